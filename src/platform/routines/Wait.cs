namespace Tarsel.Platform;

/// <summary>Something that a routine can wait for; it is asked once a frame.</summary>
public interface IWaitable
{
    bool isDone { get; }
}

/// <summary>What a routine yields: how long it rests, or on which thread it goes on. Every wait lasts at least a frame.</summary>
public readonly struct Wait
{
    private Wait(Kind kind, double seconds = 0, IWaitable? target = null) => (this.kind, this.seconds, this.target) = (kind, seconds, target);

    internal enum Kind
    {
        Frame,
        Seconds,
        RealSeconds,
        Waitable,
        Worker,
    }

#pragma warning disable IDE1006 // They read as the constants of an enumeration beside the methods below.
    public static Wait Frame => default;

    /// <summary>The routine goes on, at once, on a worker thread, until it yields anything else.</summary>
    public static Wait Worker => new(Kind.Worker);

    /// <summary>The routine leaves its worker thread and goes on in the next frame.</summary>
    public static Wait MainThread => default;
#pragma warning restore IDE1006

    internal Kind kind { get; }
    internal double seconds { get; }
    internal IWaitable? target { get; }

    /// <summary>Seconds of the frame clock.</summary>
    public static Wait Seconds(double seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(double seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Until the target is done; one frame when there is none.</summary>
    public static Wait For(IWaitable? target) => target == null ? Frame : new(Kind.Waitable, target: target);

    public static Wait Until(Func<bool> condition) => For(new Condition(condition));

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool isDone => holds();
    }
}
