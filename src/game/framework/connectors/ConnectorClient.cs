namespace Tarsel.Game;

/// <summary>A component that is connected to an asset, if it is given one, from its creation to its destruction.</summary>
public abstract class ConnectorClient<T> : ScheduledInvoker where T : class
{
    public T? module { get; init; }

    protected override void OnCreate()
    {
        if (module != null)
        {
            OnConnect(module);
        }
    }

    protected override void OnDestroy()
    {
        if (module != null)
        {
            OnDisconnect(module);
        }
    }

    protected abstract void OnConnect(T module);

    protected abstract void OnDisconnect(T module);
}
