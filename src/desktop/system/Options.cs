using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarsel.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record Options(string dataFolder, WindowSize windowSize, bool logsClicks)
{
    private const int MISUSE = 2;

    /// <summary>Plays with the options given, or explains them, and returns the exit code.</summary>
    public static int ParseAndRun(string[] arguments, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the preferences and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.usualPath,
        };
        dataFolder.Validators.Add(result => Require(result, text => !string.IsNullOrWhiteSpace(text), "a folder"));

        var window = new Option<string>("--window")
        {
            Description = "The size that the window opens with.",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.usual.ToString(),
        };
        window.Validators.Add(result => Require(result, text => WindowSize.Parse(text) != null, $"a size like {WindowSize.usual}, at least {WindowSize.least}"));

        var logClicks = new Option<bool>("--log-clicks") { Description = "Notes every click in the log, for tracking down trouble with a mouse." };

        var command = new RootCommand("Tarsel, an idle airport-management game.") { dataFolder, window, logClicks };
        command.SetAction(given => play(new Options(
            given.GetRequiredValue(dataFolder),
            WindowSize.Parse(given.GetRequiredValue(window)) ?? WindowSize.usual,
            given.GetValue(logClicks))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; try --help.");
            return MISUSE;
        }

        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static void Require(OptionResult result, Func<string, bool> isValid, string what)
    {
        if (result.Tokens is [var given] && !isValid(given.Value))
        {
            result.AddError($"{result.Option.Name} needs {what}");
        }
    }
}
