/*
 * Checks that time away from the game is simulated and paid once, at a fair rate, however the
 * player leaves. An absence begins with a restart, a minimised window or halted frames; on return
 * the lifecycle simulates it, shows the welcome-back window with the result, and resumes play once
 * that is collected. The tests interrupt this sequence at its various stages and compare the
 * simulated minutes or the coins with what is owed. Clocks and frames belong to the test player,
 * so hours pass without waiting.
 */
using static Tarsel.Game.LifecycleManager;

namespace Tarsel.Tests;

public sealed class AwayTimeTests : ShippedGameTest
{
    private static readonly TimeSpan _hour = TimeSpan.FromHours(1);

    public AwayTimeTests() => player.UnlockEverything();

    /// <summary>
    /// Reads the latest simulation, so a value needed after another absence has to be kept first.
    /// Throwing prevents a test from passing on a result that was never made.
    /// </summary>
    private static SimulationResult result => airport.progression.simulator.GetSimulationResult() ?? throw new InvalidOperationException("Nothing was simulated.");

    private static int aircraftHandled => airport.progression.quests.factory.GetOrCreateData(QuestSubject.Tower, QuestActivity.Handled).value;

    [Fact]
    public void An_hour_away_pays_about_what_an_hour_of_play_earns()
    {
        player.UpgradeEverything(levels: 8);
        // Lets the airport get busy first, so that the measured hour does not include the slow
        // start.
        PlayFor(200);
        var before = bank.coins;
        PlayFor(3600, speed: 5);
        var played = (bank.coins - before).value;

        foreach (var framesPerSecond in (int[])[20, 60])
        {
            foreach (var leave in (Action<TimeSpan>[])[player.Restart, player.Minimise, player.HoldFrames])
            {
                player.framesPerSecond = framesPerSecond;
                leave(_hour);
                player.RunUntil(() => player.isWelcomedBack);
                // If an hour of play earned 10,000, each absence must pay between 7,500 and
                // 12,500, whatever the frame rate.
                Assert.InRange(result.coins.value / played, 0.75, 1.25);
                // Collecting returns the game to play, from which the next absence starts.
                player.ClickText("Button.Collect");
            }
        }
    }

    /// <summary>A closed laptop: the frames stop and the wall clock runs on.</summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(3 * 3600, true)]
    public void Frames_held_longer_than_any_hitch_are_time_away_from_the_last_frame(int seconds, bool isAway)
    {
        // Read before the halt, because the absence has to count from the last frame and not from
        // the moment the frames resume.
        var lastFrame = Clock.frameBegan;
        var simulations = 0;
        player.lifecycle!.onSimulationBegin.Add(() => simulations++);

        player.HoldFrames(TimeSpan.FromSeconds(seconds));
        player.Step();

        Assert.Equal((isAway ? 1 : 0, isAway ? State.Simulation : State.Play), (simulations, player.lifecycle.state));
        if (isAway)
        {
            Assert.Equal(lastFrame, SavedDate.Decode((long)SavedGame.Read(player)["_exitTime"]!));
            player.RunUntil(() => player.isWelcomedBack);
            Assert.Equal(seconds, result.awayTime.TotalSeconds, tolerance: 1);
            // The window reports the full three hours away, but no more than the offline limit is
            // simulated.
            Assert.Equal(player.assets.globalConfig.offlineIncomeTime, result.simulatedTime);
            Assert.True(result.isNonZero);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_window_pays_once_however_often_it_is_asked_for(bool triples, int times)
    {
        // Enough for two triplings, so that charging twice would show in the balance instead of
        // failing for lack of points.
        bank.Add(player.assets.globalConfig.tripleOfflineIncomePrice * 2);
        player.Minimise(_hour);
        player.RunUntil(() => player.isWelcomedBack);
        // Stops the airport from earning, which would blur the exact comparison of coins below.
        Engine.timeScale = 0;
        var (window, before) = (The<WelcomeBackWindow>(), bank.coins);
        var points = bank.researchPoints;
        // From here the window is begun again, clicked twice and dismissed, and the coins must
        // still arrive once.
        airport.game.lifecycle.OnWelcomeScreenBegin();

        player.Click(triples ? window.tripleOfflineCoinsButton : Scenes.FindAll<LocalizedText>().Single(text => text.term == "Button.Collect"));
        player.mouse.Click(Input.mousePosition);
        airport.game.lifecycle.OnWelcomeScreenBegin();
        window.Dismiss();
        player.Run(FLIGHT_SECONDS);

        Assert.True(player.isPlaying);
        Assert.Equal(before + result.coins * times, bank.coins);
        Assert.Equal(triples ? points - player.assets.globalConfig.tripleOfflineIncomePrice : points, bank.researchPoints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_before_the_absence_is_paid_neither_loses_nor_doubles_it(bool duringSimulation)
    {
        player.Restart(_hour);
        // While there is no cover yet the comparison with null is false, so the wait goes on until
        // the simulation is past its middle.
        player.RunUntil(() => duringSimulation ? Scenes.Find<SimulationCover>()?.progressBar.value > 0.5f : player.isWelcomedBack);

        player.Restart();
        player.RunUntil(() => player.isWelcomedBack);
        var (earned, aircraft) = (result.coins, result.handlingCycles);
        Assert.Equal(60, result.simulatedTime.TotalMinutes, tolerance: 1);
        player.ClickText("Button.Collect");
        player.QuitAndReturn();

        // A lost payment falls below 1 and a doubled one comes near 2. The five percent leave room
        // for what the airport earns in play after collecting.
        Assert.InRange(bank.coins.value / earned.value, 1, 1.05);
        Assert.InRange(aircraftHandled, aircraft - 1, aircraft + 2);
    }

    [Theory]
    [InlineData(State.WelcomeBack, false)]
    [InlineData(State.WelcomeBack, true)]
    [InlineData(State.Simulation, false)]
    [InlineData(State.Simulation, true)]
    [InlineData(State.Optimization, false)]
    [InlineData(State.Optimization, true)]
    public void Time_minimised_outside_play_is_paid_once_in_this_run_or_the_next(State during, bool quitsBeforeCollecting)
    {
        var paid = WatchWhatIsPaid();
        // The optimization stage is reached by starting the game anew, the other two by coming
        // back to a running one.
        if (during == State.Optimization)
        {
            player.Restart(_hour);
        }
        else
        {
            player.Minimise(_hour);
        }

        player.RunUntil(() => player.lifecycle?.state == during);
        player.Minimise(TimeSpan.FromMinutes(30));
        if (quitsBeforeCollecting)
        {
            player.Restart();
            // The first set may hold an hour that was shown but not collected. Keeping it would
            // count that hour again when the next run pays it.
            paid = WatchWhatIsPaid();
        }

        CollectUntilPlaying();

        // The hour and the later 30 minutes may come in one result or in several, so the sum is
        // checked.
        Assert.Equal(90, paid.Sum(result => result.simulatedTime.TotalMinutes), tolerance: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_travel_cut_short_by_a_quit_is_paid_whole_and_the_absence_after_it_apart(bool duringSimulation)
    {
        var travel = Open<BoostShopPanel>("Hud.Boosts").timeTravelButtons[^1];
        bank.Add(travel.consumableProduct.price);
        player.Click(travel.currencyButton);
        player.RunUntil(() => duringSimulation ? Scenes.Find<SimulationCover>()?.progressBar.value > 0.5f : player.isWelcomedBack);

        player.Restart(player.assets.globalConfig.offlineIncomeTime);
        player.RunUntil(() => player.isWelcomedBack);
        // The interrupted travel is paid on top of a full offline absence, so the offline limit
        // must not cut the sum of both.
        Assert.Equal(travel.consumableProduct.minutes + player.assets.globalConfig.offlineIncomeTime.TotalMinutes, result.simulatedTime.TotalMinutes, tolerance: 1);
        player.ClickText("Button.Collect");

        player.Restart(_hour);
        player.RunUntil(() => player.isWelcomedBack);
        // A bare hour shows that the travel was not kept and paid again.
        Assert.Equal(60, result.simulatedTime.TotalMinutes, tolerance: 1);
    }

    [Fact]
    public void Restoring_the_window_under_a_poster_keeps_the_game_paused_and_the_time_minimised_is_paid()
    {
        var paid = WatchWhatIsPaid();
        player.ClickText("Offer.DoubleIncome.Button");
        player.Click(Scenes.Find<RewardedAdButton>()!);
        player.RunUntil(() => player.poster != null);
        player.Step(3);

        player.Minimise(_hour);

        // Coming back while the poster is up must neither resume play nor start the simulation;
        // the hour waits until the poster has closed.
        Assert.Equal((true, State.NoSimPause), (App.isPaused, player.lifecycle!.state));
        player.RunUntil(() => player.poster == null, Poster.RUNNING_SECONDS + 1);
        CollectUntilPlaying();
        Assert.Equal(60, paid.Sum(result => result.simulatedTime.TotalMinutes), tolerance: 1);
    }

    /// <summary>An hour away with no double income, then one under the poster that grants it, then one with it all along.</summary>
    [Fact]
    public void An_absence_is_paid_at_the_rates_in_force_while_it_lasted()
    {
        player.UpgradeEverything(levels: 8);
        PlayFor(200);
        var doubleIncome = player.assets.boosters.doubleIncome;
        var paid = new List<double>();
        foreach (var poster in (bool[])[false, true, false])
        {
            if (poster)
            {
                player.ClickText("Offer.DoubleIncome.Button");
                player.Click(Scenes.Find<RewardedAdButton>()!);
                player.RunUntil(() => player.poster != null);
                player.Step(3);
                player.Minimise(_hour);
                player.RunUntil(() => player.poster == null, Poster.RUNNING_SECONDS + 1);
                player.Step(3);
                // The booster is already active when this absence is paid, which is what could
                // tempt the game to pay the past hour at the new rate.
                Assert.True(doubleIncome.active);
            }
            else
            {
                player.Minimise(_hour);
            }

            player.RunUntil(() => player.isWelcomedBack);
            paid.Add(result.coins.value);
            CollectUntilPlaying();
            if (poster)
            {
                player.Press(Key.Escape);
                // Upgraded twice more so that the third absence runs with the booster.
                doubleIncome.OnUpgrade();
                doubleIncome.OnUpgrade();
            }
        }

        // The hour under the poster pays like the first one, and the hour with the booster clearly
        // more.
        Assert.InRange(paid[1] / paid[0], 0.8, 1.25);
        Assert.InRange(paid[2] / paid[0], 1.3, 2.5);
    }

    [Fact]
    public void The_simulation_blocks_the_pointer_and_outlasts_a_speed_up_that_ran_out()
    {
        player.assets.boosters.speedUp.OnUpgradeToLevel(1);
        // The position is taken while the button is in reach, because the click below comes during
        // the simulation.
        var questsButton = airport.ui.hud.container.questsButton?.sceneObject.Require<Widget>().screenRect.center ?? default;

        // Thirty hours, so that the speed-up has run out before the game returns.
        player.Minimise(TimeSpan.FromHours(30));
        player.Run(0.5);
        player.mouse.Click(questsButton);

        Assert.Null(Pointing.Shown<QuestsPanel>());

        // At this frame rate the warm-up takes twice its time.
        player.Run(2 * player.assets.globalConfig.simulationWarmUpTime);
        Assert.Equal(player.assets.globalConfig.simulationSpeed, Engine.timeScale);
        player.RunUntil(() => player.isWelcomedBack);
        // The speed must return to 1, not to the speed-up in force when the player left.
        Assert.Equal((1, player.assets.globalConfig.offlineIncomeTime), (Engine.timeScale, result.simulatedTime));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-86_400)]
    public void A_moment_away_or_a_clock_set_back_pays_nothing(int seconds)
    {
        player.Restart();
        // The sign is turned round: 5 moves the clock five seconds ahead, and -86,400 sets it back
        // by a day.
        player.clock.SetBack(TimeSpan.FromSeconds(-seconds));
        player.RunUntil(() => player.isPlaying);

        Assert.False(result.isNonZero);
        Assert.Equal(1, Engine.timeScale);
    }

    /// <summary>Every result that the welcome-back window shows, from now on in this run.</summary>
    private HashSet<SimulationResult> WatchWhatIsPaid()
    {
        // A set, because the window stays up for many frames and its result must count once.
        var shown = new HashSet<SimulationResult>();
        player.onFrame += () =>
        {
            if (player.isWelcomedBack)
            {
                shown.Add(result);
            }
        };
        return shown;
    }

    private void CollectUntilPlaying()
    {
        // Collecting may lead to another simulation and another window, so this repeats until the
        // game is in play.
        for (player.RunUntil(() => player.isWelcomedBack || player.isPlaying); !player.isPlaying; player.RunUntil(() => player.isWelcomedBack || player.isPlaying))
        {
            player.ClickText("Button.Collect");
            // Lets the click take effect, so that the next wait does not find the same window
            // still open.
            player.Step();
        }
    }
}
