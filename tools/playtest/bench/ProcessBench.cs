using System.Diagnostics;
using System.IO;

namespace Tarsel.Playtest;

/// <summary>The real executable, in which a player returns after an hour to the largest airport, at the best quality.</summary>
internal static class ProcessBench
{
    private const double MEGABYTE = 1024 * 1024;

    private static readonly TimeSpan _playTime = TimeSpan.FromSeconds(30);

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

    private static void LeaveSave(string folder)
    {
        using var player = new Player(new DriverOptions { dataFolder = folder });
        player.clock.SetBack(player.clock.GetUtcNow() - DateTimeOffset.UtcNow.AddHours(-1));
        player.BuildFully(AirportPlans.meridian);
        player.assets.settings.quality = GameSettings.Quality.High;
    }

    private static void Play(string folder, Report report)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "tarsel"), ["--data-dir", folder]);
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY") && !start.Environment.ContainsKey("WAYLAND_DISPLAY"))
        {
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        if (game.WaitForExit(_playTime))
        {
            throw new InvalidOperationException($"The game ended with exit code {game.ExitCode}.");
        }

        game.Refresh();
        var peak = game.PeakWorkingSet64;
        game.Kill();
        game.WaitForExit();

        var log = File.ReadAllText(Path.Combine(folder, "tarsel.log"));
        if (log.Contains("[error]") || log.Contains("[exception]") || !log.Contains("Simulation finished"))
        {
            throw new InvalidOperationException($"The game did not play the airport cleanly:\n{log}");
        }

        report("peak_rss_mb", peak / MEGABYTE);
    }
}
