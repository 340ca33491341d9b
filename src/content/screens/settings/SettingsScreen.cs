/*
 * Builds the settings window: switches and choices in a card, then links to other pages, then the
 * version. The controls come from Switches and are handed to SettingsWindow, whose save methods
 * are attached to the music, sound and notification switches. The quality choice has no listener
 * here; the window gets the dropdown together with its terms. Link and LanguageChoice make the
 * buttons.
 */
using static Tarsel.Content.Switches;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The settings window.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Its length sets the number of options in the dropdown and the window gets the same array for
    /// their names, so count and names cannot drift apart. The order is the order of the option
    /// indexes.
    /// </summary>
    private static readonly string[] _qualityTerms = ["Settings.Quality.Low", "Settings.Quality.Medium", "Settings.Quality.High"];
    private static readonly TextStyle _linkStyle = Theme.button with { size = 16 };

    public static SettingsWindow Build(SceneObject root, GameAssets assets, Action openPrivacyOptions)
    {
        var choices = Card(
            Setting(Icons.MUSIC, "Settings.Music", Switch(out var music)),
            Setting(Icons.SOUND, "Settings.Sounds", Switch(out var sounds)),
            Setting(Icons.BELL, "Settings.Notifications", Switch(out var notifications)),
            Setting(Icons.QUALITY, "Settings.Quality", Choice(out var quality, _qualityTerms.Length)),
            Setting(Icons.LANGUAGE, "Settings.Language", Row([.. Localization.languages.Select(LanguageChoice)]).Gap(6))).Gap(8);
        var privacyOptions = Link(Icons.PRIVACY, "Settings.PrivacyOptions", openPrivacyOptions, Theme.accent);
        var window = new SettingsWindow
        {
            settings = assets.settings,
            musicToggle = music,
            soundsToggle = sounds,
            notificationsToggle = notifications,
            privacyOptions = privacyOptions.sceneObject,
            qualityDropdown = quality,
            qualityOptionsKeys = _qualityTerms,
        };
        // The listeners are methods of the window, so they can only be added after it is created,
        // and it in turn needs the toggles first.
        music.onStateChanged.Add(window.SaveMusicState);
        sounds.onStateChanged.Add(window.SaveSoundState);
        notifications.onStateChanged.Add(window.SaveNotificationsState);

        var footer = Text(out var version, Theme.caption, Align.Center, "Settings.Version");
        version.SetParameters(App.version);
        // The support link adds a GameUtility to the root while the tree is being built, so each
        // Build adds one. The achievements link gives ShowUI a callback that opens the sign-in
        // notice.
        return Windows.Window(root, window, Windows.Title("Panel.Title.Settings", Icons.SETTINGS), Column(
            choices,
            Link(Icons.TROPHY, "Panel.Title.Achievements", () => assets.services.achievements.ShowUI(_ => assets.system.notice.OpenPanel("Notice.SignInFailed")), Theme.accent),
            privacyOptions,
            Pair(Link(Icons.MAIL, "Settings.Support", root.Add(new GameUtility()).ContactUs), Link(Icons.CHAT, "Settings.Community", window.OpenDiscordURL)),
            Pair(
                Link(Icons.DOCUMENT, "Settings.PrivacyPolicy", window.OpenPrivacyPolicyURL),
                Link(Icons.DOCUMENT, "Settings.Terms", window.OpenTermsOfServiceURL)),
            footer));
    }

    /// <summary>
    /// Without a colour the button takes the header button's. The term is both the caption and the
    /// widget's name.
    /// </summary>
    private static Widget Link(string icon, string term, Action onClick, Color? color = null) =>
        Buttons.PushButton(out _, color ?? Theme.headerButton, onClick, Icon(icon, 26), Text(term, _linkStyle, Align.Center)).Named(term);

    // The current language's button is the one that is switched off, so here that state is the bright one.
    private static Widget LanguageChoice(Language language)
    {
        // No action is given here: the button itself goes to the LanguageButton along with the
        // language code. The label is filled with the language's name as plain text, not with a
        // term to translate.
        var face = Buttons.PushButton(out var button, Theme.disabled.Darker(0.2f), null, Value(out var name, _linkStyle)).AtLeast(height: 44);
        name.text = language.name;
        button.colors = button.colors with { disabled = Theme.accent };
        return face.With(new LanguageButton { button = button, language = language.code });
    }
}
