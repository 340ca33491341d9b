/*
 * Makes the game crash on purpose, through errands that StartupHook carries out inside it, and
 * checks the log, the message box and the exit code. One test answers the box and expects code 1.
 * The other leaves it open and ends the game with a signal.
 */
namespace Tarsel.Tests;

public sealed class CrashLogTests : ExecutableTest
{
    [Theory]
    [InlineData(nameof(StartupHook.Errand.LoseAssets), "NotFoundException", "Tarsel.Desktop.Program.Play")]
    [InlineData(nameof(StartupHook.Errand.ThrowOnThread), "InvalidOperationException: Sabotaged", "StartupHook")]
    public void A_crash_on_any_thread_leaves_the_version_and_the_stack_in_the_log(string sabotage, string exception, string frame)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        using var game = Launch(["--window", "400x640"], [desktop.variable, .. StartupHook.For(Enum.Parse<StartupHook.Errand>(sabotage))]);

        desktop.AnswerBox("Tarsel", "Tarsel has crashed");
        Assert.Equal(1, game.WaitForExit());
        Assert.Equal($"Tarsel has crashed; what happened is in {PathOf(LogFile.FILE_NAME)}.", game.errors);
        // The dot matches no line break, so version, exception and stack frame must all stand in
        // one line of the log.
        Assert.Matches($@"\[exception\] Tarsel {App.version} crashed: .*{exception}.* at .*{frame}", log);
    }

    /// <summary>A system that is shutting down does not wait for the player to read a box.</summary>
    [Theory]
    [InlineData(nameof(StartupHook.Errand.LoseAssets))]
    [InlineData(nameof(StartupHook.Errand.ThrowOnThread))]
    public void A_signal_ends_a_game_whose_crash_waits_in_a_box(string sabotage)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        using var game = Launch(["--window", "400x640"], [desktop.variable, .. StartupHook.For(Enum.Parse<StartupHook.Errand>(sabotage))]);
        Eventually.Holds(() => log.Contains("crashed"));
        // The box must be up before the signal goes out, or the test could end a game that is not
        // yet waiting in it.
        desktop.ReadBox("Tarsel", "Tarsel has crashed");

        game.Signal("TERM");

        // An end by signal is reported as 128 plus its number, and TERM is 15, so 143 and not the
        // crash's 1.
        Assert.Equal(128 + 15, game.WaitForExit());
    }
}
