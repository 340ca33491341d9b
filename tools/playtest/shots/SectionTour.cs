namespace Tarsel.Playtest;

/// <summary>The pages of the carousel, the hints of manual play and the booster window.</summary>
internal static class SectionTour
{
    private const double SETTLING_SECONDS = 1.5;

    public static void Play(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options);
        player.EnterPlay();
        var airport = AirportScene.current;
        var sections = airport.sections;
        var desk = airport.landside.checkIn.children[0].controller;
        player.RunUntil(() => airport.touch.TapHintOf(desk).isShown, maxSeconds: 90);
        Take("tap-hint");

        player.assets.bank.AddCoins(400);
        sections.Open(desk);
        Take("hire");
        sections.ShowUnlock(sections.checkIn);
        Take("dependency");
        sections.ShowUnlock(sections.boarding);
        Take("unlock");

        foreach (var gateway in airport.landside.gateways.Where(gateway => gateway.controller.initialized))
        {
            gateway.automation.EnableAutomation();
        }

        player.assets.boosters.streetInterval.OnUpgrade();
        foreach (var page in sections.pages)
        {
            var name = sections.LookOf(page).key.ToLowerInvariant();
            sections.Open(page.section);
            page.OnDisplaySectionView();
            Take(name);
            if (page.standsView?.GetStandAt(0) is { } stand)
            {
                sections.Open(stand);
                Take(name + "-stand");
            }
        }

        player.assets.bank.AddSuperCash(20);
        player.assets.sections.boosterWindow.OpenPanel(player.assets.boosters.streetInterval);
        Take("booster");

        void Take(string sight)
        {
            player.Run(SETTLING_SECONDS);
            take(sight);
        }
    }
}
