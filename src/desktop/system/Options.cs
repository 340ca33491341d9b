/*
 * Turns the command line into an Options record and runs the game with it. ParseAndRun declares
 * the options and their validators, parses, and on an error complains and returns before play is
 * called. Otherwise Invoke runs either the action set on the command, which builds the record and
 * calls play, or the library's own help or version, whose text is collected and handed to
 * Complaint. The validators and the action use the same parsing methods, so a text that passes the
 * check also converts.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using System.IO;

namespace Tarsel.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record Options(string dataFolder, WindowSize windowSize, bool logsClicks, bool showsFrameRate, string? cloudFolder, Uri? consentUrl)
{
    private const int MISUSE = 2;

    /// <summary>Characters to a line of the help in a box.</summary>
    private const int BOX_WIDTH = 60;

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

        var cloudFolder = new Option<string>("--cloud-dir") { Description = "A folder through which your machines share the save.", HelpName = "DIR" };
        cloudFolder.Validators.Add(result => Require(result, text => !string.IsNullOrWhiteSpace(text), "a folder"));

        var consentUrl = new Option<string>("--consent-url")
        {
            Description = "A service that says whether consent rules apply; without it, the system's region decides.",
            HelpName = "URL",
        };
        consentUrl.Validators.Add(result => Require(result, text => ParseWebAddress(text) != null, "an http or https address"));

        var logClicks = new Option<bool>("--log-clicks") { Description = "Notes every click in the log, for tracking down trouble with a mouse." };
        var showFps = new Option<bool>("--show-fps") { Description = "Shows the frame rate in a corner." };

        var command = new RootCommand("Tarsel, an idle airport-management game.") { dataFolder, window, cloudFolder, consentUrl, logClicks, showFps };
        // Runs inside Invoke, after validation; what play returns becomes the exit code. Without
        // --consent-url the text is null, and so is the address.
        command.SetAction(given => play(new Options(
            given.GetRequiredValue(dataFolder),
            WindowSize.Parse(given.GetRequiredValue(window)) ?? WindowSize.usual,
            given.GetValue(logClicks),
            given.GetValue(showFps),
            given.GetValue(cloudFolder),
            ParseWebAddress(given.GetValue(consentUrl)))));

        // A box breaks long lines anywhere, and the help reads better broken where it means to.
        if (OperatingSystem.IsWindows() && command.Options.OfType<HelpOption>().FirstOrDefault()?.Action is HelpAction help)
        {
            help.MaxWidth = BOX_WIDTH;
        }

        var parsed = command.Parse(arguments);
        // Further errors are left out, so the player reads one sentence.
        if (parsed.Errors is [var error, ..])
        {
            Complaint.Tell($"{error.Message.TrimEnd('.')}; try --help.");
            return MISUSE;
        }

        // The help and the version are written here, and the game writes nothing.
        using var answer = new StringWriter(CultureInfo.InvariantCulture);
        // With the default handler off, an exception from play reaches the caller of ParseAndRun,
        // instead of being printed and turned into an exit code by the library.
        var exitCode = parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null, Output = answer });
        if (answer.GetStringBuilder().Length > 0)
        {
            Complaint.Answer(answer.ToString());
        }

        return exitCode;
    }

    /// <summary>
    /// Null for a missing text, for one without a scheme, which is not absolute, and for another
    /// scheme such as ftp. Uri lowers the case of the scheme, so HTTPS passes too.
    /// </summary>
    private static Uri? ParseWebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static void Require(OptionResult result, Func<string, bool> isValid, string what)
    {
        // An option left out has no token, so its default goes unchecked here, and a missing value
        // is the parser's own error. A blank --data-dir gives "--data-dir needs a folder", to
        // which ParseAndRun adds "; try --help."
        if (result.Tokens is [var given] && !isValid(given.Value))
        {
            result.AddError($"{result.Option.Name} needs {what}");
        }
    }
}
