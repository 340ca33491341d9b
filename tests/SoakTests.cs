/*
 * Plays whole games at speed and checks that nothing errs, stalls or traps the player. A Player
 * drives the application, a Monkey feeds it random input, and a StallWatch records what stands
 * still; the tests read the findings at the end. Stall tests raise Engine.timeScale so that long
 * waits fit into a short run. Two smaller tests check the order of the departure queue and that a
 * shown ad does not keep an old airport alive.
 */
using System.Runtime.CompilerServices;
using Tarsel.Playtest;

namespace Tarsel.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_short_soak_finds_no_error_and_no_stall(int airport)
    {
        var result = AirportSoak.Run(AirportPlans.all[airport], seed: 1, hours: 1.5, prestigeReloads: 2);

        Assert.Empty(result.errors);
        Assert.Empty(result.stalls);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_from_the_very_first_screen_on_leads_into_play(int seed)
    {
        using var player = new Player(new DriverOptions { seed = seed, framesPerSecond = 15 }, isNew: true) { skipsInterruptions = false };
        var monkey = new Monkey(player, new Dice(seed));
        for (var i = 0; i < 200; i++)
            monkey.Act();

        Assert.True(monkey.ReturnToPlay());
        Assert.Contains(nameof(LegalAgreementWindow), monkey.screensSeen);
    }

    [Fact]
    public void The_tutorial_does_not_hold_flights_back_until_the_street_stands_still()
    {
        using var player = new Player(isNew: true);
        player.EnterAirport(AirportPlans.meadowfield);
        player.HireEveryone();
        var watch = new StallWatch(player);

        Engine.timeScale = 200;
        player.RunUntil(() => watch.automatedSeconds > 3 * StallWatch.STALL_SECONDS);

        Assert.Empty(watch.stalls);
    }

    [Fact]
    public void The_watch_names_what_a_broken_down_tanker_holds_up_after_ten_minutes()
    {
        using var player = new Player(new DriverOptions { framesPerSecond = 20 });
        player.EnterPlay();
        player.HireEveryone();
        var tanker = Scenes.FindAll<TankerController>().Single().handler;
        var watch = new StallWatch(player);
        Engine.timeScale = 20;
        player.RunUntil(tanker.IsRunning);
        // Taken off the engine's list while it runs, the tanker gets no more updates and stays
        // stuck in the middle of its job.
        Engine.instance.UnregisterInstance(tanker);

        // 28 s at a time scale of 20 make 560 game seconds, just short of ten minutes, so the
        // watch still has to be silent.
        player.Run(28);
        Assert.Empty(watch.stalls);

        // The street stands still only once the terminal has filled up.
        Engine.timeScale = 200;
        player.Run(30);
        Assert.Contains(watch.stalls, stall => stall.StartsWith(nameof(TankerController)));
        Assert.Contains(watch.stalls, stall => stall.StartsWith("Stand 0"));
        Assert.Contains(watch.stalls, stall => stall.StartsWith("Spot 0"));
    }

    [Fact]
    public void The_monkey_tells_a_window_that_closes_from_a_dead_end()
    {
        using var player = new Player();
        player.EnterPlay();
        player.framesPerSecond = 1;
        var monkey = new Monkey(player, new Dice(1));
        player.Press(Key.Escape);
        Assert.NotNull(MainCanvas.instance?.current);
        Assert.True(monkey.ReturnToPlay());

        player.Press(Key.Escape);
        EventSystem.currentModule?.enabled = false;
        Assert.False(monkey.ReturnToPlay());
    }

    [Fact]
    public void An_aircraft_that_has_waited_too_long_for_the_taxiway_goes_next()
    {
        using var app = new AppDriver();
        var (queue, clear) = (new DepartureQueue(), new ClearRoute());
        var overtaken = queue.Join(clear);
        Assert.True(queue.Join(clear).IsCompleted());

        Engine.instance.DispatchUpdate((float)DepartureQueue.patience.TotalSeconds);
        var latecomer = queue.Join(clear);

        // The order of the calls matters, because asking is what lets an entry go: the latecomer
        // asks first and is refused in favour of the overtaken one, then gets through once that
        // one has gone.
        Assert.Equal([false, true, true], [latecomer.IsCompleted(), overtaken.IsCompleted(), latecomer.IsCompleted()]);
    }

    [Fact]
    public void A_poster_does_not_keep_the_airport_in_memory_over_which_it_was_shown()
    {
        using var player = new Player();
        var left = ShowPoster(player);

        player.WinStar();

        GC.Collect();
        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that its locals have left the stack when the test collects. Inlined,
    /// they could still hold the airport.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShowPoster(Player player)
    {
        player.EnterPlay();
        var airport = AirportScene.current;
        var poster = default(IAd);
        App.services.ads.Load(new AdRequest(AdKind.AppOpen, "", new Dictionary<string, string>()), (ad, _) => poster = ad);
        player.Step();
        // The frame event keeps the poster reachable, so the test shows that a living ad lets go
        // of its listener.
        player.onFrame += () => GC.KeepAlive(poster);
        Show(poster, airport);
        player.EnterPlay();
        return new WeakReference(airport);
    }

    /// <summary>
    /// A method of its own, because lambdas in one method share a closure: inside ShowPoster, the
    /// frame handler that holds the poster would hold the airport too.
    /// </summary>
    private static void Show(IAd? poster, AirportScene listener) =>
        poster?.Show(new AdCallbacks(() => GC.KeepAlive(listener), () => { }, () => { }, () => { }));

    private sealed class ClearRoute : ICompletable
    {
        public bool IsCompleted() => true;
    }
}
