/*
 * Offers groups of measurements as one console command and prints each figure as a key and a
 * value. The command's action hands the chosen group, or null for the whole table, to Run, which
 * calls the groups in table order and gives them Print to report to. A group that throws is
 * counted and the next one still runs; one failure is enough for exit code 1.
 */
using System.CommandLine;
using System.Globalization;

namespace Tarsel.Playtest;

/// <summary><c>playtest bench</c>: what the largest airport, fully built, costs in time and memory.</summary>
public static class BenchCommand
{
    private static readonly (string name, Action<Report> measure)[] _benches =
    [
        ("frames", FrameBench.Run),
        ("simulation", SimulationBench.Run),
        ("away", AwayBench.Run),
        ("process", ProcessBench.Run),
        ("window", WindowBench.Run),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Just one group of figures." }.AcceptOnlyFromAmong([.. _benches.Select(bench => bench.name)]);
        var command = new Command("bench", "Measures the largest airport, fully built. Run it in Release on a quiet machine.") { only };
        command.SetAction(given => Run(given.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        var errors = 0;
        foreach (var (name, measure) in _benches.Where(bench => only == null || bench.name == only))
        {
            try
            {
                measure(Print);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{name}: {exception}");
                App.Shutdown();
                errors++;
            }
        }

        Print("errors", errors);
        return errors > 0 ? 1 : 0;
    }

    /// <summary>
    /// Values under 100 keep up to three decimals and larger ones none, so 0.12345 prints as 0.123
    /// and 1234.6 as 1235.
    /// </summary>
    private static void Print(string key, double value) => Console.WriteLine($"{key}: {value.ToString(Math.Abs(value) < 100 ? "0.###" : "0", CultureInfo.InvariantCulture)}");
}

/// <summary>Takes one figure of the benchmark.</summary>
internal delegate void Report(string key, double value);
