/*
 * Tests the street section, where passengers arrive at handling spots, in two unusual setups: no
 * relax time between spots, and no usable spot at all. The first test queries a section object
 * directly using the spots of a real airport, the second runs a section controller inside the
 * game. Both take their settings from Street.
 */
namespace Tarsel.Tests;

public class StreetTests
{
    [Fact]
    public void Without_a_relax_time_a_spot_may_begin_even_when_another_has_asked_first()
    {
        using var player = new Player();
        var landside = player.EnterAirport(AirportPlans.meadowfield).landside;
        player.UnlockEverything();
        var spots = landside.street.children.Select(spot => spot.handlingSpot).ToList();
        var street = new PassengerProviderSection(Street(relaxTime: 0), new SectionEventAdapter(landside.street.controller), _ => 0);

        spots.ForEach(street.OnSpotReady);
        // The spots ask in the reverse of the order in which they became ready, so none profits
        // from being first. Enumerable.Reverse is called by name because the list's own Reverse
        // works in place and returns nothing. The second round is the one that counts.
        var asked = Enumerable.Range(0, 2).SelectMany(_ => Enumerable.Reverse(spots)).Select(street.CanSpotBegin).ToList();

        Assert.All(asked.TakeLast(spots.Count), Assert.True);
    }

    [Fact]
    public void A_street_without_spots_performs_nothing()
    {
        using var player = new Player();
        var airport = player.EnterAirport(AirportPlans.meadowfield);
        // Created inactive, so that the controller does not start before its config, container and
        // child are in place.
        var root = airport.landside.root.Child("Street", active: false);
        var street = root.Add(new PassengerProviderSectionController
        {
            config = Street(relaxTime: 3),
            agentContainer = root.Add(new StreetSectionContainer { spawner = player.assets.crowd.passengers }),
        });
        // This child has an automation but no spot, so the street has a controller entry and still
        // nothing that performs.
        street.controllers.Add(root.Child("Locked spot").Add(new ControllerAutomation()));
        root.active = true;

        player.RunUntil(() => street.initialized);

        Assert.Equal(0, street.GetPerformance());
    }

    private static PassengerProviderConfig Street(float relaxTime) => Assets.Load(new PassengerProviderConfig
    {
        relaxTime = relaxTime,
        profitAttribute = new(),
        profitLevelBooster = new(),
        capacityAttribute = new() { baseValue = 10 },
        standCountAttribute = new() { scalingType = ScalingType.Linear, upgradeStep = 1, maxUpgradeLevel = 1 },
        arrivalTimeAttribute = new() { baseValue = 10 },
        arrivalTimeBooster = new() { boostAttribute = new() },
        incomingLengths = [],
    });
}
