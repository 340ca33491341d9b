/*
 * Photographs the carousel's pages twice: in a first airport with short lists and low levels, and
 * in a late one with long lists and big numbers. Both tours bring their airport into the wanted
 * state and then hand over to EveryPage, which walks the pages and ends with the booster window.
 * Pictures go through the function that Settled returns.
 */
namespace Tarsel.Playtest;

/// <summary>The pages of the carousel, the hints of manual play and the booster window.</summary>
internal static class SectionTour
{
    private const double SETTLING_SECONDS = 1.5;
    private const int LATE_LEVELS = 45;

    public static void FirstAirport(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options);
        player.EnterPlay();
        var (airport, show) = (AirportScene.current, Settled(player, take));
        var sections = airport.sections;
        var desk = airport.landside.checkIn.children[0].controller;
        // The hint comes in its own time, so this waits for it, for at most 90 seconds.
        player.RunUntil(() => airport.touch.TapHintOf(desk).isShown, maxSeconds: 90);
        show("tap-hint");

        player.assets.bank.AddCoins(400);
        sections.Open(desk);
        show("hire");
        sections.ShowUnlock(sections.checkIn);
        show("dependency");
        sections.ShowUnlock(sections.boarding);
        show("unlock");

        // Gateways that aren't initialized are passed over.
        foreach (var gateway in airport.landside.gateways.Where(gateway => gateway.controller.initialized))
        {
            gateway.automation.EnableAutomation();
        }

        EveryPage(player, boosterLevels: 1, show);
    }

    /// <summary>Long lists, long numbers and top levels.</summary>
    public static void LastAirport(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options);
        var airport = player.EnterAirport(AirportPlans.meridian);
        player.UnlockEverything();
        player.UpgradeEverything(LATE_LEVELS);
        var profits = airport.sections.pages.Select(page => page.section.GetAttribute<Profit>());
        // The level of the last stand's gate joins the profits of the pages, and all get 45
        // upgrades. A page without a Profit yields null, which the call below skips.
        foreach (var attribute in profits.Append<ExposedAttribute?>(airport.airside.stands[^1].gate.GetAttribute<Level>()))
        {
            for (var i = 0; i < LATE_LEVELS; i++)
            {
                attribute?.Upgrade();
            }
        }

        player.assets.bank.AddCoins(3e7);
        player.Run(20);
        EveryPage(player, LATE_LEVELS, Settled(player, take));
    }

    private static void EveryPage(Player player, int boosterLevels, Action<string> show)
    {
        var (sections, booster) = (AirportScene.current.sections, player.assets.boosters.streetInterval);
        // Upgrades one at a time: once for the first airport, 45 times for the late one.
        for (var i = 0; i < boosterLevels; i++)
        {
            booster.OnUpgrade();
        }

        foreach (var page in sections.pages)
        {
            var name = sections.LookOf(page).key.ToLowerInvariant();
            sections.Open(page.section);
            page.OnDisplaySectionView();
            show(name);
            // Prefers the last stand of the list and falls back on the first: with 12 stands it
            // asks for index 11, then 0. A page without a list, or with neither stand, gets no
            // second picture.
            if (page.standsView is { } list && (list.GetStandAt(list.GetDataCount() - 1) ?? list.GetStandAt(0)) is { } stand)
            {
                sections.Open(stand);
                show(name + "-stand");
            }
        }

        player.assets.bank.AddSuperCash(20);
        player.assets.sections.boosterWindow.OpenPanel(booster);
        show("booster");
    }

    /// <summary>
    /// Binds the player and the wait to take, so that callers pass only a name.
    /// </summary>
    private static Action<string> Settled(Player player, Action<string> take) => sight =>
    {
        player.Run(SETTLING_SECONDS);
        take(sight);
    };
}
