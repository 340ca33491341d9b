/*
 * Plays one airport from its first bag to the last prestige and photographs the windows on the
 * way. Play holds the whole script, and its order matters: money and points are granted before the
 * window that spends them, and prestige comes last because it moves the game on to new scenes.
 * Take settles the screen before a picture, and Shown fetches a panel that must be open.
 */
namespace Tarsel.Playtest;

/// <summary>Quests, research, boosts, the bonus bag, the welcome back and prestige.</summary>
internal static class ProgressionTour
{
    private const double SETTLING_SECONDS = 0.8;

    public static void Play(DriverOptions options, Action<string> take)
    {
        // The copy made by with leaves the caller's options as they were.
        using var player = new Player(options with { framesPerSecond = 20 });
        player.EnterPlay();
        player.UnlockEverything();
        var (airport, bank) = (AirportScene.current, player.assets.bank);
        // The bag is out only after this delay, and the next line throws if there is none.
        player.Run(airport.bonuses.bag.config.activationDelay);
        airport.camera.SetLookAt(airport.bonuses.bag.sceneObject.GetInChildren<Bag>() ?? throw new InvalidOperationException("No bag is out."), smooth: false);
        Take("bag");

        player.ClickText("Hud.Quests");
        player.assets.progression.questsPanel.ActivateHints();
        Take("quests");
        player.ClickText("Button.Claim");
        Take("quest-claimed");
        player.Press(Key.Escape);

        bank.AddResearchPoints(100);
        bank.AddSuperCash(100);
        player.ClickText("Hud.Research");
        Take("research");
        player.ClickText("Button.Research");
        player.Run(20);
        Take("research-running");
        player.Click(Scenes.FindAll<TechnologyListItem>().First(item => item.index == 3).button);
        Take("research-waiting");
        player.Click(Scenes.FindAll<TechnologyListItem>().First(item => item.index == 0).button);
        player.ClickText("Button.FinishNow");
        Take("research-complete");
        player.Press(Key.Escape);

        player.ClickText("Hud.Boosts");
        Take("boosts");
        player.Click(Shown<BoostShopPanel>().speedUpBoosterButtons[0].currencyButton);
        Take("boost-running");
        player.ClickText("Panel.Title.ActiveBoosts");
        Take("boost-list");
        player.Press(Key.Escape);
        player.ClickText("Hud.Boosts");
        player.Click(Shown<BoostShopPanel>().timeTravelButtons[0].currencyButton);
        player.RunUntil(() => player.isWelcomedBack);
        Take("time-travel-paid");
        player.ClickText("Button.Collect");
        player.Run(4);

        player.Minimise(TimeSpan.FromMinutes(95));
        // Taken before the wait below, or the catching up would be over.
        Take("catching-up");
        player.RunUntil(() => player.isWelcomedBack);
        Take("welcome-back");
        player.ClickText("Button.Collect");
        player.Run(4);

        player.assets.progression.prestigeWindow.OpenPanel();
        Take("prestige");
        // The scene is read afresh on each pass, since an upgrade is followed by entering play
        // again. The loop ends at the top prestige, or if there is none to read.
        while (AirportScene.current.progression.prestige is { isMaxPrestige: false } prestige)
        {
            prestige.Upgrade();
            player.EnterPlay();
        }

        player.assets.progression.prestigeWindow.OpenPanel();
        Take("all-stars");

        void Take(string sight)
        {
            player.Run(SETTLING_SECONDS);
            take(sight);
        }
    }

    /// <summary>
    /// Fails with the panel's name, which tells more than a null reference further on.
    /// </summary>
    private static T Shown<T>() where T : Panel => Pointing.Shown<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not shown.");
}
