/*
 * Checks the first start, where a legal consent stands before the map. The tests get their player
 * from Start, which fixes the region, routes opened links into _browser and leaves interruptions
 * for the test to answer. From there they press keys and click captions, then read the shown
 * window, the settings or the browser. Restarts in between show what is remembered from one run to
 * the next.
 */
using System.IO;

namespace Tarsel.Tests;

public class FirstStartTests
{
    private readonly Browser _browser = new();

    [Theory]
    [InlineData("FR", true)]
    [InlineData("US", false)]
    public void Consent_comes_before_the_map_with_options_only_where_the_rules_apply(string region, bool hasOptions)
    {
        using var player = Start(region);
        // Neither the back key nor three seconds of waiting may get past the consent: it must
        // still be shown, with the map scene not loaded.
        player.Press(Key.Escape);
        player.Run(3);
        Assert.Equal(hasOptions, Pointing.Shown<LegalAgreementWindow>()!.options.active);
        Assert.Null(Scenes.Get(FirstScene.PATH));

        player.ClickText("Button.Stay");
        player.ClickText("Button.Accept");
        player.RunUntil(() => player.isOnFirstMap);
        Assert.True(player.assets.settings is { analytics: true, personalizedAds: true });

        // No consent is answered after the restart, so reaching the map shows that the earlier
        // answer was kept.
        player.Restart();
        player.RunUntil(() => player.isOnFirstMap);
        player.Press(Key.Escape);
        player.ClickText("Button.Quit");
        Assert.True(App.isQuitRequested);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Q)]
    public void The_back_key_asks_over_the_consent_whether_to_quit_and_closes_what_lies_over_it(Key key)
    {
        using var player = Start("FR");
        player.Press(key);
        player.Run(0.5);
        Assert.Equal(Localization.Translate("Quit.NotStarted"), Pointing.Shown<QuitGamePopupWindow>()?.localize.label.text);

        player.Press(key);
        player.Run(0.5);
        Assert.Null(Pointing.Shown<QuitGamePopupWindow>());
        // With the privacy options open over the consent, the key must close those options alone:
        // the consent stays and no quit question appears. Pressed once more, with nothing on top,
        // it asks about quitting again.
        player.ClickText("Settings.PrivacyOptions");
        player.Press(key);
        player.Run(0.5);
        Assert.NotNull(Pointing.Shown<LegalAgreementWindow>());
        Assert.Null(Pointing.Shown<QuitGamePopupWindow>());

        player.Press(key);
        player.ClickText("Button.Quit");
        Assert.True(App.isQuitRequested);
    }

    [Fact]
    public void Only_the_links_in_the_legal_text_open_a_page()
    {
        using var player = Start("US");
        var text = Scenes.Find<LegalAgreementLinksHandler>()!.sceneObject.Require<Label>();
        var area = text.widget.screenRect;
        // Lays a grid of 20 by 20 points over the label. The integer division i / 20 gives the
        // row, and the added half puts the point in the middle of its cell: i = 21 gives 1.5 / 20,
        // or 7.5% of the width and height.
        var pixels = Enumerable.Range(0, 400).Select(i => area.min + area.size * new Vector2(i % 20 + 0.5f, i / 20 + 0.5f) / 20);

        // Clicks one point for each link and one for the points that have none. Ordering by key
        // fixes the order of the clicks, so the list of opened pages can be compared exactly; the
        // click on plain text must add nothing to it.
        foreach (var samples in pixels.GroupBy(text.FindLink).OrderBy(samples => samples.Key))
        {
            player.mouse.Click(samples.First());
        }

        Assert.Equal([LegalPages.privacyPolicy, LegalPages.termsOfService], _browser.handed);
    }

    [Fact]
    public void A_player_who_agrees_to_the_terms_alone_is_never_recorded()
    {
        using var player = Start("DE");
        player.ClickText("Settings.PrivacyOptions");
        // Leaving by the back key must not count as agreement, so the reopened window still has
        // its accept button locked until the terms are ticked.
        player.Press(Key.Escape);
        player.ClickText("Settings.PrivacyOptions");
        var privacy = Pointing.Shown<PrivacySettingsWindow>()!;
        Assert.False(privacy.acceptButton.interactable);

        player.Click(privacy.termsOfServiceToggle);
        player.Click(privacy.acceptButton);
        player.EnterPlay();
        player.ClickText("Hud.Settings");
        // The restart comes before the checks, so they see the choice as it was kept and a data
        // folder that a whole session has had the chance to write to.
        player.Restart();

        Assert.True(player.assets.settings is { legalAgreement: true, analytics: false, personalizedAds: false });
        Assert.False(File.Exists(Path.Combine(player.dataFolder, AnalyticsFile.FILE_NAME)));
    }

    private Player Start(string region)
    {
        // The short run gives the first window time to appear before a test acts on it.
        var player = new Player(new DriverOptions().With(new ServiceOptions { region = region, openLink = _browser.Open })) { skipsInterruptions = false };
        player.Run(0.5);
        return player;
    }
}
