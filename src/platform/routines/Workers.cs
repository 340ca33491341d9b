using System.Threading;
using System.Threading.Tasks;

namespace Tarsel.Platform;

/// <summary>Finite work on other threads. The application waits for it before it ends, and the driver after every frame.</summary>
public static class Workers
{
    private static readonly object _gate = new();
    private static int _busy;

    public static Task Run(Action work)
    {
        lock (_gate)
        {
            _busy++;
        }

        return Task.Run(() =>
        {
            Guarded.Run(work, static action => action());
            lock (_gate)
            {
                _busy--;
                Monitor.PulseAll(_gate);
            }
        });
    }

    public static void WaitUntilIdle()
    {
        lock (_gate)
        {
            while (_busy > 0)
            {
                Monitor.Wait(_gate);
            }
        }
    }

    /// <returns>Whether all the work has ended; a thread that the system holds, say on a disk that does not answer, may never end.</returns>
    public static bool WaitUntilIdle(TimeSpan most)
    {
        var deadline = Clock.realTime + most.TotalSeconds;
        lock (_gate)
        {
            for (var left = most; _busy > 0 && left > TimeSpan.Zero; left = TimeSpan.FromSeconds(deadline - Clock.realTime))
            {
                if (!Monitor.Wait(_gate, left))
                {
                    break;
                }
            }

            return _busy == 0;
        }
    }
}
