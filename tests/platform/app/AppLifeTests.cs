/*
 * Checks what an app carries over a restart, how its preferences cope with bad files and dead
 * disks, and how it treats blocked workers and long frames. The tests put the app or its data
 * folder into an awkward state, restart or step it, and then read the static services. Expected
 * warnings are claimed through app.log.Expect.
 */
using System.IO;
using System.Threading;

namespace Tarsel.Tests;

public sealed class AppLifeTests : AppTest
{
    [Fact]
    public void A_restart_keeps_the_preferences_and_the_seed_and_nothing_else()
    {
        var drawn = Chance.Value();
        Preferences.Set("volume", 7);
        RenderSettings.renderScale = 0.5f;
        Spawn(new Camera());
        // If this queued action outlived the restart, the step below would run it and log an
        // error.
        MainThread.Post(() => Log.Error("left over"));

        app.Restart();
        app.Step();

        // The first draw after the restart equals the first one before it because the random
        // sequence starts again from the same seed.
        Assert.Equal((drawn, 7, 1f, null), (Chance.Value(), Preferences.Get("volume", 0), RenderSettings.renderScale, Camera.main));
        // The stored value is a number, so reading it as text yields the fallback.
        Assert.Equal("fallback", Preferences.Get("volume", "fallback"));
    }

    /// <summary>
    /// The cases are an empty file, JSON that breaks off, and valid JSON that is a list instead of
    /// an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"volume\": ")]
    [InlineData("[1, 2]")]
    public void Unreadable_preferences_fall_back_to_the_defaults_with_a_warning(string text)
    {
        File.WriteAllText(Path.Combine(app.dataFolder, Preferences.FILE_NAME), text);

        app.Restart();

        Assert.Equal(3, Preferences.Get("volume", 3));
        app.log.Expect("preferences cannot be read");
    }

    [Theory]
    [MemberData(nameof(OddFile.kinds), MemberType = typeof(OddFile))]
    public void Preferences_that_are_no_file_fall_back_to_the_defaults_with_a_warning(string kind)
    {
        OddFile.Make(Path.Combine(app.dataFolder, Preferences.FILE_NAME), kind);

        app.Restart();

        Assert.Equal(3, Preferences.Get("volume", 3));
        app.log.Expect("preferences cannot be read");
    }

    [Fact]
    public void Settings_whose_file_is_a_link_onto_a_disk_that_does_not_answer_hold_nothing_up()
    {
        var disk = new TestDisk(TestDisk.NOT_ANSWERING);
        File.CreateSymbolicLink(Path.Combine(app.dataFolder, Preferences.FILE_NAME), Path.Combine(disk.path, Preferences.FILE_NAME));

        // Set runs on a thread of its own, so that a call stuck on the disk fails the test after
        // 30 seconds instead of hanging it.
        var setting = new Thread(() => Array.ForEach([7, 8], volume => Preferences.Set("volume", volume)));
        setting.Start();
        var hasReturned = setting.Join(TimeSpan.FromSeconds(30));

        // Taken away, the disk fails what it holds, so that the test can end either way.
        disk.Dispose();
        setting.Join();
        Assert.True(hasReturned, "Changing a setting has returned.");
        // The later value is readable from memory although it never reached the file.
        Assert.Equal(8, Preferences.Get("volume", 0));
        app.log.Expect("preferences cannot be written");
    }

    [Fact]
    public void A_quit_ends_while_a_worker_is_held()
    {
        using var held = new ManualResetEventSlim();
        Workers.Run(held.Wait);

        // As a read of a folder on a network that has gone holds it.
        app.Restart();
        // Released only after the restart has returned, which proves that the restart did not wait
        // for the worker to finish.
        held.Set();

        app.log.Expect("has not ended");
    }

    [Fact]
    public void A_hitch_counts_as_a_tenth_of_a_second()
    {
        app.clock.Advance(TimeSpan.FromSeconds(5));
        app.Step();

        Assert.Equal(0.1f, Clock.frameTime);
    }
}
