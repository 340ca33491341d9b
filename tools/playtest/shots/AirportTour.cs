namespace Tarsel.Playtest;

/// <summary>Every airport, new and fully built, from far and from near.</summary>
internal static class AirportTour
{
    private const float NEAR_ZOOM = 0.85f;
    private const int UPGRADE_LEVELS = 8;

    public static void Play(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options);
        foreach (var (index, plan) in AirportPlans.all.Index())
        {
            player.EnterAirport(plan);
            player.Run(20);
            Look($"{index + 1}-new");

            WinEveryStar(player);
            player.UnlockEverything();
            player.UpgradeEverything(UPGRADE_LEVELS);
            GrowStands();
            player.Run(120);
            Look($"{index + 1}-built");
        }

        void Look(string name)
        {
            var airport = AirportScene.current;
            foreach (var (zoom, distance) in new[] { (0, "far"), (NEAR_ZOOM, "near") })
            {
                airport.camera.ZoomTo(zoom, smooth: 1);
                player.Run(2);
                airport.camera.SetLookAt(airport.landside.layout.terminal.concourse.center.AtHeight(), smooth: false);
                player.Run(1.5);
                take($"{name}-{distance}");
            }
        }
    }

    private static void WinEveryStar(Player player)
    {
        while (AirportScene.current is { progression.prestige.isMaxPrestige: false } left)
        {
            left.progression.prestige.Upgrade();
            player.RunUntil(() => player.isPlaying && AirportScene.current != left);
        }
    }

    /// <summary>Each stand one class above its neighbour, so that aircraft of every size come.</summary>
    private static void GrowStands()
    {
        var airport = AirportScene.current;
        foreach (var (index, stand) in airport.airside.stands.Index())
        {
            for (var levels = (index + 1) % ((int)airport.plan.largestClass + 1); levels > 0; levels--)
            {
                stand.gate.GetAttributes().First(attribute => attribute.canUpgrade).Upgrade();
            }
        }
    }
}
