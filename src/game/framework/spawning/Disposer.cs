namespace Tarsel.Game;

/// <summary>Tells a spawner that its instance has been deactivated and can be handed out again.</summary>
public sealed class Disposer : Component
{
    public event Action<Disposer>? onDispose;

    internal bool isPooled { get; set; }

    public void Dispose() => sceneObject.active = false;

    protected override void OnDisable() => onDispose?.Invoke(this);
}
