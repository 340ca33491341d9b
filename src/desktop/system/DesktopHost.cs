/*
 * Builds the Host that the application runs on from the options, the data folder, the log and
 * SDL's preferred locales, which settle language and region.
 */
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>What a desktop lends the application: its clock, the player's language and country, a browser, a clipboard and notifications.</summary>
internal static class DesktopHost
{
    public static Host Create(Options options, DataFolder folder, LogFile log)
    {
        var locales = PreferredLocales();
        var services = new ServiceOptions
        {
            cloudFolder = options.cloudFolder,
            consentUrl = options.consentUrl,
            openLink = LinkOpener.Open,
            copyText = text => SDL_SetClipboardText(text),
            showReminder = reminder => _ = DesktopNotifications.OfSession().Show(reminder),
        };
        // The first locale naming a country decides, whatever its place: with en, then de_DE, the
        // region is DE but the language en.
        if (locales.Select(locale => locale.country).FirstOrDefault(country => country != null) is { } region)
        {
            services = services with { region = region };
        }

        return new Host
        {
            time = Host.systemTime,
            dataFolder = folder.path,
            log = log.Write,
            language = locales.Select(locale => locale.language).FirstOrDefault() ?? Localization.DEFAULT_LANGUAGE,
            services = () => Services.Local(services),
        };
    }

    private static unsafe List<(string? language, string? country)> PreferredLocales()
    {
        // Null where SDL fails: the loop's comparison is then false and the list stays empty. The
        // using frees SDL's array on return, so the loop makes managed strings first.
        using var preferred = SDL_GetPreferredLocales();
        var locales = new List<(string?, string?)>();
        for (var i = 0; i < preferred?.Count; i++)
        {
            locales.Add((PtrToStringUTF8(preferred[i].language), PtrToStringUTF8(preferred[i].country)));
        }

        return locales;
    }
}
