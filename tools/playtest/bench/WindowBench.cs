/*
 * Measures how much processor time the game uses, and how many frames and pictures it makes, as
 * other windows take its focus and then cover it. Run leaves a save in a temporary folder, and
 * Measure starts a virtual X server, a window manager and the game on it, in that order, since
 * each needs the one before. A startup hook in the game prints its counters, FrameCount keeps the
 * latest of them, and Phase compares two readings. The phases build on each other, because the
 * windows opened for one stay open for the next.
 */
using System.Diagnostics;
using System.IO;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Tarsel.Playtest;

/// <summary>
/// The real window at the largest airport on a desktop of its own, watched, then behind a small window that has the focus,
/// then under one that covers it. Each is measured by the processor time of the game's process and the frames that it runs.
/// </summary>
internal static class WindowBench
{
    private const string SIZE = "1280x800";
    private const string DESKTOP = "1400x1000";

    private static readonly TimeSpan _settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan _measured = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(120);

    public static void Run(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("tarsel-bench-").FullName;
        try
        {
            ProcessBench.LeaveSave(folder);
            Measure(folder, report);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure(string folder, Report report)
    {
        // The server picks a free display and writes its number to standard output, so reading
        // that line also waits until it is up: 99 becomes :99. Programs are ended in reverse order
        // of their declaration, so the server outlives those that draw on it.
        using var server = new Running("Xvfb", ["-displayfd", "1", "-screen", "0", $"{DESKTOP}x24"]);
        var display = $":{server.process.StandardOutput.ReadLine()}";
        using var windowManager = new Running("openbox", ["--startup", "echo ready"], display);
        WaitFor(() => windowManager.process.StandardOutput.ReadLine() == "ready", log: null);

        var log = Path.Combine(folder, LogFile.FILE_NAME);
        // The hook variable makes the runtime load this assembly into the game and call
        // StartupHook, whose lines FrameCount reads.
        using var game = new Running(ProcessBench.executable, ["--data-dir", folder, "--window", SIZE], display,
            ("SDL_AUDIO_DRIVER", "dummy"), ("DOTNET_STARTUP_HOOKS", typeof(WindowBench).Assembly.Location));
        var frames = new FrameCount(game.process);
        // The state is null until the hook has reported one, so this also waits for the hook.
        WaitFor(() => frames.state is LifecycleManager.State.WelcomeBack or LifecycleManager.State.Play, log);
        var watched = Phase(game.process, frames, "watched", report);

        // A window beside the game takes the focus from it.
        using var beside = new Running("xmessage", ["-geometry", "60x40+1330+950", "beside"], display);
        var unfocused = Phase(game.process, frames, "unfocused", report);

        using var cover = new Running("xmessage", ["-geometry", $"{DESKTOP}+0+0", "cover"], display);
        // The game logs that it knows it is covered; measuring earlier would mix in frames from
        // before.
        WaitFor(() => File.ReadAllText(log).Contains(MainLoop.COVERED), log);
        var covered = Phase(game.process, frames, "covered", report);

        report("unfocused_cpu_ratio", unfocused / watched);
        report("covered_cpu_ratio", covered / watched);
    }

    /// <summary>Reports and returns the processor cores that the game keeps busy.</summary>
    private static double Phase(Process game, FrameCount frames, string name, Report report)
    {
        // Lets the work of opening a window die down before the first reading.
        Thread.Sleep(_settling);
        game.Refresh();
        var (processor, first, clock) = (game.TotalProcessorTime, frames.latest, Stopwatch.StartNew());
        Thread.Sleep(_measured);
        game.Refresh();
        // Processor time over real time: 5 seconds used in 10 make 0.5 cores. The measured time is
        // the divisor, as a sleep may last longer than asked.
        var (cores, seconds, last) = ((game.TotalProcessorTime - processor) / clock.Elapsed, clock.Elapsed.TotalSeconds, frames.latest);
        report($"{name}_cores", cores);
        // The counters arrive about every quarter second, so each reading can lag by that much,
        // which is some 2.5 percent of ten seconds.
        report($"{name}_frames_per_s", (last.frames - first.frames) / seconds);
        report($"{name}_pictures_per_s", (last.pictures - first.pictures) / seconds);
        return cores;
    }

    /// <summary>
    /// The compiler fills in the text of the condition, so the timeout names what was waited for.
    /// With a null log the message has no log lines.
    /// </summary>
    private static void WaitFor(Func<bool> condition, string? log, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (waited.Elapsed > _patience)
            {
                throw new TimeoutException($"Waited in vain for {what}; the log ends: {(File.Exists(log) ? string.Join('\n', File.ReadLines(log).TakeLast(5)) : "")}");
            }
        }
    }

    /// <summary>A program on the bench's desktop, ended with the bench.</summary>
    private sealed class Running : IDisposable
    {
        public Running(string program, string[] arguments, string? display = null, params (string, string)[] variables)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            // Otherwise a program could open its window on the user's own Wayland desktop instead
            // of the bench's.
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["DISPLAY"] = display;
            foreach (var (name, value) in variables)
            {
                start.Environment[name] = value;
            }

            process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
            // Errors are read and dropped, because a program stalls once the pipe of its error
            // output is full. Standard output is left to the caller, who reads it by line or
            // through FrameCount.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
        }

        public Process process { get; }

        public void Dispose()
        {
            process.Kill();
            // Waiting matters for the game, whose folder is deleted right after.
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>The frames that the game has begun, the pictures that it has shown and the state of its airport, as its lines say.</summary>
    private sealed class FrameCount
    {
        public FrameCount(Process game)
        {
            game.OutputDataReceived += (_, line) =>
            {
                // Lines of another form are skipped, such as other output of the game. Before the
                // airport exists a line ends in a space, as in "120 60 ", so the third part is
                // empty, does not parse and leaves the state null.
                if (line.Data?.Split(' ') is [var frames, var pictures, var state] && long.TryParse(frames, out var frameCount)
                    && long.TryParse(pictures, out var pictureCount))
                {
                    (latest, this.state) = ((frameCount, pictureCount), Enum.TryParse<LifecycleManager.State>(state, out var known) ? known : null);
                }
            };
            game.BeginOutputReadLine();
        }

        public (long frames, long pictures) latest { get; private set; }
        public LifecycleManager.State? state { get; private set; }
    }
}
