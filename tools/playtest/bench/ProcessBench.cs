/*
 * Starts the game as a separate process on a prepared save and reports how soon its first picture
 * appears and how much memory it takes at most. LeaveSave plays the airport into a temporary
 * folder inside this process and must finish before Play starts the executable on that folder.
 * Play lets the game run, ends it, and only then reads its log for errors and for the time of the
 * first picture. The folder is deleted even when a step throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO;

namespace Tarsel.Playtest;

/// <summary>The real executable, in which a player returns after an hour to the largest airport, at the best quality.</summary>
internal static class ProcessBench
{
    private const double MEGABYTE = 1024 * 1024;

    private static readonly TimeSpan _playTime = TimeSpan.FromSeconds(30);

    /// <summary>The one in the game's own output folder; only there are its libraries compiled ahead of time.</summary>
    public static string executable =>
        Path.Combine(AppContext.BaseDirectory, "..", "..", "Tarsel.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "tarsel");

    public static void Run(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("tarsel-bench-").FullName;
        try
        {
            LeaveSave(folder);
            Play(folder, report);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The largest airport, fully built, at the best quality, left an hour ago.</summary>
    public static void LeaveSave(string folder)
    {
        using var player = new Player(new DriverOptions { dataFolder = folder });
        // The argument is the distance from the player's clock to an hour before real time: a
        // clock ten minutes ahead is set back by 70 minutes.
        player.clock.SetBack(player.clock.GetUtcNow() - DateTimeOffset.UtcNow.AddHours(-1));
        player.BuildFully(AirportPlans.meridian);
        player.assets.settings.quality = GameSettings.Quality.High;
    }

    private static void Play(string folder, Report report)
    {
        var start = new ProcessStartInfo(executable, ["--data-dir", folder]);
        // Without a desktop on Linux, SDL is told to draw offscreen, so that the game can start at
        // all.
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY") && !start.Environment.ContainsKey("WAYLAND_DISPLAY"))
        {
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        var started = DateTime.Now;
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        // Ending within the play time counts as a failure, even with exit code 0.
        if (game.WaitForExit(_playTime))
        {
            throw new InvalidOperationException($"The game ended with exit code {game.ExitCode}.");
        }

        // The peak has to be read while the process lives, and Refresh drops older cached values
        // first.
        game.Refresh();
        var peak = game.PeakWorkingSet64;
        game.Kill();
        game.WaitForExit();

        var log = File.ReadAllLines(Path.Combine(folder, "tarsel.log"));
        if (log.FirstOrDefault(line => line.Contains("[error]") || line.Contains("[exception]")) is { } error)
        {
            throw new InvalidOperationException($"The game logged: {error}");
        }

        // A log without this line makes First throw, so a game that never showed a picture fails
        // the bench. The time stamp is what stands before the first bracket.
        var firstPicture = log.First(line => line.EndsWith(MainLoop.FIRST_PICTURE, StringComparison.Ordinal));
        report("first_picture_s", (DateTime.Parse(firstPicture.Split('[')[0], CultureInfo.InvariantCulture) - started).TotalSeconds);
        report("peak_rss_mb", peak / MEGABYTE);
    }
}
