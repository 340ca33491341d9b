namespace Tarsel.Platform;

/// <summary>The frame clock, real time and the wall clock.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this many seconds, so that a hitch does not throw everything forward.</summary>
    public const float MAX_FRAME_TIME = 0.1f;

    private static long _startStamp;
    private static long _frameStamp;

    public static TimeProvider provider { get; private set; } = TimeProvider.System;

    /// <summary>Frames begun since the start.</summary>
    public static long frame { get; private set; }

    /// <summary>Seconds that this frame stands for.</summary>
    public static float frameTime { get; private set; }

    /// <summary>The sum of all frame times. It stands still while the application is paused.</summary>
    public static double time { get; private set; }

    /// <summary>Seconds since the application started, pauses included.</summary>
    public static double realTime => provider.GetElapsedTime(_startStamp).TotalSeconds;

    /// <summary>The local date and time.</summary>
    public static DateTime now => provider.GetUtcNow().LocalDateTime;

    public static DateTime utcNow => provider.GetUtcNow().UtcDateTime;

    internal static void Start(TimeProvider timeProvider)
    {
        provider = timeProvider;
        _startStamp = _frameStamp = timeProvider.GetTimestamp();
        frame = 0;
        frameTime = 0;
        time = 0;
    }

    internal static void BeginFrame()
    {
        var stamp = provider.GetTimestamp();
        frameTime = Math.Clamp((float)provider.GetElapsedTime(_frameStamp, stamp).TotalSeconds, 0, MAX_FRAME_TIME);
        _frameStamp = stamp;
        time += frameTime;
        frame++;
    }

    internal static void SkipElapsed() => _frameStamp = provider.GetTimestamp();
}
