namespace Tarsel.Game;

/// <summary>Brings a <see cref="BoolDispatch"/> into a scene for as long as that scene lives.</summary>
public sealed class BoolDispatchClient : ConnectorClient<BoolDispatch>
{
    public BoolEvent onDispatch { get; } = new();

    protected override void OnConnect(BoolDispatch module) => module.onDispatch.Add(onDispatch.Raise);

    protected override void OnDisconnect(BoolDispatch module) => module.onDispatch.Remove(onDispatch.Raise);
}
