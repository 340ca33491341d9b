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

    /// <summary>What the language's speakers call it.</summary>
    public string name => _texts.GetValueOrDefault(NAME_TERM, code);

    public IReadOnlyDictionary<string, string> texts => _texts;
}
