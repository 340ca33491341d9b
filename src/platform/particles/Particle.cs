/*
 * Holds the motion and look of one particle. The constructor draws its random values once from the
 * burst's ranges, Advance then moves it each frame, and localToWorld works out its matrix from age
 * and position whenever it is read. ParticleEffect drops it once isGone is true.
 */
namespace Tarsel.Platform;

/// <summary>One flying piece of a <see cref="ParticleBurst"/>, in the world's space.</summary>
public struct Particle
{
    /// <summary>The part of its life in which a particle grows.</summary>
    private const float SWELLING = 0.18f;

    private readonly Vector3 _axis;
    private readonly float _life;
    private readonly float _size;
    private Vector3 _position;
    private Vector3 _velocity;
    private float _age;

    /// <param name="turn">Where on the ring it starts, from 0 to 1.</param>
    internal Particle(ParticleBurst burst, Vector3 origin, float scale, float turn, Dice dice)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var away = new Vector3(cos, 0, sin);
        (this.burst, tint) = (burst, dice.Pick(burst.tints));
        _axis = dice.InsideUnitCircle().AtHeight(0.5f).Normalized();
        _life = dice.Range(burst.life.least, burst.life.most);
        _size = scale * dice.Range(burst.size.least, burst.size.most);
        _position = origin + scale * burst.radius * away;
        _velocity = scale * (away * dice.Range(burst.outwards.least, burst.outwards.most) + Vector3.UnitY * dice.Range(burst.upwards.least, burst.upwards.most));
    }

    public ParticleBurst burst { get; }
    public Color tint { get; }

    public readonly Matrix4x4 localToWorld
    {
        get
        {
            var lived = _age / _life;
            // The first factor's input reaches 1 at 18% of life and the second's falls below 1
            // after a third: 0.54 s and 1 s in a life of 3 s.
            var size = _size * MathEx.Smooth(lived / SWELLING) * MathEx.Smooth(1.5f * (1 - lived));
            // Adding the random life to the age gives particles of one burst different starting
            // angles.
            return Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(_axis, burst.spin * MathEx.TO_RADIANS * (_age + _life))
                * Matrix4x4.CreateTranslation(_position);
        }
    }

    internal readonly bool isGone => _age >= _life;

    internal void Advance(float seconds)
    {
        _age += seconds;
        // Exponential drag slows a particle equally however the time is split into frames.
        _velocity = _velocity * MathF.Exp(-burst.drag * seconds) - Vector3.UnitY * burst.gravity * seconds;
        _position += _velocity * seconds;
    }
}
