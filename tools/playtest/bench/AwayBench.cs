namespace Tarsel.Playtest;

/// <summary>What the welcome back pays for an hour, against playing that hour at normal speed, early and late at every airport.</summary>
internal static class AwayBench
{
    private const int EARLY_LEVELS = 2;

    private static readonly TimeSpan _hour = TimeSpan.FromHours(1);

    public static void Run(Report report)
    {
        var worst = 0.0;
        foreach (var (index, plan) in AirportPlans.all.Index())
        {
            using var player = new Player();
            player.EnterAirport(plan);
            player.HireEveryone();
            player.UpgradeEverything(EARLY_LEVELS);
            player.FillUp();
            Compare("early");

            player.BuildFully(plan);
            Compare("late");

            void Compare(string stage)
            {
                var error = 100 * ErrorOfAnHour(player);
                report($"away_{index + 1}_{stage}_pct", error);
                worst = Math.Max(worst, Math.Abs(error));
            }
        }

        report("away_error_pct", worst);
    }

    /// <summary>The worse of the two ways to be away, as a share of what play earns; negative when it pays too little.</summary>
    private static double ErrorOfAnHour(Player player)
    {
        var bank = player.assets.bank;
        var before = bank.coins;

        // At the frame rate of a player's game, so that the hour is the one a player would have had.
        player.Run(_hour.TotalSeconds);
        var played = (bank.coins - before).value;
        return ((Action<TimeSpan>[])[player.Minimise, player.Restart]).Select(leave => PaidAfter(player, leave) / played - 1).MaxBy(Math.Abs);
    }

    private static double PaidAfter(Player player, Action<TimeSpan> leave)
    {
        leave(_hour);
        player.RunUntil(() => player.isWelcomedBack);
        var paid = AirportScene.current.progression.simulator.GetSimulationResult()?.coins.value ?? 0;
        player.EnterPlay();
        return paid;
    }
}
