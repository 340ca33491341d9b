/*
 * Plays shipped airports through a Player and judges the landside by its outcome: passengers
 * served, purchases kept over a restart, vehicles taking turns. The tests mostly enter an airport,
 * hook counters to events, use a control or buy an upgrade, let time pass and compare. Counters
 * must be hooked before time advances, or they miss what happens meanwhile. After a restart the
 * wiring has to be read again from AirportScene.current, because the old references belong to the
 * scene that was left.
 */
namespace Tarsel.Tests;

/// <summary>The street and the terminal of the shipped airports, as a player meets them.</summary>
public class LandsidePlayTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 30)]
    [InlineData(4, 12)]
    public void Nobody_jumps_crosses_a_wall_or_piles_up_and_vehicles_keep_apart(int airport, int levels)
    {
        // The rate matters to LandsideWatch, whose limits for passengers are per frame: at 30
        // frames a second its 60-frame pile-up limit is two seconds.
        using var player = new Player(new DriverOptions { framesPerSecond = 30 });
        var landside = player.EnterAirport(AirportPlans.all[airport]).landside;
        player.UnlockEverything();
        player.UpgradeEverything(levels);

        // Fast vehicles have to follow slow ones.
        for (var i = 0; i < 15; i++)
            landside.street.children[2].config.speed.Upgrade();
        // The watch is attached only after this run, so the opening rush after the upgrades is not
        // judged.
        player.Run(20);
        var watch = new LandsideWatch(player, landside);

        player.Run(130);

        // The total comes first because only 25 incidents are printed.
        Assert.True(watch.incidents.Count == 0, $"{watch.incidents.Count}:\n" + string.Join('\n', watch.incidents.Take(25)));
    }

    [Fact]
    public void A_desk_asks_for_a_tap_for_each_passenger_until_staff_are_hired_and_they_stay_after_a_restart()
    {
        using var player = new Player();
        var landside = player.EnterAirport(AirportPlans.meadowfield).landside;
        var desk = landside.checkIn.children[0];
        var (hints, served) = (0, 0);
        desk.controller.eventAdatper.onWatingForManualProceed.Add(() => hints++);
        landside.checkIn.profit.onCurrencyCollected.Add((_, _) => served++);
        Engine.timeScale = 10;
        player.Run(4);
        Assert.Equal(0, served);

        // Clears the requests made while the first passenger waited, so that the count below
        // covers only what follows the taps.
        hints = 0;
        desk.controller.Proceed();
        // The second call comes before any time has passed and must not be saved up: one passenger
        // is served, and the next one asks again.
        desk.controller.Proceed();
        player.Run(2);
        Assert.Equal((1, 1), (served, hints));

        desk.automation.EnableAutomation();
        player.RunUntil(() => served >= 4);
        player.QuitAndReturn();
        player.Step(20);

        landside = AirportScene.current.landside;
        // Three gateways are initialised and only the first, the check-in desk, had automation
        // switched on, so the expected list also shows that the restart does not hire staff
        // elsewhere.
        Assert.Equal([true, false, false], landside.gateways.Where(gateway => gateway.controller.initialized).Select(gateway => gateway.controller.isAutomationEnabled));
        Assert.True(landside.checkIn.children[0].automation.aiportStaffModels?.active);
        Assert.False(landside.security.children[0].automation.aiportStaffModels?.active);
    }

    [Fact]
    public void The_first_passenger_to_reach_an_idle_manual_desk_asks_for_a_tap()
    {
        using var player = new Player();
        var landside = player.EnterAirport(AirportPlans.meadowfield).landside;
        var hints = 0;
        landside.security.children[0].controller.eventAdatper.onWatingForManualProceed.Add(() => hints++);
        // Staff at check-in keep passengers coming, while the security lane stays manual and
        // nobody taps it.
        landside.checkIn.children[0].automation.EnableAutomation();
        Engine.timeScale = 10;

        // Waiting until three places are taken shows that those who queue up behind the first do
        // not ask again.
        player.RunUntil(() => landside.security.controller.section.fill > 0 && landside.security.children[0].queue.TakenPositionsCount() == 3);

        Assert.Equal(1, hints);
    }

    [Fact]
    public void What_is_bought_in_each_section_works_at_once_and_is_there_after_a_restart()
    {
        using var player = new Player();
        player.EnterAirport(AirportPlans.portCoral);
        // Taken before anything is bought; ToList fixes the numbers, which a lazy query would read
        // again after the upgrades.
        var performances = Sections().Select(section => section.GetPerformance()).ToList();

        foreach (var section in Sections())
        {
            section.config.standCount.Upgrade();
            // The purchase opens the second stand, so the stubs of the first two are gone, while
            // the third and fourth still stand there and the marker moves to the third, index 2.
            Assert.Equal([false, false, true, true], section.stubs.Select(stub => stub.active));
            Assert.Equal(section.controllers[2].transform.position, section.newControllerMarker?.position);
        }

        player.Step(20);
        // Index 1 is the stand that was just bought, so its attributes are upgraded as well as
        // those of the section.
        foreach (var attribute in Sections().SelectMany(section => ((AttributesHolder)section.controllers[1]).GetAttributes()))
            attribute.Upgrade();
        AirportScene.current.landside.street.controller.streetConfig.delay.Upgrade();
        AirportScene.current.landside.boarding.controller.config.profit.Upgrade();
        // Zip pairs by position, so Sections has to return the same order on each call.
        Assert.All(Sections().Zip(performances), pair => Assert.True(pair.First.GetPerformance() > pair.Second, pair.First.name));
        var bought = Levels();

        player.QuitAndReturn();
        player.Step(20);

        Assert.Equal(bought, Levels());
        Assert.Equal(2, AirportScene.current.airside.apron.activeGateCount);
        Assert.All(AirportScene.current.landside.gateways.Where(gateway => gateway.controller.initialized), gateway => Assert.True(gateway.controller.isAutomationEnabled));

        // Reads the current scene on each call, so the same helper serves before and after the
        // restart. The var pattern matches whatever it is given and only names the value; the
        // empty branch is there for the syntax.
        static UnlockableControllerSection[] Sections() => AirportScene.current.landside is var landside
            ? [landside.street.controller, landside.checkIn.controller, landside.security.controller, landside.boarding.controller]
            : [];

        // Turns each section and its active stands into lines of holder, attribute type and level.
        // Comparing two such lists finds a lost level, a missing stand and a changed order alike.
        static List<string> Levels() =>
        [
            .. from section in Sections()
               from holder in section.activeControllers.Cast<AttributesHolder>().Prepend(section)
               from attribute in holder.GetAttributes()
               select $"{holder.name} {attribute.GetType().Name} {attribute.level}",
        ];
    }

    [Fact]
    public void A_further_desk_needs_a_further_lane_and_every_checked_in_passenger_leaves_a_bag()
    {
        using var player = new Player();
        var airport = player.EnterAirport(AirportPlans.meadowfield);
        var checkIn = airport.landside.checkIn;
        // Check-in is held back by security: the dependency is lifted only by buying a further
        // lane, not by anything done at the desks.
        Assert.True(checkIn.controller.IsStandDependencyRequired());
        airport.landside.security.controller.config.standCount.Upgrade();
        Assert.False(checkIn.controller.IsStandDependencyRequired());

        var sorting = airport.airside.baggage.controller.facility;
        // The facility may already hold bags, so the test compares against this count and not
        // against zero.
        var bags = sorting.fill;
        checkIn.children[0].controller.Proceed();
        player.Run(20);

        Assert.Equal(bags + 1, sorting.fill);
    }

    [Fact]
    public void About_three_in_ten_passengers_go_shopping()
    {
        using var player = new Player();
        var landside = player.EnterAirport(AirportPlans.duneGate).landside;

        // With every stand and a single taxi nothing backs up, which would send those who cannot move on into the stores.
        while (landside.boarding.controller.config.standCount is { canUpgrade: true } gates)
            gates.Upgrade();
        var (shoppers, passengers) = (0, 0);
        foreach (var store in landside.stores)
            store.profit.onCurrencyCollected.Add((_, _) => shoppers++);
        // Counts passengers at the boarding hall and shoppers by the payments in the stores; the
        // ratio of the two is the share tested below.
        landside.boarding.controller.eventAdapter.onGoToSectionHall.Add((_, _) => passengers++);
        Engine.timeScale = 300;

        player.RunUntil(() => passengers > 300);

        // If passengers decide independently with a chance of 0.3, the share among 300 has a
        // standard deviation of about 0.026, so a margin of 0.1 is nearly four deviations and
        // chance rarely fails the test.
        Assert.InRange((double)shoppers / passengers, 0.2, 0.4);
    }

    [Fact]
    public void A_spot_that_was_paused_through_its_turn_still_gets_one_and_the_others_drive_in_apart()
    {
        using var player = new Player();
        var street = player.EnterAirport(AirportPlans.duneGate).landside.street;
        var starts = new List<(int spot, DateTime time)>();
        foreach (var spot in street.children)
            spot.instructionAdapter.onTransportArrive.Add(_ => starts.Add((spot.index, Engine.time.now)));
        for (var i = 0; i < 4; i++)
            street.controller.config.standCount.Upgrade();
        player.Step(10);

        var late = street.children[2];
        late.Pause();
        player.Run(16);
        Assert.DoesNotContain(starts, start => start.spot == late.index);
        // Zip with the list shifted by one pairs neighbours: starts at 0, 4 and 9 seconds give
        // gaps of 4 and 5, both within the limits.
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange((pair.Second.time - pair.First.time).TotalSeconds, 2.8, 20));

        late.Resume();
        player.Step(3);
        // The missed turn is made up almost at once, within three steps of Resume, and not after
        // another round of the other spots.
        Assert.Equal(late.index, starts[^1].spot);
    }

    [Fact]
    public void An_express_transporter_takes_over_from_an_empty_one_and_no_vehicle_is_left_on_the_road()
    {
        using var player = new Player();
        var landside = player.EnterAirport(AirportPlans.portCoral).landside;
        var spot = landside.street.children[0];
        // Built from the spot's own speed and power, so the express run follows the configuration
        // of the spot that it takes over.
        var express = new PassengerTransporter(spot.config.speed, spot.config.power, 5);
        // Both states are awaited in turn: first one in which a takeover has to be refused with an
        // exception, then one in which it is allowed.
        player.RunUntil(() => !spot.handlingSpot.canStartExpressProcessing);
        Assert.Throws<InvalidOperationException>(() => spot.handlingSpot.StartExpressProcessing(express));
        player.RunUntil(() => spot.handlingSpot.canStartExpressProcessing);

        spot.handlingSpot.StartExpressProcessing(express);
        player.RunUntil(() => express.IsCompleted() && spot.handlingSpot.isIdle, maxSeconds: 60);
        // Gives replaced vehicles time to go before the search for any that was left behind.
        player.Run(5);

        Assert.DoesNotContain(landside.root.GetAllInChildren<VehicleMovementController>(), vehicle => vehicle.name == "Taxi");
    }
}
