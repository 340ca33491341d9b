namespace Tarsel.Game;

/// <summary>A connector that is a service of its own, and starts afresh whenever it is enabled.</summary>
public abstract class Module : Connector
{
    public void Reset() => OnReset();

    protected override void OnEnable()
    {
        OnReset();
        OnInitialize();
    }

    protected abstract void OnReset();

    protected abstract void OnInitialize();
}
