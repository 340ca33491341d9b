namespace Tarsel.Game;

/// <summary>A spawner that serves a connector asset from its creation to its destruction.</summary>
public class SpawnerDelegate<T, C> : ObjectSpawner<T> where T : Component where C : SpawnerConnector<T>
{
    public C? module { get; init; }

    protected override void OnCreate() => OnRegisterToModule(module);

    protected override void OnDestroy() => OnUnregisterFromModule(module);

    protected virtual void OnRegisterToModule(C? module) => module?.SetDelegate(this);

    protected virtual void OnUnregisterFromModule(C? module) => module?.SetDelegate(null);
}
