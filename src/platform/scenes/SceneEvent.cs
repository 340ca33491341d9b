namespace Tarsel.Platform;

/// <summary>
/// An event that a scene wires to its listeners. They are called in the order in which they were added;
/// one that is added or removed during a call counts from the next.
/// </summary>
public abstract class SceneEventBase<TListener> where TListener : Delegate
{
    public bool hasListeners => listeners.Length > 0;

    protected TListener[] listeners { get; private set; } = [];

    public void Add(TListener listener) => listeners = [.. listeners, listener];

    /// <summary>Removes every listener that calls the same method on the same target.</summary>
    public void Remove(TListener listener)
    {
        if (Array.IndexOf(listeners, listener) >= 0)
        {
            listeners = Array.FindAll(listeners, other => !other.Equals(listener));
        }
    }

    public void Clear() => listeners = [];
}

public class SceneEvent : SceneEventBase<Action>
{
    public void Raise()
    {
        foreach (var listener in listeners)
        {
            listener();
        }
    }
}

public class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in listeners)
        {
            listener(value);
        }
    }
}

public class SceneEvent<T1, T2> : SceneEventBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in listeners)
        {
            listener(first, second);
        }
    }
}

public class SceneEvent<T1, T2, T3> : SceneEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var listener in listeners)
        {
            listener(first, second, third);
        }
    }
}
