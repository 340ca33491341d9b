using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Tarsel.Platform;

/// <summary>The texts of one language, read from <c>assets/text/&lt;code&gt;.json</c>.</summary>
public sealed class Language
{
    /// <summary>The term under which every language gives its own name.</summary>
    private const string NAME_TERM = "Language.Name";

    private readonly Dictionary<string, string> _texts = [];

    internal Language(string path)
    {
        code = Path.GetFileNameWithoutExtension(path);
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach (var term in document.RootElement.EnumerateObject())
        {
            _texts[term.Name] = term.Value.GetString() ?? "";
        }
    }

    /// <summary>The two-letter code, such as "en".</summary>
    public string code { get; }

    /// <summary>How the language writes numbers on the screen: its decimal sign and its digit groups.</summary>
    public CultureInfo culture => field ??= CultureOf(code);

    /// <summary>What the language's speakers call it.</summary>
    public string name => _texts.GetValueOrDefault(NAME_TERM, code);

    public IReadOnlyDictionary<string, string> texts => _texts;

    // A system without the language's data still shows its words, with the numbers written as in English.
    private static CultureInfo CultureOf(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
