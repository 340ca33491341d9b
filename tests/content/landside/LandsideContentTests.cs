/*
 * Enters each airport of AirportPlans.all, unlocks everything and collects the ways in which its
 * landside falls short of what sections and walkers rely on. One iterator checks section counts,
 * queue places and road paths; the other asks the navigation surface for a way from the terminal
 * entrance to the places where passengers go. Both yield plain messages, and the theory fails with
 * the whole list.
 */
namespace Tarsel.Tests;

/// <summary>What the sections demand of each airport's plan, layout and tuning.</summary>
public class LandsideContentTests
{
    /// <summary>
    /// Passes names, which xUnit can serialise, so the airports run as separate named cases. The
    /// test looks the plan up again with Single, so two plans must not share a name.
    /// </summary>
    public static TheoryData<string> airports => [.. AirportPlans.all.Select(plan => plan.name)];

    [Theory]
    [MemberData(nameof(airports))]
    public void The_landside_has_everything_that_its_sections_need(string airport)
    {
        using var player = new Player();
        var scene = player.EnterAirport(AirportPlans.all.Single(plan => plan.name == airport));
        player.UnlockEverything();

        // ToList runs both lazy iterators to their end, so one failure reports all faults and not
        // just the first.
        var faults = SectionFaults(scene.landside).Concat(WalkFaults(scene)).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> SectionFaults(LandsideWiring landside)
    {
        foreach (var section in landside.root.GetAllInChildren<UnlockableControllerSection>())
        {
            if (section.maxControllerCount != section.totalControllerCount || section.totalControllerCount > GatewaySection.MAX_CHAINS)
                yield return $"{section.name} can count to {section.maxControllerCount} and has {section.totalControllerCount} children";
            foreach (var child in section.controllers.Where(child => !child.initialized))
                yield return $"{child.name} never initialises";
        }

        if (landside.checkIn.children.Count > landside.security.children.Count)
            yield return "The last desk waits for a lane that does not exist";

        // The passenger being served has left the model's queue, but not the visible one.
        foreach (var (controller, _, queue, _) in Gateways(landside))
        {
            // One place more than the largest queue size is needed: a maximum of 6 passes with 7
            // waypoints and fails with 6.
            if (queue.waypoints.Count <= controller.config.queueSize.maxIntValue)
                yield return $"{controller.name} has only {queue.waypoints.Count} places";
        }

        foreach (var spot in landside.street.children)
        {
            foreach (var (paths, distance) in new[] { (spot.arrivalPath, spot.arrivalDistance), (spot.leavePath, spot.departureDistance) })
            {
                // A negative index means that this waypoint gives no switch to the second path, so
                // one match anywhere along the first path is enough.
                if (!paths[0].waypoints.Any(waypoint => PathUtils.GetSwitchWaypointIndex(waypoint, paths[1], 0.1f) >= 0) || distance <= 0)
                    yield return $"{paths[0].name} of {spot.name} does not meet {paths[1].name}";
            }
        }
    }

    private static IEnumerable<string> WalkFaults(AirportScene scene)
    {
        var landside = scene.landside;
        var door = landside.layout.terminal.entrance;
        var places = landside.root.GetAllInChildren<TerminalAgentContainer>().Select(container => (container.name, container.entranceCenter))
            .Concat(landside.street.children.Select(spot => (spot.name, spot.exitPoint.position)))
            .Concat(Gateways(landside).SelectMany(gateway => gateway.queue.waypoints.Select(place => (gateway.controller.name, place.position))))
            .Concat(scene.airside.stands.SelectMany(stand => stand.gate.boardingHandlers.Select(handler => (stand.root.name, handler.unboardingPath.waypoints[^1].position))));
        foreach (var (name, place) in places)
        {
            var path = NavigationSurface.GetPath(door, place);
            // A complete path may still end beside the place, hence the check of its last corner.
            // The corners are read only when the status is Complete.
            if (path.status != PathStatus.Complete || Vector3.Distance(path.corners[^1], place) > 0.8f)
                yield return $"{place:F1} at {name} cannot be walked to";
        }
    }

    private static IEnumerable<BuiltGateway> Gateways(LandsideWiring landside) => landside.gateways.Concat(landside.stores.SelectMany(store => store.children));
}
