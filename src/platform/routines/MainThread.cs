using System.Collections.Concurrent;

namespace Tarsel.Platform;

/// <summary>Hands work from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> _posted = new();

    static MainThread() => App.ResetOnShutdown(_posted.Clear);

    public static void Post(Action work) => _posted.Enqueue(work);

    /// <summary>Runs what has been posted so far. A host that runs no frames during a pause may call it meanwhile.</summary>
    public static void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Guarded.Run(work, static action => action());
        }
    }
}
