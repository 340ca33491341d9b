/*
 * Builds the welcome window with the legal agreement and the window with the privacy switches.
 * Each method creates the controls first, passes them to a window object that holds the behaviour,
 * and lets Window assemble the frame. Both take their legal text from LegalText, so links look and
 * respond alike in the two windows.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Switches;
using static Tarsel.Content.Ui;
using static Tarsel.Content.Windows;

namespace Tarsel.Content;

/// <summary>The windows that ask for the player's agreement and consents.</summary>
public static class ConsentScreens
{
    private static readonly SpanStyle _link = new(Theme.accent, FontWeight.Bold);

    /// <summary>
    /// The keys name the spans that a legal text can mark as links; both share the accent style and
    /// differ only in the link value given to the handler.
    /// </summary>
    private static readonly TextStyle _legalText = Theme.body with
    {
        spans = new Dictionary<string, SpanStyle>
        {
            ["privacy"] = _link with { link = LegalAgreementLinksHandler.PRIVACY_LINK },
            ["terms"] = _link with { link = "1" },
        },
    };

    public static LegalAgreementWindow LegalAgreement(SceneObject root, GameSettings settings, Action openPrivacyOptions)
    {
        // Made without an action because the window needs this button's object and the button
        // needs the window's Dismiss; the listeners are added once both exist.
        var options = PushButton(out var optionsButton, Theme.headerButton, null, Text("Settings.PrivacyOptions", Theme.button, Align.Center));
        var window = new LegalAgreementWindow { settings = settings, options = options.sceneObject, dimBackground = false };
        optionsButton.onClick.Add(window.Dismiss);
        optionsButton.onClick.Add(openPrivacyOptions);
        // The window is not closable, so the player leaves it through its buttons: quit, accept or
        // the privacy options.
        return Window(root, window, Title("Panel.Title.Welcome", Icons.EMBLEM), Column(
            Card(Text("Legal.Greeting", Theme.heading), LegalText("Legal.Text")).Pad(16),
            options,
            Pair(TextButton("Button.Quit", window.QuitGame, Theme.headerButton), TextButton("Button.Accept", window.AcceptLegalAgreement))),
            closable: false);
    }

    public static PrivacySettingsWindow Privacy(SceneObject root, GameSettings settings, Panel.Priority priority)
    {
        var body = Column(
            Card(
                Setting(Icons.PLAY_AD, "Privacy.Ads", Switch(out var ads), "Privacy.Ads.Explanation"),
                Setting(Icons.LEVEL, "Privacy.Analytics", Switch(out var analytics), "Privacy.Analytics.Explanation")).Gap(16),
            Card(Row(Icon(Icons.DOCUMENT, 34), LegalText("Privacy.Terms").Grow(), Switch(out var terms))).As(out var termsRow),
            PushButton(out var accept, Theme.accent, null, Text("Button.Confirm", Theme.button)));
        // The switches are handed over as they were created. Nothing here sets their state, so
        // reading and saving consents is left to the window and its settings.
        var window = new PrivacySettingsWindow
        {
            priority = priority,
            settings = settings,
            acceptButton = accept,
            adsPersonalizationToggle = ads,
            analyticsToggle = analytics,
            termsOfServiceToggle = terms,
            termsOfServiceRow = termsRow,
        };
        return Window(root, window, Title("Settings.PrivacyOptions", Icons.PRIVACY), body);
    }

    private static Widget LegalText(string term) => Text(term, _legalText).Solid().With(new LegalAgreementLinksHandler());
}
