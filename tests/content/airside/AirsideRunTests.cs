/*
 * Lets built-up airports run without a player's help and checks that they neither seize up nor let
 * things collide. Busy enters an airport, unlocks and upgrades it, and gives its gates different
 * levels. One test then counts visits per stand and drains the airport to see what stays behind;
 * the other leaves an AirsideWatch looking on until eight aircraft have gone.
 */
namespace Tarsel.Tests;

/// <summary>The shipped airports, left to run by themselves.</summary>
public class AirsideRunTests
{
    [Theory]
    [InlineData(1, 20)]
    [InlineData(1, 60)]
    [InlineData(10, 20)]
    [InlineData(10, 60)]
    [InlineData(300, 20)]
    [InlineData(300, 60)]
    public void Every_stand_keeps_completing_visits_and_no_passenger_or_reservation_is_left_over(float speed, int framesPerSecond)
    {
        using var player = new Player(new DriverOptions { framesPerSecond = framesPerSecond });
        var airside = Busy(player, AirportPlans.duneGate);
        var visits = new int[airside.stands.Count];
        airside.apron.eventAdapter.onAircraftTakeOff.Add((_, stand) => visits[stand.index]++);
        var passengers = new PassengerLedger(player, AirportScene.current);
        Engine.timeScale = speed;

        for (var round = speed == 1 ? 1 : 4; round > 0; round--)
        {
            // Starting again from 0 demands a new visit at each stand in each round, so a stand
            // that gets stuck after its first visit is found.
            Array.Clear(visits);
            // The limit shrinks as the game speeds up: 902 s at speed 1, 92 s at 10 and 5 s at
            // 300. The 2 s on top leave some frames at high speed.
            player.RunUntil(() => !visits.Contains(0), maxSeconds: 900 / speed + 2);
        }

        // Emptying the terminal at normal speed would take long, so speed 1 is raised to 10, while
        // 10 and 300 stay as they are.
        Engine.timeScale = MathF.Max(speed, 10);
        passengers.AssertThatTheTerminalEmpties(maxSeconds: 900 / Engine.timeScale + 2);
        airside.tower.controller.Pause();
        player.RunUntil(() => airside.tower.controller.aircraftInfos.Count == 0, maxSeconds: 900 / speed + 2);
        player.RunUntil(() => !airside.traffic.waypointsState.Keys.Any(waypoint => waypoint.Z > 0), maxSeconds: 60 / speed + 1);
        Assert.All(airside.apron.apron.stands.Values, stand => Assert.True(stand.isIdle && stand.isHandlingIdle));
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(4, 12)]
    public void Nothing_jumps_or_runs_into_anything(int airport, int levels)
    {
        using var player = new Player(new DriverOptions { framesPerSecond = 30 });
        var airside = Busy(player, AirportPlans.all[airport], levels);

        // Fast vehicles have to follow slow ones.
        for (var i = 0; i < 12; i++)
        {
            // One cart and one tanker alone get faster, which puts vehicles of unequal speed on
            // the same road.
            airside.baggage.controller.GetHandler(0).GetAttribute<Speed>()?.Upgrade();
            airside.fuel.controller.GetHandler(1).GetAttribute<Speed>()?.Upgrade();
        }
        foreach (var gate in airside.apron.aircraftGates)
        {
            foreach (var access in gate.boardingHandlers)
            {
                // Checked at the moment a passenger is sent off: the agent added last has to stand
                // where the way out begins, or it would be seen to jump there.
                access.boardingAdapter.onGoToArrivals.Add((_, _) =>
                    Assert.Equal(access.unboardingPath.waypoints[0].position, gate.agentContainer.GetLastAgent()?.transform.position));
            }
        }
        var departures = 0;
        airside.tower.controller.eventAdapter.onAircraftGone.Add(_ => departures++);
        var watch = new AirsideWatch(player, airside);

        player.RunUntil(() => departures >= 8, maxSeconds: 900);

        // The same contact tends to repeat over many frames, so every tenth incident is shown, up
        // to 20 lines: 45 incidents give 5.
        Assert.True(watch.incidents.Count == 0, string.Join('\n', watch.incidents.Where((_, i) => i % 10 == 0).Take(20)));
    }

    /// <summary>The airport fully built, with stands of every class that it has.</summary>
    private static AirsideWiring Busy(Player player, AirportPlan plan, int levels = 20)
    {
        var airside = player.EnterAirport(plan).airside;
        player.UnlockEverything();
        player.UpgradeEverything(levels);
        foreach (var gate in airside.apron.aircraftGates)
        {
            // Gate 0 gets no upgrade and gate 3 gets three, so the stands differ in class.
            for (var level = 0; level < gate.index; level++)
                gate.GetAttribute<Level>()?.Upgrade();
        }
        return airside;
    }
}
