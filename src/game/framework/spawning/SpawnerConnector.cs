namespace Tarsel.Game;

/// <summary>Reaches the spawner of the current scene from anywhere.</summary>
public class SpawnerConnector<T> : FuncConnector<Vector3?, T> where T : Component
{
    private ObjectSpawner<T>? _delegate;

    public override bool enabled => _delegate is { enabled: true };

    public void SetDelegate(ObjectSpawner<T>? spawner)
    {
        _delegate = spawner;
        Provide(spawner == null ? null : spawner.GetInstance);
    }

    /// <returns>Null while no spawner is registered.</returns>
    public T? GetInstance(Vector3? position = null) => Invoke(position);

    protected override void OnEnable() => _delegate?.enabled = true;

    protected override void OnDisable() => _delegate?.enabled = false;
}
