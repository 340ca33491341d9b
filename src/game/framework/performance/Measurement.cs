namespace Tarsel.Game;

/// <summary>Finds the frame rate from a sample taken once a frame.</summary>
public abstract class Measurement
{
    public abstract bool hasResult { get; }
    public abstract float averageFps { get; }

    public abstract void Sample();

    public abstract void Reset();
}

/// <summary>Goes by how long the frames last, waiting for the display included, while the window is watched.</summary>
public sealed class DeltaTimeMeasurement : Measurement
{
    public const int FRAMES = 15;

    private long _frames;
    private float _totalDelta;
    private bool _wasWatched;

    public override bool hasResult => _frames >= FRAMES;
    public override float averageFps => _frames / _totalDelta;

    /// <summary>A frame counts only if the one before it was watched too, since it lasts from that one's start.</summary>
    public override void Sample()
    {
        var counts = _wasWatched && Screen.isWatched;
        _wasWatched = Screen.isWatched;
        (_frames, _totalDelta) = counts ? (_frames + 1, _totalDelta + Clock.frameTime) : (0, 0);
    }

    public override void Reset() => (_frames, _totalDelta, _wasWatched) = (0, 0, Screen.isWatched);
}

/// <summary>Goes by how long the drawing alone takes. The optimiser does not use it.</summary>
public sealed class FrameTimingMeasurement : Measurement
{
    public const int FRAMES = 3;

    private const int FIRST_READING = 5;
    private const double ASSUMED_MILLISECONDS = 1000.0 / 60;

    private int _samples;
    private double _gpuTime;

    public override bool hasResult => _gpuTime > 0;
    public override float averageFps => (float)(1000 / _gpuTime);

    private static FrameTimings timings => PerApp<FrameTimings>.instance;

    public static bool IsSupported()
    {
        timings.Capture();
        return timings.Latest(1) is [{ gpuTime: > 0 }];
    }

    public override void Sample()
    {
        timings.Capture();
        if (++_samples < FIRST_READING)
        {
            return;
        }

        var latest = timings.Latest(FRAMES);
        Log.Info("PerformanceOptimizer: captured {0} frame timings", latest.Length);
        var counted = latest.DefaultIfEmpty(new FrameTiming(ASSUMED_MILLISECONDS, ASSUMED_MILLISECONDS));
        _gpuTime = counted.Average(timing => timing.gpuTime);
        Log.Info("PerformanceOptimizer: Average gpu time is {0}ms, cpu {1}ms", _gpuTime, counted.Average(timing => timing.cpuTime));
    }

    public override void Reset() => (_samples, _gpuTime) = (0, 0);
}
