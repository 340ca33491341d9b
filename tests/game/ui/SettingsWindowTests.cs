/*
 * Drives the settings window through real clicks and keys and checks what each choice does, what
 * survives a restart, which links are opened and how the back key unwinds windows. The constructor
 * enters play and opens the window, so each test starts with it on screen. A Browser stands in for
 * the system's and records the addresses handed to it. The region is fixed to AT.
 */
namespace Tarsel.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    private readonly Browser _browser = new();
    private readonly Player _player;

    public SettingsWindowTests()
    {
        _player = new Player(new DriverOptions().With(new ServiceOptions { region = "AT", openLink = _browser.Open }));
        _player.EnterPlay();
        _player.ClickText("Hud.Settings");
    }

    /// <summary>
    /// Looked up on each use, so after a restart it yields the newly opened window instead of the
    /// old one.
    /// </summary>
    private static SettingsWindow window => Pointing.Shown<SettingsWindow>()!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Every_choice_acts_at_once_and_is_there_after_a_restart()
    {
        _player.Click(window.musicToggle);
        _player.Click(window.soundsToggle);
        _player.Click(window.notificationsToggle);
        _player.Click(window.qualityDropdown.caption);
        _player.ClickText("Settings.Quality.Low");
        _player.Click(Scenes.FindAll<LanguageButton>().Single(button => button.language == "de"));
        // The caption of the chosen quality must change language while the window is open, not
        // only when it is next built.
        Assert.Equal("Niedrig", window.qualityDropdown.caption.text);
        _player.ClickText("Settings.PrivacyOptions");
        _player.Click(Pointing.Shown<PrivacySettingsWindow>()!.analyticsToggle);
        _player.ClickText("Button.Confirm");
        Assert.False(App.services.analytics.isSubmissionEnabled);
        Assert.True(_player.assets.services.notifications.enabled);

        _player.QuitAndReturn();
        _player.ClickText("Hud.Settings");

        // One click each turned music and sounds off but notifications on, so the expected states
        // differ and a restart that merely restored defaults would fail.
        Assert.Equal((false, false, true), (window.musicToggle.state, window.soundsToggle.state, window.notificationsToggle.state));
        Assert.Equal("Niedrig", window.qualityDropdown.caption.text);
        Assert.True(_player.assets.settings is { quality: GameSettings.Quality.Low, analytics: false, personalizedAds: true });
    }

    [Fact]
    public void The_links_and_the_support_mail_open()
    {
        Array.ForEach(["Settings.PrivacyPolicy", "Settings.Terms", "Settings.Community", "Settings.Support"], _player.ClickText);

        // Addresses are recorded in click order: the first three are pages and the fourth, index
        // 3, is the mail.
        Assert.Equal([LegalPages.privacyPolicy, LegalPages.termsOfService, BuildSettings.communityUrl], _browser.handed[..3]);
        Assert.StartsWith("mailto:support@example.org?subject=%5BSupport%5D%20TARSEL&body=Hi%20Quillmoor%20Team%2C%0A", _browser.handed[3]);
        // The body is percent-encoded within the link, so it is decoded before its last line is
        // compared.
        Assert.EndsWith($"\nVersion: {App.version}", Uri.UnescapeDataString(_browser.handed[3]));
    }

    [Fact]
    public void The_back_key_closes_one_window_at_a_time_and_then_asks_whether_to_quit()
    {
        _player.ClickText("Panel.Title.Achievements");
        var shown = new List<string>();

        for (var i = 0; i < 4; i++)
        {
            _player.Press(Key.Escape);
            shown.Add(string.Join(' ', Scenes.FindAll<Panel>().Where(panel => panel.isShown).Select(panel => panel.name)));
        }

        // Achievements lies over the settings. The four presses close it, close the settings,
        // bring up the quit question with nothing else open, and dismiss that question without
        // quitting; an empty string means that no panel is shown.
        Assert.Equal(["SettingsWindow", "", "QuitGamePopupWindow", ""], shown);
        Assert.False(App.isQuitRequested);
    }
}
