/*
 * Takes the display away from a running game and checks that it fails with a logged error and a
 * fresh save. An in-process Player first leaves a save in the test's folder. The executable then
 * resumes that save and is steered into play by the lifecycle states it prints.
 */
using System.IO;

namespace Tarsel.Tests;

public sealed class DisplayLossTests : ExecutableTest
{
    [Fact]
    public void A_display_that_goes_away_is_logged_and_the_game_saved_before_it_ends()
    {
        using (var player = new Player(new DriverOptions { dataFolder = folder }))
        {
            player.clock.SetBack(player.clock.GetUtcNow() - DateTimeOffset.UtcNow);
            player.EnterAirport(AirportPlans.meadowfield);
            player.UnlockEverything();
            player.assets.settings.quality = GameSettings.Quality.Low;
        }

        using var desktop = new VirtualDesktop(hasWindowManager: true);
        using var game = Launch(["--window", "400x640"], [desktop.variable, .. StartupHook.For(StartupHook.Errand.PrintLifecycle)]);
        Eventually.Holds(() =>
        {
            // The poll presses Escape again for as long as the welcome back is the last state
            // printed.
            if (game.output.EndsWith(nameof(LifecycleManager.State.WelcomeBack)))
                desktop.Do("key Escape sleep 0.2");
            return game.output.EndsWith(nameof(LifecycleManager.State.Play));
        });

        // Read once play has begun, so a later time means a save written after this point.
        var lastSave = File.GetLastWriteTimeUtc(PathOf(SaveWiring.FILE_NAME));
        desktop.Vanish();

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"[error] {DisplayLoss.LOST}", log);
        Assert.DoesNotContain("without saving", log);
        Assert.True(File.GetLastWriteTimeUtc(PathOf(SaveWiring.FILE_NAME)) > lastSave, "The play since the last save is lost.");
        Assert.NotNull(ReadSave());
    }
}
