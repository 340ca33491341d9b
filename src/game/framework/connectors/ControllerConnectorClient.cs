namespace Tarsel.Game;

/// <summary>A controller that is connected to an asset from its creation to its destruction.</summary>
public abstract class ControllerConnectorClient<T> : ControllerBase where T : class
{
    public required T module { get; init; }

    protected override void OnCreated() => OnConnect(module);

    protected override void OnDestroy() => OnDisconnect(module);

    protected abstract void OnConnect(T module);

    protected abstract void OnDisconnect(T module);
}
