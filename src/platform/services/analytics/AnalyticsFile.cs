using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarsel.Platform;

/// <summary>
/// Keeps analytics events in the data folder, one JSON object a line, and sends them nowhere. A line is written whole or not
/// at all; one torn by a power cut ends at the next, and a reader skips it.
/// </summary>
public sealed class AnalyticsFile(string folder) : IAnalyticsService
{
    public const string FILE_NAME = "analytics.jsonl";

    /// <summary>A file of this size loses its older half.</summary>
    public const int MAX_BYTES = 512 * 1024;

    private readonly string _path = Path.Combine(folder, FILE_NAME);
    private bool _isInitialized;
    private bool _hasWarned;

    public bool isSubmissionEnabled { get; set; }

    public void Initialize() => _isInitialized = true;

    public void AddDesignEvent(string id) => Append("design", new() { ["id"] = id });

    public void AddProgressionEvent(string level1, string? level2, string? level3) =>
        Append("progression", new() { ["status"] = "Complete", ["level1"] = level1, ["level2"] = level2, ["level3"] = level3 });

    public void AddResourceEvent(ResourceFlow flow, string currencyName, double amount, string itemType, string itemId) =>
        Append("resource", new() { ["flow"] = flow.ToString(), ["currency"] = currencyName, ["amount"] = amount, ["itemType"] = itemType, ["itemId"] = itemId });

    public void AddAdEvent(AdAction action, string network, string placement) =>
        Append("ad", new() { ["action"] = action.ToString(), ["adType"] = "RewardedVideo", ["network"] = network, ["placement"] = placement });

    private void Append(string kind, JsonObject line)
    {
        if (!_isInitialized || !isSubmissionEnabled)
        {
            return;
        }

        line.Insert(0, "time", Clock.now);
        line.Insert(1, "kind", kind);
        try
        {
            AppendWhole(Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
            DropOlderHalfIfFull();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            if (!_hasWarned)
            {
                Log.Warning("Analytics events cannot be written: {0}", exception.Message);
            }

            _hasWarned = true;
        }
    }

    /// <summary>The events of the file in the folder, without a line that was torn.</summary>
    public static List<JsonObject> Read(string folder)
    {
        var events = new List<JsonObject>();
        foreach (var line in File.ReadLines(Path.Combine(folder, FILE_NAME)))
        {
            try
            {
                if (JsonNode.Parse(line) is JsonObject whole)
                {
                    events.Add(whole);
                }
            }
            catch (JsonException)
            {
                // Torn.
            }
        }

        return events;
    }

    /// <summary>Writes the line in one go, and on a failure, such as a full disk that took part of it, cuts the file back to what it was.</summary>
    private void AppendWhole(byte[] line)
    {
        RegularFile.EnsureOrdinaryOrAbsent(_path);
        using var file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        var length = file.Length;
        try
        {
            // A line that something outside the game tore, such as a power cut, is ended, so that it takes no other with it.
            var endsTorn = length > 0 && EndsTorn(file);
            byte[] whole = endsTorn ? [(byte)'\n', .. line] : line;
            file.Position = length;
            file.Write(whole);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            file.SetLength(length);
            throw;
        }
    }

    private static bool EndsTorn(FileStream file)
    {
        file.Position = file.Length - 1;
        return file.ReadByte() != '\n';
    }

    private void DropOlderHalfIfFull()
    {
        if (new FileInfo(_path).Length > MAX_BYTES)
        {
            var newer = File.ReadAllBytes(_path).AsSpan()[^(MAX_BYTES / 2)..];
            SafeFile.Write(_path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
    }
}
