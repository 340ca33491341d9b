/*
 * Turns the command line into one automated game and a printed report. Run starts the player,
 * raises boosters and research if the game begins at a later airport, and only then creates the
 * Timeline, whose clock starts at construction. AutoPlayer plays until the last star of the last
 * airport or until the time is used up. The exit code tells which: 0 for finished, 1 for not.
 */
using System.CommandLine;

namespace Tarsel.Playtest;

/// <summary><c>playtest autoplay</c>: lets the <see cref="AutoPlayer"/> play the game through, and prints its pace.</summary>
public static class AutoplayCommand
{
    /// <summary>At one airport, after which the player gives up.</summary>
    private const double MOST_HOURS = 12;

    // About what the player wins at each airport, on average over all boosters and all technologies.
    private const double BOOSTER_LEVELS_PER_AIRPORT = 3;
    private const double RESEARCH_LEVELS_PER_AIRPORT = 1.5;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Of the game's chance.", DefaultValueFactory = _ => 1 };
        var first = new Option<int>("--first") { Description = "The airport to start at, with typical boosters and research.", DefaultValueFactory = _ => 1 };
        var last = new Option<int>("--last") { Description = "The airport to stop after.", DefaultValueFactory = _ => AirportPlans.all.Count };
        var rate = new Option<float>("--fps") { Description = "Frames per second of play.", DefaultValueFactory = _ => AutoPlayer.FRAMES_PER_SECOND };
        var purchases = new Option<bool>("--purchases") { Description = "Lists every purchase in the timeline." };
        var command = new Command("autoplay", "Plays from a new game to the last star, and prints a timeline.") { seed, first, last, rate, purchases };
        command.SetAction(given => Run(
            new DriverOptions { seed = given.GetValue(seed), framesPerSecond = given.GetValue(rate) },
            given.GetValue(first) - 1, given.GetValue(last) - 1, given.GetValue(purchases)));
        return command;
    }

    private static int Run(DriverOptions options, int first, int last, bool listsPurchases)
    {
        using var player = new Player(options, isNew: first == 0);
        player.EnterPlay();
        if (first > 0)
            SkipTo(player, first);

        var timeline = new Timeline(player, Console.Out, listsPurchases);
        // The hours are one budget for all airports together, not a limit on each: from index 0 to
        // 2 it is 12 * 3 = 36 hours, however they are spread.
        new AutoPlayer(player, timeline).PlayUntil(() => IsDone() || timeline.seconds / 3600 > MOST_HOURS * (last - first + 1));

        // Stays blank after the colon if nothing was bought; the prestige line below does the same
        // without a star.
        Console.WriteLine($"first_purchase_s: {timeline.firstPurchaseSeconds:F0}");
        Console.WriteLine($"longest_wait_first_10_min_s: {timeline.longestOpeningWait:F0}");
        Console.WriteLine($"first_prestige_min: {timeline.firstPrestigeSeconds / 60:F1}");
        foreach (var (index, hours) in timeline.hoursByAirport)
            Console.WriteLine($"airport_{index + 1}_done_h: {hours:F2}");

        return IsDone() ? 0 : 1;

        // PlayUntil asks this before each turn, so play ends at the last star, before the player
        // can pay for a further airport.
        bool IsDone() => AirportScene.current.progression.prestige is { isMaxPrestige: true } prestige && prestige.currentAirportIndex == last;
    }

    /// <summary>
    /// Levels rise until they reach the target, so fractions round up. Index 1 gives boosters 1.5 *
    /// 3 = 4.5, hence level 5, and technologies 1 * 1.5, hence level 2. Anything already at its
    /// target is left alone.
    /// </summary>
    private static void SkipTo(Player player, int index)
    {
        var research = player.EnterAirport(AirportPlans.all[index]).progression.research;
        foreach (var booster in player.assets.boosters.bought)
        {
            while (booster.level < (index + 0.5) * BOOSTER_LEVELS_PER_AIRPORT)
                booster.OnUpgrade();
        }

        foreach (var technology in Enumerable.Range(0, research.technologiesCount).Select(research.GetTechnology))
        {
            while (technology.level < index * RESEARCH_LEVELS_PER_AIRPORT)
            {
                // The level is read again after the claim, so all three steps must run in this
                // order for the loop to advance.
                research.StartResearch(technology);
                research.FinishResearch();
                research.ClaimResearch();
            }
        }
    }
}
