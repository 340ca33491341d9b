/*
 * Checks the economy from the player's side and from the shop's. One test lets an AutoPlayer play
 * for ten minutes and reads purchases and waits from a Timeline. Another buys what is on offer and
 * compares RunningState before and after, so that an upgrade which changes only its own page
 * fails. The last compares the time travels on sale with the longest paid absence.
 */
using System.IO;
using Tarsel.Playtest;

namespace Tarsel.Tests;

public sealed class EconomyTests : IDisposable
{
    private readonly Player _player = new(new DriverOptions { framesPerSecond = AutoPlayer.FRAMES_PER_SECOND }, isNew: true);

    private static AirportScene airport => AirportScene.current;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_sensible_player_is_kept_busy_and_has_a_growing_airport_after_ten_minutes()
    {
        _player.EnterPlay();
        var timeline = new Timeline(_player, TextWriter.Null);
        // The yardstick for the growth below, so it has to be taken before the first purchase.
        var firstIncome = new IncomeGuess(airport).Total();

        new AutoPlayer(_player, timeline).PlayUntil(() => timeline.seconds > 600);

        // Without any purchase the value is null and becomes the largest double, which falls
        // outside the range and fails the test.
        Assert.InRange(timeline.firstPurchaseSeconds ?? double.MaxValue, 0, 30);
        Assert.InRange(timeline.longestOpeningWait, 0, 45);
        Assert.True(airport.airside.apron.activeGateCount > 1);
        Assert.True(new IncomeGuess(airport).Total() > 3 * firstIncome);
        Assert.True(_player.assets.technologies.selfCheckIn.level > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Everything_on_sale_is_sold_at_its_price_and_changes_the_running_airport(int airportIndex)
    {
        _player.EnterAirport(AirportPlans.all[airportIndex]);
        var tried = new HashSet<Offer>();

        // The offers are read anew in each round, because a bought stand or vehicle brings offers
        // of its own. Counts are bought until none is left, which brings those out; other offers
        // are bought once, which ends the loop.
        while (Offer.AllIn(airport).Find(offer => offer.attribute is CountAttribute || !tried.Contains(offer)) is { } offer)
        {
            tried.Add(offer);
            // Price and state are read before the purchase, since buying may change both.
            var (price, before, paid) = (offer.price, RunningState(offer), 0.0);
            _player.assets.bank.Add(price);
            airport.game.bank.onCurrencySpent.Add(Pay);

            Assert.True(offer.Buy(_player), $"{offer} is not on its page");
            // A higher count adds something to the scene, which takes a moment to show up in the
            // running state. Other upgrades have to act without that time.
            _player.Run(offer.attribute is CountAttribute ? 2 : 0);

            airport.game.bank.onCurrencySpent.Remove(Pay);
            // The sum over all payments has to match, so an offer that charges twice fails as well
            // as one that is free.
            Assert.Equal(price.value, paid);
            Assert.True(!before.SequenceEqual(RunningState(offer)), $"{offer} changes nothing");

            void Pay(currency amount) => paid += Math.Abs(amount.value);
        }

        // Each stand has one level for sale, so a smaller number means that some stand was never
        // built or never offered its level.
        Assert.Equal(airport.plan.stands, tried.Count(offer => offer.attribute is Level));
    }

    [Fact]
    public void No_time_travel_is_longer_than_an_absence_may_be() =>
        Assert.All(BoostOffers.TimeTravels(), offer => Assert.True(offer.minutes <= GlobalTuning.Create(_player.assets.multipliers).offlineIncomeTime.TotalMinutes));

    /// <summary>The figures that the simulation itself works with, rather than the attributes that the pages show.</summary>
    private static List<double> RunningState(Offer offer) => offer.holder switch
    {
        IAutomationTarget target when offer.attribute == null => [target.isAutomationEnabled ? 1 : 0],
        TransporterHandlingSpotController spot => [spot.handlingSpot.power, spot.handlingSpot.speed, spot.handlingSpot.capacity],
        GatewayController gateway => [gateway.output.power, gateway.queueSize],
        PropertyHandlerController vehicle => [vehicle.handler.power, vehicle.handler.speed, vehicle.handler.property.targetValue],
        AircraftGateController gate => [(int)gate.stand.stand.aircraftClass],
        TowerController tower => [tower.tower.speed],
        PassengerProviderSectionController street => [street.section.delay, street.section.transporterSpots.Count],
        HandlingFacilityController facility => [facility.facility.handlerCount, Payment(facility)],
        GatewaySectionController section => [section.activeControllers.Count(child => child.initialized), Payment(section)],
        _ => throw new NotSupportedException($"{offer}"),
    };

    /// <summary>
    /// Measures what one processed unit pays by processing one and taking the difference in coins.
    /// The coins stay in the bank, so reading the state raises the balance a little.
    /// </summary>
    private static double Payment(AttributesHolder section)
    {
        var before = TarselGame.bank.coins;
        section.sceneObject.Require<ProfitCollector>().OnResourceProcessed(1);
        return (TarselGame.bank.coins - before).value;
    }
}
