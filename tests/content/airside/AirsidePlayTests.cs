/*
 * Follows single aircraft, carts and passengers through an airport that nobody has upgraded yet.
 * The constructor enters the airport and speeds up time, and each test then advances the game
 * through the shared player until a state or an event shows up. Tests that count events or follow
 * one visit first call WaitForAnEmptyAirport, subscribe while the tower is paused, and then resume
 * it, so nothing from an earlier visit gets into their records.
 */
namespace Tarsel.Tests;

/// <summary>What the player does on the airside of a new airport.</summary>
public sealed class AirsidePlayTests : IDisposable
{
    private readonly Player _player = new();

    public AirsidePlayTests()
    {
        _player.EnterAirport(AirportPlans.portCoral);
        Engine.timeScale = 10;
    }

    /// <summary>
    /// Looked up at each use, so after QuitAndReturn the same names lead to the airport of the new
    /// session. A stored reference would still show the old one.
    /// </summary>
    private static AirsideWiring airside => AirportScene.current.airside;
    private static TowerController tower => airside.tower.controller;
    private static BaggageSortingController baggage => airside.baggage.controller;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_hold_is_open_during_handling_and_the_tug_pushes_the_aircraft_back_and_returns()
    {
        var stand = airside.stands[0];
        var tug = stand.root.GetAllInChildren<PushbackTug>()[0].transform;
        // A stand without an aircraft gives null, which does not match the pattern, so the wait
        // simply goes on.
        _player.RunUntil(() => stand.gate.stand.stand.GetAircraft() is { state: AircraftState.Handling }, 60);
        var info = tower.aircraftInfos.First(info => info.aircraft.state == AircraftState.Handling);
        var hold = info.instance.Require<HoldDoor>().model.root.children.First(part => part.name == "Open hold");
        _player.Step(2);
        Assert.True(hold.active);

        // First the tug has to get more than 5 m away from its parking place. Without this step
        // the wait for its return would be over before it had set off.
        _player.RunUntil(() => tug.position.Z > stand.layout.tugParking.Z + 5, 60);
        Assert.Equal(AircraftState.TaxiToRunway, info.aircraft.state);
        _player.RunUntil(() => Vector3.Distance(tug.position, stand.layout.tugParking) < 0.01f);
        Assert.False(hold.active);
    }

    [Fact]
    public void A_visit_runs_through_its_stages_in_order_and_pays()
    {
        List<string> story = [];
        var (events, gate) = (tower.eventAdapter, airside.stands[0].gate);
        // An aircraft already on its way would add stages from the middle of its visit to the
        // story.
        WaitForAnEmptyAirport();
        events.onAircraftLanding.Add(info => story.Add($"{info.aircraft.state}"));
        events.onTaxiToStand.Add(info => story.Add($"{info.aircraft.state}"));
        events.onAircraftReadyToHandle.Add(info => story.Add($"{info.aircraft.state}"));
        gate.boardingHandlers[0].instructionAdapter.onPropertyLoadFromAircraftComplete.Add(_ => story.Add("passengers off"));
        airside.fuel.controller.GetHandler(0).instructionAdapter.onMoveToGate.Add((_, _) => story.Add("tanker sets off"));
        airside.fuel.controller.GetHandler(0).instructionAdapter.onPropertyUnloadToAircraftComplete.Add(_ => story.Add("fuelled"));
        gate.boardingGate.boardingAdapter.onBoardingStarted.Add(() => story.Add("boarding"));
        events.onTaxiToRunway.Add((_, aircraft) => story.Add($"{aircraft.state}"));
        events.onTakeOff.Add(info => story.Add($"{info.aircraft.state}"));
        currency? paid = null;
        airside.tower.profit.onCurrencyCollected.Add((_, amount) => paid = amount);

        tower.Resume();
        // Payment is the last thing that the test needs, and it stays null until the profit has
        // been collected.
        _player.RunUntil(() => paid != null, 90);

        // Only the first nine entries are compared, as the next aircraft may already have begun
        // its own story by the time the money arrives.
        Assert.Equal(["Landing", "TaxiToStand", "Handling", "passengers off", "tanker sets off", "fuelled", "boarding", "TaxiToRunway", "TakingOff"], story[..9]);
        var reward = tower.factory.aircraftConfigs[0].reward.value;
        Assert.InRange(paid.GetValueOrDefault().value, reward, reward * 1.5);
    }

    [Fact]
    public void What_is_bought_acts_at_once_and_is_there_after_a_restart()
    {
        airside.apron.boardingSection.GetAttribute<CountAttribute>()?.Upgrade();
        baggage.config.handlerCount.Upgrade();
        airside.fuel.controller.config.profit.Upgrade();
        tower.config.aircraftSpeed.Upgrade();
        // The second stand and the second cart come from the counts upgraded above, so the game
        // has to take those in before either of them can be upgraded.
        _player.Step(20);
        airside.stands[1].gate.config.level.Upgrade();
        baggage.GetHandler(1).GetAttribute<Capacity>()?.Upgrade();
        // Read after the upgrade, so the check after the restart demands the faster speed and not
        // the one that a new airport has.
        var taxiSpeed = tower.tower.speed;
        AssertBought();

        _player.QuitAndReturn();
        _player.Step(20);
        AssertBought();

        void AssertBought()
        {
            Assert.Equal([AirportClass.Local, AirportClass.Business], airside.apron.apron.stands.Values.Select(stand => stand.aircraftClass));
            // A plot shows where a stand can still be bought: two of the four stands are built, so
            // the first two plots are hidden.
            Assert.Equal([false, false, true, true], airside.stands.Select(stand => stand.plot.active));
            Assert.Equal(2, baggage.facility.handlerCount);
            // The second cart alone got a capacity upgrade, so it has to hold exactly one bag more
            // than the first.
            Assert.Equal(baggage.GetHandler(0).handler.capacity + 1, baggage.GetHandler(1).handler.property.targetValue);
            Assert.True(baggage.GetHandler(1).isAutomationEnabled);
            // Bays 0 and 1 are taken by the two carts, which moves the marker on to bay 2, the
            // next one for sale.
            Assert.Equal(airside.layout.baggageYard.Bay(2), airside.baggage.marker.transform.position);
            Assert.Equal((2, 2, taxiSpeed), (airside.fuel.controller.config.profit.level, tower.config.aircraftSpeed.level, tower.tower.speed));
        }
    }

    [Fact]
    public void A_manual_tower_holds_the_aircraft_until_it_is_tapped_or_automated()
    {
        Assert.NotNull(tower.tower.commandProvider);
        tower.tower.commandProvider.isAutomated = false;
        List<AircraftInfo> waiting = [];
        tower.eventAdapter.onWaitingForTaxiToRunway.Add(waiting.Add);
        _player.RunUntil(() => waiting.Count == 1, 90);
        _player.Run(5);
        Assert.Equal(AircraftState.WaitForTaxiToRunway, waiting[0].aircraft.state);

        tower.OnTaxiToRunwayTrigger(waiting[0]);
        // The second tap finds the aircraft already in TaxiToRunway. It has to change nothing and
        // leave the error that the next line expects.
        tower.OnTaxiToRunwayTrigger(waiting[0]);
        _player.log.Expect("Can't trigger taxi to runway, because aircraft is in TaxiToRunway state");

        _player.RunUntil(() => waiting.Count == 2, 90);
        // Nobody taps for the second aircraft. Switching automation on has to release one that is
        // already waiting, and its instance is destroyed when it has gone.
        tower.OnAutomationEnabled();
        _player.RunUntil(() => waiting[1].instance.isDestroyed);
    }

    [Fact]
    public void A_manual_cart_asks_to_be_sent_and_makes_one_trip_a_tap()
    {
        var cart = baggage.GetHandler(0);
        WaitForAnEmptyAirport();
        // A trip that is still under way would be counted or would hide the first hint, so the
        // cart finishes it before it stops looking for jobs itself.
        _player.RunUntil(cart.handler.IsHandlerIdle);
        cart.handler.autoFindJob = false;
        var (hints, trips) = (0, 0);
        cart.instructionAdapter.onJobAvailable.Add(() => hints++);
        cart.instructionAdapter.onMoveToGate.Add((_, _) => trips++);
        tower.Resume();
        _player.RunUntil(() => hints > 0);
        _player.Run(5);
        Assert.Equal(0, trips);

        cart.Proceed();
        _player.RunUntil(cart.handler.IsHandlerIdle);
        // The extra time would let a second trip begin if one tap started more than one.
        _player.Run(5);
        Assert.Equal(1, trips);
    }

    [Fact]
    public void A_faster_taxi_speed_reaches_aircraft_that_taxi_but_not_one_that_lands()
    {
        WaitForAnEmptyAirport();
        tower.Resume();
        _player.RunUntil(() => tower.GetAircraftInfo() != null);
        var info = tower.aircraftInfos.Single();

        tower.config.aircraftSpeed.Upgrade();
        // Checked without a frame in between: the aircraft is still landing and has to keep the
        // landing speed. The same upgrade during the taxi below has to arrive just as directly.
        Assert.Equal(TarselGame.config.landingSpeed, info.aircraftController.speed);

        _player.RunUntil(() => info.aircraft.state == AircraftState.TaxiToStand);
        tower.config.aircraftSpeed.Upgrade();
        Assert.Equal(tower.tower.speed, info.aircraftController.speed);
    }

    [Fact]
    public void An_unstaffed_walkway_lets_one_passenger_out_a_tap_and_saves_up_no_taps()
    {
        var path = airside.stands[0].gate.boardingHandlers[0].boardingPath;
        var owner = new DirectBoardingController { boardingPath = path, unboardingPath = path };
        // A walkway outside the airport's own gates, with its own adapters, so that no other
        // passenger is counted. It borrows a real path for its walkers.
        var walkway = new BoardingHandler(new Figures(), owner.instructionAdapter, owner.boardingAdapter, owner);
        var cabin = new Property(5, 5, typeof(Passenger), pullable: true);
        var walkers = 0;
        owner.boardingAdapter.onGoToArrivals.Add((_, _) => walkers++);
        walkway.Handle([new PropertyTransferInstruction(new PropertyProcessor(cabin, walkway), (IResourceProcessor)walkway.GetUnboardingProcessor(), 5)]);

        walkway.DoNext();
        // The second tap comes before any time has passed and has to be lost. Were it saved, two
        // passengers would have left after the run. Automation then lets out the other four of the
        // five.
        walkway.DoNext();
        _player.Run(1);
        Assert.Equal(1, walkers);

        walkway.SetAutomationEnabled();
        _player.Run(1);
        Assert.Equal(5, walkers);
    }

    [Fact]
    public void Carts_can_still_unload_after_more_bags_than_the_claim_store_holds()
    {
        var claim = baggage.facility.AcquireResources();

        claim.Process(Property.MaxCapacity, DataDirection.Push);

        // The store has now taken in as much as a property can hold. A claim that filled up would
        // offer no room here, and carts would wait for ever.
        Assert.True(claim.GetProcessAmountInTime(1, DataDirection.Push) > 1000);
    }

    [Fact]
    public void A_tower_without_stands_performs_nothing()
    {
        // Shows that the tower performs something with its stands, so that the 0 below can only
        // come from the apron without any.
        Assert.True(tower.GetPerformance() > 0);

        tower.tower.SetApron(new Apron(airside.apron.eventAdapter, baggage.facility, airside.fuel.controller.facility));

        Assert.Equal(0, tower.GetPerformance());
    }

    /// <summary>
    /// Leaves the tower paused, so the caller has to resume it before another aircraft can come.
    /// </summary>
    private void WaitForAnEmptyAirport()
    {
        tower.Pause();
        _player.RunUntil(() => tower.aircraftInfos.Count == 0, 90);
    }

    private sealed record Figures(double power = 2, float speed = 1, int capacity = 1) : IPropertyHandlerAttributes;
}
