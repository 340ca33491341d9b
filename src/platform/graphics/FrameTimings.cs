namespace Tarsel.Platform;

/// <summary>The milliseconds that a frame took to compute and to draw.</summary>
public readonly record struct FrameTiming(double cpuTime, double gpuTime);

/// <summary>The timings of the last few frames for which one was asked; timing a frame holds the graphics card up.</summary>
public sealed class FrameTimings
{
    private const int KEPT = 4;

    private FrameTiming[] _latest = [];

    public bool isWanted { get; private set; }

    /// <summary>Asks for the timing of this frame.</summary>
    public void Capture() => isWanted = true;

    /// <summary>The host answers here.</summary>
    public void Record(FrameTiming timing) => (isWanted, _latest) = (false, [timing, .. _latest.Take(KEPT - 1)]);

    /// <summary>The newest first.</summary>
    public FrameTiming[] Latest(int most) => [.. _latest.Take(most)];
}
