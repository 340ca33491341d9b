/*
 * Runs the executable on a virtual desktop and drives it with xdotool, signals and odd files in
 * its data folder. What the game does is read from outside: its log, preferences, analytics, save,
 * printed output, exit code and the pixels on the display. Where a test must hit a button, a
 * Rehearse method first plays the same steps in-process at the same window size and returns the
 * pointer's place. ResumeAnAirport starts from a prepared save, and AssertEndsCleanly closes the
 * tests that expect an ordinary quit. The game runs on its own time, so effects are mostly awaited
 * through Eventually.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using System.Threading;

namespace Tarsel.Tests;

public sealed class RealWindowTests : ExecutableTest
{
    /// <summary>
    /// More colours than this in a region are taken as a drawn picture rather than a blank window.
    /// </summary>
    private const int MANY_COLOURS = 50;

    /// <summary>
    /// The two cases cover both signals as well as a desktop with and without a window manager.
    /// </summary>
    [Theory]
    [InlineData(false, "TERM")]
    [InlineData(true, "INT")]
    public void The_window_draws_at_any_size_counts_every_click_once_and_quits_on_a_signal(bool hasWindowManager, string signal)
    {
        using var desktop = new VirtualDesktop(hasWindowManager);
        using var game = Launch(["--window", "500x700", "--log-clicks"], desktop.variable);
        var window = FindWindow(desktop);
        // At the display's corner, the regions measured below lie over the window: 480 across from
        // x 10 ends at 490 of its 500.
        desktop.Do($"windowmove --sync {window} 0 0");
        Eventually.Holds(() => desktop.ColoursIn(10, 40, 480, 640).Count > MANY_COLOURS);

        // The y of 150 is from the top; the log counts from the bottom, so it says 700 - 150 =
        // 550.
        desktop.Do($"mousemove --window {window} 20 150 click --repeat 20 --delay 10 1");

        // A window manager may still be holding clicks back, and would hand them on wherever the pointer has moved to.
        Eventually.Holds(() => Regex.Count(log, "Click at 20,550") >= 20);
        // A last click elsewhere marks the end of the row: once it is logged, the earlier ones
        // have had their turn, and a click counted twice would push the total past 21.
        desktop.Do($"mousemove --window {window} 30 150 click 1");
        Eventually.Holds(() => log.Contains("Click at 30,550"));
        Assert.Equal(21, Regex.Count(log, "Click at "));

        desktop.Do($"windowsize {window} 1300 900");
        // The old window ended at x 500, so both regions lie in the part that the resize added.
        // The strip near the new right edge must hold no pixel of colour 0, and the rest must show
        // a picture.
        Eventually.Holds(() => !desktop.ColoursIn(1250, 40, 40, 850).Contains(0) && desktop.ColoursIn(520, 40, 700, 850).Count > MANY_COLOURS);

        game.Signal(signal);
        AssertEndsCleanly(game);
    }

    [Theory]
    [InlineData(OddFile.NAMED_PIPE)]
    [InlineData(OddFile.ENDLESS_DEVICE)]
    public void A_save_that_is_no_file_is_said_to_be_unreadable_and_a_signal_still_ends_the_game(string kind)
    {
        // The agreement is already given, so the consent does not stand before the loading of the
        // save.
        File.WriteAllText(PathOf(Preferences.FILE_NAME), """{ "legalAgreementV2": 1 }""");
        OddFile.Make(PathOf(SaveWiring.FILE_NAME), kind);
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        using var game = Launch([], desktop.variable);
        Eventually.Holds(() => log.Contains("The save cannot be read"));

        game.Signal("TERM");

        // Even when a signal ends it, a game that could not load reports failure and closes its
        // log with a different line from an ordinary quit.
        Assert.Equal(1, game.WaitForExit());
        Assert.EndsWith("Tarsel has quit, since it could not go on\n", log);
    }

    [Fact]
    public void A_window_never_opens_larger_than_its_display()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        using var game = Launch(["--window", "8192x8192"], desktop.variable);
        var geometry = desktop.Do($"getwindowgeometry --shell {FindWindow(desktop)}");

        // There is no window manager and so no frame, and the window may fill the whole display of
        // 1400x1000.
        Assert.Contains("WIDTH=1400\n", geometry);
        Assert.Contains("HEIGHT=1000\n", geometry);
        Eventually.Holds(() => log.Contains("so it opens at 1400x1000"));
        game.Signal("TERM");
        AssertEndsCleanly(game);
    }

    /// <summary>
    /// The first size is too large in both directions. The second would fit on the bare display,
    /// but leaves only 10 of its 1000 pixels of height for the frame.
    /// </summary>
    [Theory]
    [InlineData("8192x8192")]
    [InlineData("1280x990")]
    public void A_framed_window_fits_its_display_frame_and_all_at_the_size_that_it_says(string size)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        using var game = Launch(["--window", size], desktop.variable);
        var window = FindWindow(desktop);
        var extents = "";
        // The window manager sets this property in its own time, and until then xprop prints no
        // equals sign.
        Eventually.Holds(() => (extents = desktop.Ask("xprop", "-id", window, "_NET_FRAME_EXTENTS")).Contains('='));
        // The four numbers come in the order left, right, top, bottom; any other count throws with
        // the text that was read.
        var (left, right, top, bottom) = Regex.Matches(extents.Split('=')[1], @"\d+").Select(number => int.Parse(number.Value, CultureInfo.InvariantCulture)).ToArray() switch
        {
            [var l, var r, var t, var b] => (l, r, t, b),
            _ => throw new FormatException(extents),
        };
        var inside = desktop.Ask("xwininfo", "-id", window);
        var (x, y, width, height) = (Read("Absolute upper-left X"), Read("Absolute upper-left Y"), Read("Width"), Read("Height"));

        Assert.True(top > 0, "The window manager gives the window a title bar.");
        // xwininfo measures the inside of the window, so the frame is added on each side: an
        // inside at x 5 with a left border of 5 begins at 0. Comparing pairs shows whether the
        // width or the height failed.
        Assert.Equal((true, true), (x - left >= 0 && x + width + right <= VirtualDesktop.WIDTH, y - top >= 0 && y + height + bottom <= VirtualDesktop.HEIGHT));
        // Once the first picture is logged, the line about the size must already be there.
        Eventually.Holds(() => log.Contains(MainLoop.FIRST_PICTURE));
        Assert.Contains($"A window of {size} would not fit on the display, so it opens at {width}x{height}\n", log);
        game.Signal("TERM");
        AssertEndsCleanly(game);

        // Hides the inherited Read inside this test. A name that is missing, or a negative number,
        // matches nothing, and the parse then throws.
        int Read(string name) => int.Parse(Regex.Match(inside, $@"{name}: *(\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_new_player_clicks_through_the_consent_and_the_map_into_play()
    {
        // No data folder is passed on, so the rehearsal leaves the test's folder untouched and the
        // real game still meets a new player.
        var (accept, openAirport) = RehearseTheFirstClicks(new DriverOptions { width = 450, height = 800 });
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        // The locale is pinned, so the machine's own does not reach the game.
        using var game = Launch(["--window", "450x800"], desktop.variable, ("LANG", "C"), ("LC_ALL", "C"), ("LANGUAGE", ""));
        var window = FindWindow(desktop);

        ClickUntil(accept, () => Read(Preferences.FILE_NAME).Contains("legalAgreementV2"));
        ClickUntil(openAirport, () => Read(AnalyticsFile.FILE_NAME).Contains("TUTORIAL:SCENARIO STARTED"));

        game.Signal("TERM");
        AssertEndsCleanly(game);
        Assert.True(File.Exists(PathOf(SaveWiring.FILE_NAME)));

        // A click may come before its button is there, so it is repeated until a file shows its
        // effect. The y is turned round from the game's bottom-up count.
        void ClickUntil(Vector2 pixel, Func<bool> hasWorked) => Eventually.Holds(() =>
        {
            desktop.Do($"mousemove --window {window} {(int)pixel.X} {800 - (int)pixel.Y} click 1 sleep 1");
            return hasWorked();
        });
    }

    [Fact]
    public void A_minimised_game_sleeps_and_a_closed_one_saves()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        using var game = ResumeAnAirport(desktop);
        var window = FindWindow(desktop);

        desktop.Do($"windowminimize {window}");
        Eventually.Holds(() => log.Contains("Paused"));
        // Asleep means less than 30 ms of processor time in a second, or 3 percent of one core;
        // after the resume it must be above that.
        Eventually.Holds(() => ProcessorTimeInASecond(game) < TimeSpan.FromMilliseconds(30));
        desktop.Do($"windowactivate --sync {window}");
        Eventually.Holds(() => log.Contains("Resumed"));
        Assert.True(ProcessorTimeInASecond(game) > TimeSpan.FromMilliseconds(30));

        // With the old save gone, the one found at the end must come from the closing.
        File.Delete(PathOf(SaveWiring.FILE_NAME));
        desktop.Do("key alt+F4");
        AssertEndsCleanly(game);
        Assert.True(File.Exists(PathOf(SaveWiring.FILE_NAME)));
    }

    [Fact]
    public void A_pipe_left_where_the_save_is_made_holds_up_neither_a_minimise_nor_a_signal()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        using var game = ResumeAnAirport(desktop);
        var window = FindWindow(desktop);
        var temporary = PathOf(SaveWiring.FILE_NAME + ".tmp");
        // Opening a named pipe for writing blocks until someone reads from it, so a game that
        // simply opened this path would hang.
        OddFile.Make(temporary, OddFile.NAMED_PIPE);

        desktop.Do($"windowminimize {window}");
        Eventually.Holds(() => log.Contains("Paused"));
        // File.Exists is true for a pipe as well, so the pipe must be gone by the time the pause
        // is logged.
        Assert.False(File.Exists(temporary));

        // The minimise has used up the first pipe, so the save on quitting needs one of its own.
        OddFile.Make(temporary, OddFile.NAMED_PIPE);
        game.Signal("TERM");
        AssertEndsCleanly(game);
        Assert.False(File.Exists(temporary));
    }

    /// <summary>Once the window has closed, only a box is left to say it; but a system that ends the game may be shutting down.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_that_could_not_save_as_it_quit_says_so_and_fails(bool isClosedByTheTitleBar)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        using var game = ResumeAnAirport(desktop);
        var window = FindWindow(desktop);

        // Where the new copy of the save is made, a folder fails the write as a full disk does.
        Directory.CreateDirectory(PathOf(SaveWiring.FILE_NAME + ".tmp"));
        // A player who closes the window gets a box that must be answered before the game can end.
        // After a signal no box is answered, and the game has to end by itself.
        if (isClosedByTheTitleBar)
        {
            desktop.Do($"windowactivate --sync {window} key alt+F4");
            desktop.AnswerBox("Tarsel", "could not save your game when it quit");
        }
        else
        {
            game.Signal("TERM");
        }

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal($"Tarsel could not save your game when it quit; what happened is in {PathOf(LogFile.FILE_NAME)}.", game.errors);
        Assert.Contains("[error] Tarsel has quit without saving the game", log);
    }

    [Fact]
    public void A_game_that_cannot_read_its_save_answers_only_its_button_and_ends_as_one_that_has_not_run()
    {
        var quit = RehearseAnUnreadableSave(new DriverOptions { dataFolder = folder, width = 450, height = 800 });
        // The rehearsal opened the same window and wrote to the same file, so only the text after
        // this length tells of the real game.
        var rehearsed = Read(AnalyticsFile.FILE_NAME).Length;
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        using var game = Launch(["--window", "450x800", "--log-clicks"], desktop.variable, ("LANG", "C"), ("LC_ALL", "C"), ("LANGUAGE", ""));
        var window = FindWindow(desktop);
        Eventually.Holds(() => Read(AnalyticsFile.FILE_NAME)[rehearsed..].Contains("PANEL OPEN:UnreadableSaveWindow"));

        // Beside the window, the dim layer would once close it, and leave the loading screen with no way on.
        Eventually.Holds(() =>
        {
            // Ten pixels from the top of 800 is logged as 790 from the bottom.
            desktop.Do($"mousemove --window {window} 10 10 click 1 sleep 1");
            return log.Contains("Click at 10,790");
        });
        Eventually.Holds(() =>
        {
            // The game may end while xdotool is still at work on its window, so the command's own
            // exit code is not looked at.
            using var click = desktop.Open("xdotool", "mousemove", "--window", window, $"{(int)quit.X}", $"{800 - (int)quit.Y}", "click", "1", "sleep", "1");
            click.WaitForExit();
            return game.hasExited;
        });

        Assert.Equal((1, $"Tarsel could not go on; what happened is in {PathOf(LogFile.FILE_NAME)}."), (game.WaitForExit(), game.errors));
        Assert.EndsWith("Tarsel has quit, since it could not go on\n", log);
        // The folder in the save's place is still there, so the game has not written over what it
        // could not read.
        Assert.True(Directory.Exists(PathOf(SaveWiring.FILE_NAME)));
    }

    [Fact]
    public void A_covered_window_draws_nothing_while_the_airport_goes_on_and_draws_again_when_shown()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        using var game = ResumeAnAirport(desktop, StartupHook.For(StartupHook.Errand.PrintDrawing));
        FindWindow(desktop);

        // The message is as large as the display and hides the game for as long as this block
        // lasts.
        using (desktop.Open("xmessage", "-geometry", "1400x1000+0+0", "Over the game"))
        {
            Eventually.Holds(() => log.Contains(MainLoop.COVERED));
            // The next line printed may still tell of a picture from before the cover, so it is
            // skipped: with 10 lines so far, the comparison starts at index 11 and not 10.
            var (coveredFrom, clock) = (Lines(game).Length + 1, Stopwatch.StartNew());
            Thread.Sleep(2000);
            var (first, last) = (Lines(game)[coveredFrom], Lines(game)[^1]);
            Assert.Equal(first.pictures, last.pictures);
            // The frames must have gone on for at least half of the real time, which is about 1
            // second of the 2 slept and leaves room for a slow machine.
            Assert.True(last.frameClock - first.frameClock > clock.Elapsed.TotalSeconds / 2);
            Assert.True(last.airportClock > first.airportClock);
        }

        Eventually.Holds(() => log.Contains(MainLoop.IN_VIEW));
        // The count is taken after the game has noticed that it is in view, and then has to grow.
        var shown = Lines(game)[^1].pictures;
        Eventually.Holds(() => Lines(game)[^1].pictures > shown);

        game.Signal("TERM");
        AssertEndsCleanly(game);

        // Turns the printed output into samples, passing over lines that do not have exactly three
        // parts.
        static (double frameClock, long airportClock, long pictures)[] Lines(ChildProcess game) =>
        [
            .. from line in game.output.Split('\n')
               let parts = line.Split(' ')
               where parts.Length == 3
               select (double.Parse(parts[0], CultureInfo.InvariantCulture), long.Parse(parts[1], CultureInfo.InvariantCulture), long.Parse(parts[2], CultureInfo.InvariantCulture)),
        ];
    }

    [Fact]
    public void Music_reaches_the_speaker_even_with_unreadable_preferences()
    {
        File.WriteAllText(PathOf(Preferences.FILE_NAME), "{ not json");
        var recording = PathOf("speaker.raw");
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        // SDL's disk driver writes the sound to a file in place of a speaker. These variables come
        // after the default of no audio that Launch sets.
        using var game = Launch(["--window", "400x640"], desktop.variable, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        // Silence would repeat a few byte values; more than 100 different ones mean that sound is
        // playing.
        Eventually.Holds(() => File.Exists(recording) && File.ReadAllBytes(recording).Distinct().Count() > 100);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("[warning] The preferences cannot be read", log);
    }

    /// <summary>Finds where the buttons are, in a game without a window.</summary>
    private static (Vector2 accept, Vector2 openAirport) RehearseTheFirstClicks(DriverOptions options)
    {
        using var player = new Player(options, isNew: true) { skipsInterruptions = false };
        player.ClickText("Button.Accept");
        // Read before the next click moves the pointer away.
        var accept = Input.mousePosition;
        player.RunUntil(() => player.isOnFirstMap);
        player.Click(Scenes.Find<MapController>()!.airportInfo.buyButton);
        return (accept, Input.mousePosition);
    }

    /// <summary>Leaves a player who has agreed to the terms with a save that cannot be read, and finds where the way out is.</summary>
    private static Vector2 RehearseAnUnreadableSave(DriverOptions options)
    {
        // The first player is disposed at the end of this block, before its save is swapped for a
        // folder and a second player opens on it.
        using (var player = new Player(options))
        {
            player.EnterPlay();
        }

        // Reading it fails as it does for a file of another user's that only they may read.
        File.Delete(Path.Combine(options.dataFolder!, SaveWiring.FILE_NAME));
        Directory.CreateDirectory(Path.Combine(options.dataFolder!, SaveWiring.FILE_NAME));
        using var reader = new Player(options);
        reader.ClickText("Button.Quit");
        // Confirms that the rehearsal met the unreadable save, and not some other window with a
        // quit button.
        reader.log.Expect("save cannot be read");
        return Input.mousePosition;
    }

    /// <summary>
    /// With --sync, xdotool itself waits until a visible window with exactly this title exists.
    /// </summary>
    private static string FindWindow(VirtualDesktop desktop) => desktop.Do("search --sync --onlyvisible --name ^Tarsel$");

    /// <summary>
    /// Blocks for a second and returns the processor time that the game used meanwhile, which shows
    /// whether it sleeps.
    /// </summary>
    private static TimeSpan ProcessorTimeInASecond(ChildProcess game)
    {
        var before = game.processorTime;
        Thread.Sleep(1000);
        return game.processorTime - before;
    }

    /// <summary>Starts the game on a save, and waits until it has measured its speed, which is the last thing before play.</summary>
    private ChildProcess ResumeAnAirport(VirtualDesktop desktop, params (string, string)[] variables)
    {
        using (var player = new Player(new DriverOptions { dataFolder = folder }))
        {
            player.EnterPlay();
            // With the stored quality removed the game has to measure again, so the key's return
            // in the preferences shows that it has done so.
            Preferences.Delete(GameSettings.QUALITY_KEY);
        }

        var game = Launch(["--window", "400x640"], [desktop.variable, .. variables]);
        Eventually.Holds(() => Read(Preferences.FILE_NAME).Contains(GameSettings.QUALITY_KEY));
        return game;
    }

    private void AssertEndsCleanly(ChildProcess game)
    {
        // The exit is awaited before the log is read, since the last line is written on the way
        // out.
        Assert.Equal((0, ""), (game.WaitForExit(), game.errors));
        Assert.DoesNotMatch(@"\[(error|exception)\]", log);
        Assert.EndsWith("Tarsel has quit\n", log);
    }
}
