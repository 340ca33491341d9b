/*
 * Builds the soak command and runs the chosen airports one after another through AirportSoak.Run.
 * Tell prints each result as soon as its airport is done, then Run adds them up into totals and an
 * exit code. Single findings go to standard error, the summaries to standard output.
 */
using System.CommandLine;

namespace Tarsel.Playtest;

/// <summary><c>playtest soak</c>: every airport for hours under random input, watched for errors, stalls and leaks.</summary>
public static class SoakCommand
{
    private const int PRESTIGE_RELOADS = 20;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "Game hours for each airport.", DefaultValueFactory = _ => 3 };
        // Only "1" up to the number of plans is accepted, so number - 1 below stays a valid index:
        // 3 picks all[2].
        var airport = new Option<int?>("--airport") { Description = "Just one airport, counted from 1." }
            .AcceptOnlyFromAmong([.. AirportPlans.all.Select((_, index) => $"{index + 1}")]);
        var command = new Command("soak", "Plays every airport at random, and looks for errors, stalls and leaks.") { seed, hours, airport };
        command.SetAction(given => Run(
            given.GetValue(airport) is { } number ? [AirportPlans.all[number - 1]] : AirportPlans.all, given.GetValue(seed), given.GetValue(hours)));
        return command;
    }

    private static int Run(IReadOnlyList<AirportPlan> plans, int seed, double hours)
    {
        // ToList plays each airport once; a lazy sequence would play them again for every sum
        // below.
        var results = plans.Select(plan => Tell(plan, AirportSoak.Run(plan, seed, hours, PRESTIGE_RELOADS))).ToList();
        var (errors, stalls) = (results.Sum(result => result.errors.Count), results.Sum(result => result.stalls.Count));
        Console.WriteLine($"screens_seen: {string.Join(' ', results.SelectMany(result => result.screensSeen).Distinct().Order())}");
        Console.WriteLine($"errors: {errors}");
        Console.WriteLine($"stalls: {stalls}");
        Console.WriteLine(FormattableString.Invariant($"heap_growth_pct: {results.Max(result => result.heapGrowthPercent):0.0}"));
        // Heap growth is only printed and does not change the exit code.
        return errors + stalls > 0 ? 1 : 0;
    }

    private static SoakResult Tell(AirportPlan plan, SoakResult result)
    {
        // Equal findings share one line with their count, while the totals in Run count each
        // occurrence.
        foreach (var (finding, times) in result.errors.Concat(result.stalls).CountBy(finding => finding))
            Console.Error.WriteLine($"{plan.name}, {times}x: {finding}");

        Console.WriteLine(FormattableString.Invariant(
            $"{plan.name}: {result.gameHours:0.0} game hours, {result.automatedHours:0.0} fully staffed, heap {result.heapGrowthPercent:+0.0;-0.0} %"));
        return result;
    }
}
