using System.Globalization;
using System.IO;
using System.Threading;

namespace Tarsel.Desktop;

/// <summary>The log on disk: one line an entry, written at once, the older half dropped whenever it grows too large.</summary>
internal sealed class LogFile(string folder)
{
    public const string FILE_NAME = "tarsel.log";
    public const int MOST_BYTES = 1024 * 1024;

    private const int LONGEST_MESSAGE = 16 * 1024;

    private readonly Lock _lock = new();

    public string path { get; } = Path.Combine(folder, FILE_NAME);

    /// <summary>For what happens outside the application, whose own entries come through <see cref="Log"/>.</summary>
    public void Write(LogLevel level, string message) => Write(new LogEntry(Clock.localNow, level, message));

    public void Write(LogEntry entry)
    {
        var message = entry.message[..Math.Min(entry.message.Length, LONGEST_MESSAGE)].ReplaceLineEndings(" | ");
        var line = string.Create(CultureInfo.InvariantCulture, $"{entry.time:yyyy-MM-dd HH:mm:ss.fff} [{entry.level.ToString().ToLowerInvariant()}] {message}\n");
        lock (_lock)
        {
            try
            {
                SafeFile.Append(path, line);
                if (new FileInfo(path).Length > MOST_BYTES)
                {
                    DropOlderHalf();
                }
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                // A full disk must not end the game.
                Console.Error.Write(line);
            }
        }
    }

    // Reads only the newer half, so that a log of any size is trimmed; a whole file of gigabytes cannot be read at once.
    private void DropOlderHalf()
    {
        var newer = new byte[MOST_BYTES / 2];
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read))
        {
            stream.Seek(-newer.Length, SeekOrigin.End);
            stream.ReadExactly(newer);
        }

        // The cut leaves part of a line at the start, but never touches the line just written.
        File.WriteAllBytes(path, newer.AsSpan((newer.AsSpan(..^1).IndexOf((byte)'\n') + 1)..));
    }
}
