using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.IO;

namespace Tarsel.Platform;

/// <summary>Turns terms into texts of the player's language.</summary>
public static class Localization
{
    public const string DEFAULT_LANGUAGE = "en";

    private const string PREFERENCE_KEY = "language";

    private static Language? _current;

    static Localization() => App.ResetOnShutdown(() => (_current, onLanguageChanged) = (null, null));

    /// <summary>Raised after <see cref="language"/> has changed.</summary>
    public static event Action? onLanguageChanged;

    /// <summary>Every shipped language, the default one first. Each is a file named by its two-letter code; the texts' other files are not languages.</summary>
    public static IReadOnlyList<Language> languages { get; } =
    [
        .. Directory.GetFiles(AssetFiles.PathOf("text"), "??.json")
            .Select(path => new Language(path))
            .OrderBy(language => language.code != DEFAULT_LANGUAGE)
            .ThenBy(language => language.code, StringComparer.Ordinal),
    ];

    /// <summary>The code of the current language, kept between runs. A code that is not shipped selects the default language.</summary>
    public static string language
    {
        get => current.code;
        set
        {
            var chosen = Find(value);
            if (chosen == current)
            {
                return;
            }

            _current = chosen;
            Preferences.Set(PREFERENCE_KEY, chosen.code);
            onLanguageChanged?.Invoke();
        }
    }

    /// <summary>How the current language writes numbers, whatever the system's own settings: see <see cref="Figures"/>.</summary>
    public static CultureInfo culture => current.culture;

    private static Language current => _current ??= languages[0];

    public static bool HasTerm(string term) => TryGetText(term, out _);

    /// <summary>Finds the term's text, placeholders unfilled, in the current language or else the default one.</summary>
    public static bool TryGetText(string term, [NotNullWhen(true)] out string? text) =>
        current.texts.TryGetValue(term, out text) || languages[0].texts.TryGetValue(term, out text);

    /// <summary>
    /// The term's text with the parameters in its "{0}", "{1}" placeholders, numbers written as the language writes them; an
    /// unknown term stands for itself.
    /// </summary>
    public static string Translate(string term, params ReadOnlySpan<object?> parameters)
    {
        if (!TryGetText(term, out var text))
        {
            return term;
        }

        return parameters.IsEmpty ? text : string.Format(culture, text, parameters);
    }

    internal static void Start(string systemLanguage) => _current = Find(Preferences.Get(PREFERENCE_KEY, systemLanguage));

    private static Language Find(string code) => languages.FirstOrDefault(language => language.code == code) ?? languages[0];
}
