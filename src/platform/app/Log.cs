/*
 * Passes log entries to the sink that the application's start supplies. Each level's method ends
 * in one private write, which filters, formats and delivers on the caller's thread. With no sink
 * set, as after a reset, entries are dropped.
 */
using System.Globalization;
using System.Threading;

namespace Tarsel.Platform;

/// <summary>How severe a log entry is, the mildest first.</summary>
public enum LogLevel
{
    /// <summary>
    /// Filtering compares these by number, so their order matters: a minimum of Warning (1) drops
    /// Log (0).
    /// </summary>
    Log,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(DateTime time, LogLevel level, string message);

/// <summary>The application's log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly Lock _lock = new();
    private static Action<LogEntry>? _sink;

    static Log() => App.ResetOnShutdown(() => Start(null));

    /// <summary>Milder entries are dropped.</summary>
    public static LogLevel minimumLevel { get; set; }

    public static void Info(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Log, format, args);

    public static void Warning(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Warning, format, args);

    public static void Error(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, format, args);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString(), []);

    internal static void Start(Action<LogEntry>? sink)
    {
        _sink = sink;
        minimumLevel = LogLevel.Log;
    }

    private static void Write(LogLevel level, string format, ReadOnlySpan<object?> args)
    {
        // The sink is copied to a local, so a reset on another thread cannot null it before the
        // call.
        if (level < minimumLevel || _sink is not { } sink)
        {
            return;
        }

        // Without arguments the text is not parsed, so braces in an exception's text cannot break
        // the formatting.
        var message = args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args);
        lock (_lock)
        {
            sink(new LogEntry(Clock.localNow, level, message));
        }
    }
}
