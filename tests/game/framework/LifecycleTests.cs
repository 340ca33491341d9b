/*
 * Plays whole games through a Player and checks which lifecycle states they pass, and what a
 * pause, a restart, a speed-up and a change of airport leave behind. The constructor hooks
 * WatchLifecycle to the frames before it enters play, so that its callbacks are in place while the
 * first states are still ahead. The callbacks add names to _passed, and TakeStates hands these
 * over and empties the list, so an assertion sees just what happened since the call before it.
 */
using static Tarsel.Game.LifecycleManager;

namespace Tarsel.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<string> _passed = [];
    private LifecycleManager? _watched;

    public LifecycleTests()
    {
        _player.onFrame += WatchLifecycle;
        _player.EnterPlay();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_new_player_gets_the_first_run_and_a_returning_one_the_simulation()
    {
        Assert.Equal(["Optimization", "FirstRun", "Play"], TakeStates());

        _player.Restart();
        _player.RunUntil(() => _player.lifecycle?.state == State.Play);

        Assert.Equal(["Simulation", "Optimization", "Play"], TakeStates());
        Assert.Equal(1, Engine.timeScale);
    }

    [Theory]
    [InlineData(true, State.Pause, "Simulation Play")]
    [InlineData(false, State.NoSimPause, "Play")]
    public void A_pause_saves_and_leads_back_to_play(bool simulateAfterPause, State paused, string wayBack)
    {
        _player.lifecycle!.simulateAfterPause = simulateAfterPause;
        // Drops the states of the start, so that the last assertion compares only the way back
        // from the pause.
        TakeStates();

        App.SetPaused(true);
        Assert.Equal(paused, _player.lifecycle.state);
        Assert.Equal(Clock.now, SavedDate.Decode((long)SavedGame.Read(_player)["_exitTime"]!));
        _player.clock.Advance(TimeSpan.FromMinutes(1));
        App.SetPaused(false);
        _player.EnterPlay();

        Assert.Equal(wayBack.Split(' '), TakeStates());
    }

    [Fact]
    public void Quitting_while_minimised_keeps_the_time_at_which_the_player_left()
    {
        App.SetPaused(true);
        // The three hours pass after the pause, so the quit must save this time and not its own,
        // or the absence would come out three hours short.
        var left = Clock.now;
        _player.clock.Advance(TimeSpan.FromHours(3));

        _player.Restart();

        Assert.Equal(left, SavedDate.Decode((long)SavedGame.Read(_player)["_exitTime"]!));
    }

    [Fact]
    public void A_speed_up_reaches_the_tweens_outlives_a_reload_and_ends_by_the_wall_clock()
    {
        var booster = _player.assets.boosters.speedUp;
        // Read before the boost, to show that the speed-up leaves it as it was while both time
        // scales change.
        var avoidance = NavigationSystem.avoidancePredictionTime;
        booster.OnUpgradeToLevel(1);
        var fast = (float)booster.boost;

        TarselGame.instance.Reload();
        _player.EnterPlay();
        Assert.Equal((fast, fast, avoidance), (Engine.timeScale, Tweens.timeScale, NavigationSystem.avoidancePredictionTime));

        // This moves the clock to the end of the boost. The game then runs on for 1.1 seconds,
        // within which both scales must be back at 1.
        _player.PassWallTime(booster.boosterTimeEnd - Clock.now);
        _player.Run(1.1);
        Assert.Equal((1, 1), (Engine.timeScale, Tweens.timeScale));
    }

    [Fact]
    public void The_loader_swaps_airports_and_refuses_a_second_request()
    {
        var second = _player.assets.airports.GetAirportAt(1).scenePath;

        Assert.NotNull(AirportLoader.Show(1, additive: true));
        // The first request is still pending, so this one gets null and must not change which
        // airport ends up loaded.
        Assert.Null(AirportLoader.Show(0, additive: true));
        _player.EnterPlay();

        Assert.Equal([second], Scenes.loaded.Select(scene => scene.path));
    }

    /// <summary>The states passed since the last call.</summary>
    private string[] TakeStates()
    {
        // Copied before the list is cleared, as the caller would otherwise hold an emptied list.
        string[] states = [.. _passed];
        _passed.Clear();
        return states;
    }

    private void WatchLifecycle()
    {
        // This runs each frame, but a manager gets its callbacks just once, or names would be
        // added twice. A restart brings another manager, which differs from _watched and is hooked
        // in its turn.
        if (_player.lifecycle is { } lifecycle && lifecycle != _watched)
        {
            _watched = lifecycle;
            lifecycle.onSimulationFinished.Add(() => _passed.Add("Simulation"));
            lifecycle.onOptimizationFinished.Add(() => _passed.Add("Optimization"));
            lifecycle.onFirstRunBegin.Add(() => _passed.Add("FirstRun"));
            lifecycle.onPlayBegin.Add(() => _passed.Add("Play"));
        }
    }
}
