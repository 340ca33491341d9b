namespace Tarsel.Util;

/// <summary>Throws a puff of particles when its object appears, and when it is switched off.</summary>
public sealed class SpawnPuff : Component
{
    public ParticleEffectSpawnerConnector? spawner { get; init; }

    public Vector3 offset { get; init; }

    public void Poof()
    {
        if (spawner is not { enabled: true } || spawner.GetInstance(transform.position + offset) is not { } effect)
            return;

        if (effect.sceneObject.Get<ParticleSystemAutoDispose>() == null)
            effect.sceneObject.Add(new ParticleSystemAutoDispose());
        effect.Play();
    }

    protected override void OnEnable() => Poof();

    protected override void OnDisable()
    {
        // An object that goes with its parent or its scene is still switched on itself.
        if (enabled && !sceneObject.active)
            Poof();
    }
}

/// <summary>Returns the particle effect on its object to its pool when it has played.</summary>
public sealed class ParticleSystemAutoDispose : ScheduledInvoker
{
    public void Dispose() => sceneObject.active = false;

    protected override void OnEnable() => Invoke(Dispose, sceneObject.Require<ParticleEffect>().duration);

    protected override void OnDisable() => CancelInvoke(Dispose);
}

/// <summary>A pool of particle effects.</summary>
public sealed class ParticleEffectSpawner : SpawnerDelegate<ParticleEffect, ParticleEffectSpawnerConnector>;

/// <summary>Reaches one of the scene's <see cref="ParticleEffectSpawner"/>s.</summary>
public sealed class ParticleEffectSpawnerConnector : SpawnerConnector<ParticleEffect>;
