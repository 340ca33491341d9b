namespace Tarsel.Game;

/// <summary>Carries an event from whoever raises it to whoever listens.</summary>
public abstract class DispatchConnector<T, E> : Connector where E : SceneEvent<T>
{
    public abstract E onDispatch { get; }

    public void Dispatch(T value) => onDispatch.Raise(value);
}

/// <summary>Carries a yes or no, such as whether a button shows its badge.</summary>
public class BoolDispatch : DispatchConnector<bool, BoolEvent>
{
    public override BoolEvent onDispatch { get; } = new();
}
