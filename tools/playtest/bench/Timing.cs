using System.Diagnostics;

namespace Tarsel.Playtest;

/// <summary>The mean time that a piece of work takes, over all the turns in which it is run.</summary>
internal sealed class Timing(Action work)
{
    private TimeSpan _total;
    private long _bytes;
    private int _runs;

    public double milliseconds => _total.TotalMilliseconds / _runs;

    /// <summary>The mean that a run allocates, on any thread.</summary>
    public double bytes => (double)_bytes / _runs;

    /// <summary>Runs the work without counting it, so that it has been compiled and its caches are filled.</summary>
    public void WarmUp(int times)
    {
        for (var i = 0; i < times; i++)
        {
            work();
        }
    }

    public void Run(int times)
    {
        var (allocated, start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        WarmUp(times);
        _total += Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        _runs += times;
    }
}
