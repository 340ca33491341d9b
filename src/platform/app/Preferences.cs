using System.IO;
using System.Text.Json;

namespace Tarsel.Platform;

/// <summary>Small settings that outlive the application, kept as one flat JSON object and written at every change.</summary>
public static class Preferences
{
    public const string FILE_NAME = "preferences.json";

    // A dozen settings take a few hundred bytes.
    private const int MOST_BYTES = 1 << 20;

    private static readonly JsonSerializerOptions _indented = new() { WriteIndented = true };
    private static Dictionary<string, JsonElement> _values = [];
    private static string? _path;
    private static PatientWriter? _writer;

    static Preferences() => App.ResetOnShutdown(() => (_values, _path, _writer) = ([], null, null));

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The stored value, or <paramref name="fallback"/> when there is none of that type.</summary>
    public static T Get<T>(string key, T fallback)
    {
        try
        {
            return _values.TryGetValue(key, out var value) ? value.Deserialize<T>() ?? fallback : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    public static void Set<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value);
        if (!_values.TryGetValue(key, out var old) || !JsonElement.DeepEquals(old, element))
        {
            _values[key] = element;
            Write();
        }
    }

    public static void Delete(string key)
    {
        if (_values.Remove(key))
        {
            Write();
        }
    }

    internal static void Load(string folder)
    {
        _path = Path.Combine(folder, FILE_NAME);
        _writer = new PatientWriter(_path);
        try
        {
            // Anything in its place, a folder too, is read and fails: taken for none, it would pass for a first start,
            // and every choice would be asked for again in silence.
            _values = Path.Exists(_path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(SafeFile.ReadText(_path, MOST_BYTES)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFailure(exception))
        {
            Log.Warning("The preferences cannot be read, using the defaults: {0}", exception.Message);
        }
    }

    private static void Write()
    {
        try
        {
            _writer?.Write(JsonSerializer.SerializeToUtf8Bytes(_values, _indented));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception) || exception is TimeoutException)
        {
            Log.Error("The preferences cannot be written: {0}", exception.Message);
        }
    }
}
