namespace Tarsel.Driver;

/// <summary>The log of a driven application, in which every error has to be accounted for.</summary>
public sealed class RecordedLog
{
    private const int MOST_REPORTED = 5;

    private readonly List<LogEntry> _entries = [];

    public IReadOnlyList<LogEntry> entries => _entries;

    /// <summary>The errors and exceptions that nobody has expected so far.</summary>
    public IEnumerable<string> errors => _entries.Where(entry => entry.level >= LogLevel.Error).Select(entry => entry.message);

    public void Add(LogEntry entry) => _entries.Add(entry);

    public bool Contains(string text) => _entries.Exists(entry => entry.message.Contains(text));

    /// <summary>Takes out the entries that hold the text, and throws when there are none.</summary>
    public void Expect(string text)
    {
        if (_entries.RemoveAll(entry => entry.message.Contains(text)) == 0)
        {
            throw new InvalidOperationException($"The log does not hold \"{text}\".");
        }
    }

    public void Clear() => _entries.Clear();

    public void ThrowOnErrors()
    {
        if (errors.Any())
        {
            throw new InvalidOperationException($"The game logged {errors.Count()} error(s):\n{string.Join('\n', errors.Distinct().Take(MOST_REPORTED))}");
        }
    }
}
