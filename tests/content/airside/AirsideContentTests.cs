/*
 * Enters each airport plan in turn and compares the tables that the airside works from with each
 * other and with the paths on the ground. The helper methods yield one sentence per fault, and the
 * test joins them into a single failure message, so one run lists the faults of all plans.
 * Aircraft and service vehicles both end in RouteFaults, which drives along their legs and
 * compares the distance with the length that was stored for the timer.
 */
namespace Tarsel.Tests;

/// <summary>Every plan gives the airside's rules the data that they need.</summary>
public class AirsideContentTests
{
    [Fact]
    public void Every_airport_has_what_its_stands_and_vehicles_need()
    {
        using var player = new Player();
        List<string> faults = [];
        foreach (var plan in AirportPlans.all)
        {
            var airside = player.EnterAirport(plan).airside;
            // The fault methods are lazy, and AddRange is what runs them. That has to happen
            // inside the loop, while the airport of this plan is the one that is loaded.
            faults.AddRange(AircraftFaults(airside).Concat(GateFaults(airside))
                .Concat(FacilityFaults(airside.baggage.controller, airside.stands.Count))
                .Concat(FacilityFaults(airside.fuel.controller, airside.stands.Count))
                .Select(fault => $"{plan.name}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> AircraftFaults(AirsideWiring airside)
    {
        var tower = airside.tower.controller;
        if (tower.destinations.Count == 0 || tower.destinations.Count != tower.destinationFlags.Count || !tower.destinations.All(Localization.HasTerm))
            yield return "the destinations lack a name or a flag";
        if (tower.config.delay.maxValue <= 0)
            yield return "the tower's delay reaches 0";

        foreach (var config in tower.factory.aircraftConfigs.Concat(tower.factory.initialConfigs))
        {
            if (config.targetHandlingTime <= 0 || config.properties.Any(load => load.targetValue <= 0))
                yield return $"{config} has no target time, or a load that cannot be filled";

            // The tanker waits for an empty cabin, and only a full one is emptied before the tanker has been.
            if (!config.properties.Any(load => load is { resourceType: AircraftResource.Passenger, pullable: true } && load.startValue == load.targetValue))
                yield return $"{config} does not land with a full cabin";
        }
    }

    private static IEnumerable<string> GateFaults(AirsideWiring airside)
    {
        var (tower, apron) = (airside.tower.controller, airside.apron);
        if (apron.boardingSection.totalControllerCount != apron.aircraftStandsCount || apron.boardingSection.maxControllerCount > apron.aircraftStandsCount)
            yield return "the boarding gates do not match the stands";

        foreach (var (index, gate) in apron.aircraftGates.Index())
        {
            // The values come in ascending order, so a gate whose level can reach 2 is checked for
            // the two lowest classes. A maximum above the number of classes throws here.
            foreach (var aircraftClass in Enum.GetValues<AirportClass>()[..gate.config.level.maxIntValue])
            {
                if (!tower.factory.aircraftConfigs.Any(config => config.aircraftClass == aircraftClass))
                    yield return $"{gate.name} has no {aircraftClass} aircraft";
                if (!gate.boardingHandlers.Any(handler => handler.IsHandlingClass(aircraftClass)))
                    yield return $"{gate.name} has no boarding handler for {aircraftClass}";
            }

            // The legs follow one visit from landing to take-off, and the lengths below have to
            // keep the same order, since RouteFaults matches them by index.
            ISplinePath[][] legs =
            [
                [tower.paths.GetLandingPath(index)], tower.paths.GetIncomingPathToStand(apron, index),
                tower.paths.GetOutgoingPathFromStand(apron, index), [tower.paths.GetTakeoffPath(index)],
            ];
            var config = tower.config;
            float[] lengths = [config.landingLengths[index], config.incomingLengths[index], config.outgoingLengths[index], config.takeOffLengths[index]];
            foreach (var fault in RouteFaults($"{gate.name}'s aircraft", legs, lengths))
                yield return fault;
        }
    }

    private static IEnumerable<string> FacilityFaults(HandlingFacilityController facility, int gates)
    {
        var (paths, vehicles) = (facility.handlingPaths, facility.totalHandlersCount);
        int[] rows = [facility.gateDistances.Count, paths.handlerEntryPaths.Count, paths.handlerExitPaths.Count];
        // The shortest table decides: with 4 vehicles and tables of 4, 3 and 4 rows, the fourth
        // vehicle has no bay. The belts count only for baggage, as the cast gives null for another
        // facility and a comparison with null is false. Returning here also keeps the query below
        // from reading past the end of the tables.
        if (rows.Min() < vehicles || (facility as BaggageSortingController)?.luggageBelts.Count < vehicles)
            return [$"{facility.name} sells more vehicles than it has bays"];

        return
            from vehicle in Enumerable.Range(0, vehicles)
            from gate in Enumerable.Range(0, gates)
            let row = facility.gateDistances[vehicle]
            from fault in RouteFaults($"vehicle {vehicle} of {facility.name} to gate {gate}",
                [facility.GetPathToAircraftStand(vehicle, gate), facility.GetPathFromAircraftStand(vehicle, gate)],
                [row.incomingDistances[gate], row.outgoingDistances[gate]])
            select fault;
    }

    /// <summary>Each leg has to begin where the last one ended, reach its last path, and fit into the length that its timer counts down.</summary>
    private static IEnumerable<string> RouteFaults(string who, ISplinePath[][] legs, float[] lengths)
    {
        // Where the last leg ended. It is null before the first leg, which is then compared with
        // its own start and cannot have a gap there.
        Vector3? standing = null;
        foreach (var (index, leg) in legs.Index())
        {
            List<(ISplinePath path, Vector3 point)> route = [];
            PathUtils.IterateOnPaths(leg, 0.1f, (path, waypoint) =>
            {
                route.Add((path, path.GetWaypoint(waypoint).position));
                return true;
            });
            // Adds up the straight lines between neighbouring samples: points at 0, 3 and 7 m give
            // 3 + 4 = 7 m. The samples lie close together, so curves lose little.
            var driven = route.Zip(route.Skip(1), (from, to) => Vector3.Distance(from.point, to.point)).Sum();
            // A walk that stops on an earlier path than the last one never reached the end of the
            // leg. Starts may differ from the previous end by up to 0.1 m.
            if (route[^1].path != leg[^1] || Vector3.Distance(standing ?? route[0].point, route[0].point) > 0.1f)
                yield return $"{who}: a gap in leg {index}, at {route[0].point} or {route[^1].point}";
            // A drive of 100 m accepts a stored length from 99.99 to 130 m. The lower margin
            // absorbs rounding, while the upper one leaves room for a timer that is somewhat long.
            if (lengths[index] < driven - 0.01f || lengths[index] > driven * 1.3f)
                yield return $"{who}: leg {index} is {driven} m long but timed as {lengths[index]} m";
            standing = route[^1].point;
        }
    }
}
