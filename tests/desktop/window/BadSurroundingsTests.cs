/*
 * Starts the game where it cannot run and checks its exit code and the one line it leaves on
 * standard error. Launch gives a ChildProcess, which AssertRefuses waits for, checks and disposes
 * of. Where there is a virtual desktop, the test deals with the message box first. The tests of
 * the log start no game: they write through LogFile in the test's folder and look at what is left
 * there.
 */
using System.IO;

namespace Tarsel.Tests;

public sealed class BadSurroundingsTests : ExecutableTest
{
    /// <summary>
    /// Code 1 stands for surroundings that do not serve, 2 for arguments that do not. None of these
    /// games is given a display, so the rows with other reasons also show that arguments and data
    /// folder are checked before it.
    /// </summary>
    [Theory]
    [InlineData("", 1, "needs a display")]
    [InlineData("--data-dir /dev/null/saves", 1, "cannot write to its data folder")]
    [InlineData("--data-dir /proc", 1, "cannot write to its data folder")]
    [InlineData("--fullscreen", 2, "--fullscreen")]
    [InlineData("--window 100x100", 2, "at least 400x640")]
    [InlineData("--window", 2, "--window")]
    public void A_game_that_cannot_start_says_why(string arguments, int exitCode, string reason) =>
        AssertRefuses(Launch(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)), exitCode, reason);

    [Fact]
    public void An_old_graphics_driver_is_named_as_the_reason()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        using var game = Launch([], desktop.variable, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        // Comes before the wait for the exit, since a game still held by its box would use up the
        // patience of WaitForExit.
        desktop.AnswerBox("Tarsel", "graphics driver does not offer");
        AssertRefuses(game, 1, GlWindow.NO_OPENGL);
    }

    /// <summary>Started from a menu or a file manager, the game has no terminal that anyone reads.</summary>
    /// <param name="words">What the box is read for: its numbers and marks, in the standard error's reason.</param>
    [Theory]
    [InlineData("", 1, "already running with the data folder", "already running with the data folder")]
    [InlineData("--data-dir /proc", 1, "cannot write to its data folder", "cannot write to its data folder /proc.")]
    [InlineData("--window 100x100", 2, "size like", "--window needs a size like 1280x800, at least 400x640; try --help.")]
    public void A_game_that_cannot_start_on_a_display_says_why_in_a_box_too(string arguments, int exitCode, string words, string reason)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        // Only the row about a running game needs the folder taken, and the test itself takes it.
        // In the other rows this is null, which using accepts.
        using var running = reason.StartsWith("already", StringComparison.Ordinal) ? new DataFolder(folder) : null;
        using var game = Launch(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), desktop.variable);

        desktop.AnswerBox("Tarsel", words);
        AssertRefuses(game, exitCode, reason);
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using (new DataFolder(folder))
        {
            AssertRefuses(Launch([]), 1, "already running");
        }

        // With the folder let go, the game gets past the lock and fails at the next hurdle, the
        // missing display.
        AssertRefuses(Launch([]), 1, "needs a display");
    }

    [Fact]
    public void A_lock_that_cannot_be_opened_is_not_taken_for_an_unwritable_folder()
    {
        // A directory in the lock's place cannot be opened as a file, while the folder around it
        // can still be written to.
        Directory.CreateDirectory(PathOf("tarsel.lock"));

        AssertRefuses(Launch([]), 1, "cannot open its lock file");
    }

    [Fact]
    public void A_log_of_any_size_is_trimmed()
    {
        var file = new LogFile(folder);
        using (var huge = File.Create(file.path))
        {
            // 2200 MiB are 2,306,867,200 bytes, more than an int or a single byte array can hold,
            // so the trim cannot read the file whole. The L keeps the shift from overflowing.
            huge.SetLength(2200L << 20);
        }

        file.Write(LogLevel.Log, "After the trim");

        Assert.InRange(new FileInfo(file.path).Length, 1, LogFile.MOST_BYTES);
        Assert.EndsWith("After the trim\n", log);
    }

    [Fact]
    public void A_log_that_is_a_named_pipe_holds_nothing_up()
    {
        var file = new LogFile(folder);
        OddFile.Make(file.path, OddFile.NAMED_PIPE);

        // Opening a pipe to write waits for a reader, which there is none of.
        file.Write(LogLevel.Log, "Beside the pipe");

        Assert.Equal(0, new FileInfo(file.path).Length);
    }

    [Fact]
    public void The_log_keeps_one_line_an_entry_and_drops_the_oldest()
    {
        var file = new LogFile(folder);
        for (var i = 0; i < 300; i++)
        {
            // Each entry contains a line break, and all 300 come to some three million characters.
            // Every line left must start with a date, so neither that break nor a cut in the
            // middle of an entry may show.
            file.Write(LogLevel.Exception, $"Entry {i}\n{new string('x', 10_000)}");
        }

        Assert.InRange(new FileInfo(file.path).Length, 1, LogFile.MOST_BYTES);
        Assert.All(File.ReadLines(file.path), line => Assert.Matches(@"^[\d\- :.]+ \[exception\] Entry", line));
        Assert.Contains("Entry 299", log);
    }

    /// <summary>
    /// Takes over the process and disposes of it. Single fails on a second line of errors, such as
    /// a stack trace, and otherwise returns the only one.
    /// </summary>
    private static void AssertRefuses(ChildProcess game, int exitCode, string reason)
    {
        using (game)
        {
            Assert.Equal(exitCode, game.WaitForExit());
            Assert.Contains(reason, Assert.Single(game.errors.Split('\n')));
        }
    }
}
