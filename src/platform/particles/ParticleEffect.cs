using System.Runtime.InteropServices;

namespace Tarsel.Platform;

/// <summary>Throws its bursts from where its object is, as large as the object is scaled, each time it is played.</summary>
public sealed class ParticleEffect : Component, IFrameHook
{
    private readonly List<Particle> _particles = [];

    // Decoration has dice of its own, so that it never changes the course of the game.
    private readonly Dice _dice = new(Clock.frame);

    /// <summary>Every live effect, for the renderer.</summary>
    public static LiveSet<ParticleEffect> all => PerApp<LiveSet<ParticleEffect>>.instance;

    public required IReadOnlyList<ParticleBurst> bursts { get; init; }

    /// <summary>Seconds from playing until the last particle is gone.</summary>
    public float duration => bursts.Max(static burst => burst.life.most);

    public ReadOnlySpan<Particle> particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        var scale = transform.localToWorld.X.Length();
        for (var i = 0; i < bursts.Count; i++)
        {
            for (var number = 0; number < bursts[i].count; number++)
            {
                _particles.Add(new Particle(bursts[i], transform.position, scale, (number + _dice.Value()) / bursts[i].count, _dice));
            }
        }
    }

    public void OnFrame()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Advance(Clock.frameTime);
        }

        _particles.RemoveAll(static particle => particle.isGone);
    }

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable()
    {
        all.Remove(this);
        _particles.Clear();
    }
}
