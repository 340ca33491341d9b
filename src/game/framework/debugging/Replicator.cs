namespace Tarsel.Game;

/// <summary>Puts the game under load by scattering more and more copies of a template over the ground.</summary>
public sealed class Replicator : ScheduledInvoker
{
    private Bounds _bounds;
    private int _counter;

    public required Template<SceneObject> template { get; init; }

    /// <summary>Seconds between two copies.</summary>
    public required float spawnInterval { get; init; }

    public required int maxInstances { get; init; }
    public required MeshView ground { get; init; }
    public required Label text { get; init; }

    protected override void OnEnable()
    {
        _bounds = ground.mesh.bounds.Transformed(ground.transform.localToWorld);
        InvokeRepeating(Spawn, spawnInterval, spawnInterval);
    }

    private void Spawn()
    {
        if (_counter < maxInstances)
        {
            template.Instantiate(position: Utils.RandomPoint(_bounds));
            text.text = $"Agents: {++_counter}";
        }
    }
}
