namespace Tarsel.Platform;

/// <summary>The frame clock, real time and the wall clock.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this many seconds, so that a hitch does not throw everything forward.</summary>
    public const float MAX_FRAME_TIME = 0.1f;

    private static long _startStamp;
    private static long _frameStamp;

    // What the wall clock tells the thread of the frames while a hold of them is told as a pause that began at the last frame.
    [ThreadStatic]
    private static DateTime? _toldAsOf;

    public static TimeProvider provider { get; private set; } = TimeProvider.System;

    /// <summary>Frames begun since the start.</summary>
    public static long frame { get; private set; }

    /// <summary>Seconds that this frame stands for.</summary>
    public static float frameTime { get; private set; }

    /// <summary>The sum of all frame times. It stands still while the application is paused.</summary>
    public static double time { get; private set; }

    /// <summary>Seconds since the application started, pauses included.</summary>
    public static double realTime => provider.GetElapsedTime(_startStamp).TotalSeconds;

    /// <summary>
    /// The wall clock, in universal time, which neither daylight saving nor a change of time zone moves. Every time that is
    /// measured against another is one of these; <see cref="ToLocal"/> gives what a player reads.
    /// </summary>
    public static DateTime now => _toldAsOf ?? provider.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock when the latest frame began, or the application paused or resumed since.</summary>
    public static DateTime frameBegan { get; private set; }

    /// <summary>The player's time zone.</summary>
    public static TimeZoneInfo localZone => provider.LocalTimeZone;

    /// <summary>The date and time of day where the player is, to be shown and never measured.</summary>
    public static DateTime localNow => ToLocal(now);

    /// <summary>The date and time of day where the player is, at an instant of <see cref="now"/>.</summary>
    public static DateTime ToLocal(DateTime instant) =>
        instant == DateTime.MinValue || instant == DateTime.MaxValue || instant.Kind == DateTimeKind.Local
            ? instant
            : TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(instant, DateTimeKind.Utc), localZone);

    internal static void Start(TimeProvider timeProvider)
    {
        provider = timeProvider;
        _startStamp = _frameStamp = timeProvider.GetTimestamp();
        _toldAsOf = null;
        frameBegan = now;
        frame = 0;
        frameTime = 0;
        time = 0;
    }

    internal static void BeginFrame()
    {
        var stamp = provider.GetTimestamp();
        frameTime = Math.Clamp((float)provider.GetElapsedTime(_frameStamp, stamp).TotalSeconds, 0, MAX_FRAME_TIME);
        _frameStamp = stamp;
        frameBegan = now;
        time += frameTime;
        frame++;
    }

    /// <summary>Runs the action with the wall clock telling an earlier instant, as it did then.</summary>
    internal static void RunAsOf(DateTime instant, Action action)
    {
        _toldAsOf = instant;
        try
        {
            action();
        }
        finally
        {
            _toldAsOf = null;
        }
    }

    /// <summary>The time since the last frame has been accounted for: the next frame counts from now.</summary>
    internal static void SkipElapsed()
    {
        _frameStamp = provider.GetTimestamp();
        frameBegan = now;
    }
}
