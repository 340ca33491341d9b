/*
 * Photographs what surrounds the game: consent and loading at the first start, then the settings
 * and the pop-ups. Windows sets up a temporary cloud folder and services that can't open links,
 * enters play, and hands the same player to Settings and then to PopUps. Both expect to begin with
 * nothing open, so Settings closes its last window before it returns. See lets half a second pass
 * before each picture.
 */
using System.IO;
using System.Threading.Tasks;

namespace Tarsel.Playtest;

/// <summary>Tours of the screens that are about the application: the first start, the settings and the pop-ups.</summary>
public static class SystemTours
{
    private const double SETTLE_SECONDS = 0.5;

    public static void FirstStart(DriverOptions options, Action<string> take)
    {
        // With interruptions skipped, the consent window wouldn't wait for its picture.
        using var player = new Player(options.With(new ServiceOptions { region = "DE" })) { skipsInterruptions = false };
        See(player, take, "consent");
        player.ClickText("Settings.PrivacyOptions");
        See(player, take, "privacy");
        player.Press(Key.Escape);
        player.ClickText("Button.Accept");
        player.Run(1);
        See(player, take, "loading");
    }

    public static void Windows(DriverOptions options, Action<string> take)
    {
        var cloud = Directory.CreateTempSubdirectory("tarsel-cloud-");
        try
        {
            // A machine without a browser.
            var services = new ServiceOptions { region = "DE", cloudFolder = cloud.FullName, openLink = _ => Task.FromResult(false) };
            // Declared inside the try, so the player is disposed before the finally block deletes
            // the folder that its services use.
            using var player = new Player(options.With(services));
            player.EnterPlay();
            // Switched off only now, since EnterPlay has to get past the interruptions first.
            player.skipsInterruptions = false;
            Settings(player, take);
            PopUps(player, take, Path.Combine(cloud.FullName, "state.json"));
        }
        finally
        {
            cloud.Delete(recursive: true);
        }
    }

    private static void Settings(Player player, Action<string> take)
    {
        var achievements = player.assets.services.achievements;
        // Gives the achievements page something to show: one finished tutorial and a prestige at
        // 40.
        achievements.OnTutorialFinished();
        achievements.ReportProgress(Achievements.KeyCompletePrestige, 40);
        player.ClickText("Hud.Settings");
        See(player, take, "settings");
        // The services answer that no link could be opened, which brings up the notice with the
        // Copy button.
        player.ClickText("Settings.PrivacyPolicy");
        player.ClickText("Notice.Copy");
        See(player, take, "unopened-link");
        player.Press(Key.Escape);
        player.Click(Scenes.Find<Dropdown>()?.caption ?? throw new InvalidOperationException("The settings have no dropdown."));
        See(player, take, "quality");
        player.mouse.Click(Vector2.One);
        player.ClickText("Panel.Title.Achievements");
        See(player, take, "achievements");
        // Two presses leave the achievements and the settings; the third, with nothing left to
        // close, asks about quitting.
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        See(player, take, "quit");
        player.Press(Key.Escape);
    }

    private static void PopUps(Player player, Action<string> take, string cloudRecord)
    {
        // A record a day old, with prestige level 3 and 48,250,000 coins, is far enough from the
        // running game to make it ask which state to keep.
        var other = new GameData { exitTime = Clock.now.AddDays(-1), bankState = new BankData { coins = 48_250_000, superCash = 64, researchPoints = 212 } };
        (other.prestigeState.currentAirport.level, other.prestigeState.prestige.level) = (1, 3);
        File.WriteAllText(cloudRecord, SaveJson.Write(other, indented: false));
        // The running game has to notice the new record by itself, so the wait is for the panel
        // and not for a fixed time.
        player.RunUntil(() => Pointing.Shown<CloudStateSelectPanel>() != null);
        See(player, take, "cloud");
        player.Press(Key.Escape);

        var canvases = AirportScene.current.ui.canvases;
        // The answer is thrown away, since only the look of the window matters here.
        canvases.AddPanel(null, "Rating", root => Content.PopUps.Rate(root, _ => { })).OpenPanel();
        See(player, take, "rating");
        player.Press(Key.Escape);
        canvases.AddPanel(null, "Reminders", root => Content.PopUps.AskForNotifications(root, _ => { })).OpenPanel();
        See(player, take, "reminders");
        player.Press(Key.Escape);
        player.assets.system.notice.OpenPanel(new PopupText("Notice.DamagedSave.PreviousSave") { awaitsAnswer = true });
        See(player, take, "notice");
        player.Press(Key.Escape);
        // Comes last, as nothing here closes the poster again.
        player.assets.ads.interstitial.ShowOrLoadAd();
        See(player, take, "poster");
    }

    private static void See(Player player, Action<string> take, string sight)
    {
        player.Run(SETTLE_SECONDS);
        take(sight);
    }
}
