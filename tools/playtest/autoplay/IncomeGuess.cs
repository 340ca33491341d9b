namespace Tarsel.Playtest;

/// <summary>
/// What an attentive player expects the airport to earn, from the figures on its pages: the stands ask for passengers,
/// bags and fuel, and the section that is furthest from supplying them holds everything back.
/// </summary>
/// <param name="raised">An attribute to reckon one level higher than it is.</param>
public sealed class IncomeGuess(AirportScene airport, ExposedAttribute? raised = null)
{
    // Seconds.
    private const double RUNWAY_TURN = 21;
    private const double WALKS_TO_AND_FROM_AIRCRAFT = 25;
    private const double WALK_TO_QUEUE = 4;
    private const double WALK_TO_GATE_PER_STAND = 3;

    /// <summary>The higher, the less a section matters until it is the slowest.</summary>
    private const double SHARPNESS = 6;

    private LandsideWiring landside => airport.landside;
    private AirsideWiring airside => airport.airside;

    /// <summary>Coins per second.</summary>
    public double Total()
    {
        var tuning = new AirsideTuning(airport.plan, GameAssets.current);
        double flights = 0, passengers = 0, coins = 0, cartsBusy = 0, tankersBusy = 0;
        for (var i = 0; i < Count(landside.boarding.controller); i++)
        {
            // A new stand is soon made like the one before it.
            var stand = airside.stands[i].gate.initialized ? i : i - 1;
            var flight = tuning.FlightOf((AirportClass)(Value(airside.stands[stand].gate.config.level) - 1));
            var cart = ServiceSeconds(airside.baggage.controller, stand, flight.bags, ways: 2);
            var tanker = ServiceSeconds(airside.fuel.controller, stand, flight.fuel, ways: 1);
            var rate = 1 / VisitSeconds(stand, flight.passengers, cart / airside.baggage.controller.activeHandlersCount, tanker / airside.fuel.controller.activeHandlersCount);
            flights += rate;
            passengers += rate * flight.passengers;
            cartsBusy += rate * cart;
            tankersBusy += rate * tanker;
            coins += rate * Takings(flight);
        }

        return coins / Largest(
            1,
            flights * Math.Max(RUNWAY_TURN, airside.tower.controller.config.delay.value),
            passengers / Street(),
            passengers / Throughput(landside.checkIn),
            passengers / Throughput(landside.security),
            cartsBusy / Count(airside.baggage.controller),
            tankersBusy / Count(airside.fuel.controller));
    }

    private static double Largest(params double[] loads) => Math.Pow(loads.Sum(load => Math.Pow(load, SHARPNESS)), 1 / SHARPNESS);

    private double Value(ExposedAttribute attribute) => attribute == raised ? attribute.value + attribute.upgradeGain : attribute.value;

    private double Value<T>(AttributesHolder holder) where T : ExposedAttribute => holder.GetAttribute<T>() is { } attribute ? Value(attribute) : 0;

    private int Count(AttributesHolder section) => (int)Value<CountAttribute>(section);

    private double Takings(AirsideTuning.Flight flight)
    {
        AttributesHolder[] passed = [landside.street.controller, landside.checkIn.controller, landside.security.controller, landside.boarding.controller];
        return flight.reward.value + flight.passengers * passed.Sum(Value<Profit>)
            + 2 * flight.bags * Value<Profit>(airside.baggage.controller) + flight.fuel * Value<Profit>(airside.fuel.controller);
    }

    private double VisitSeconds(int stand, int passengers, double cartSeconds, double tankerSeconds)
    {
        var (tower, gate) = (airside.tower.controller.config, landside.boarding.children[stand].controller.config);
        var taxiing = (tower.GetTaxiToStandPathLength(stand) + tower.GetTaxiToRunwayPathLength(stand)) / Value(tower.aircraftSpeed);
        var leaving = passengers / Value(gate.power);
        var boarding = passengers / Throughput(gate, WALK_TO_GATE_PER_STAND * airport.plan.stands);
        return RUNWAY_TURN + taxiing + Largest(leaving, cartSeconds, tankerSeconds) + boarding + WALKS_TO_AND_FROM_AIRCRAFT;
    }

    /// <summary>How long an average vehicle of the fleet would take over one aircraft.</summary>
    /// <param name="ways">Two for what is taken off the aircraft as well.</param>
    private double ServiceSeconds(HandlingFacilityController facility, int stand, int units, int ways) => 1 / facility.handlers.Average(vehicle =>
    {
        var roads = facility.gateDistances[vehicle.index];
        var trips = ways * Math.Max(1, units / Value<Capacity>(vehicle));
        return 1 / (trips * (roads.incomingDistances[stand] + roads.outgoingDistances[stand]) / Value<Speed>(vehicle) + 2 * ways * units / Value<Power>(vehicle));
    });

    private double Street() => landside.street.children.Take(Count(landside.street.controller)).Sum(spot =>
    {
        var seats = Value(spot.config.capacity);
        var driving = (spot.arrivalDistance + spot.departureDistance) / Value(spot.config.speed);
        return seats / (Value<Delay>(landside.street.controller) + driving + seats / Value(spot.config.power));
    });

    private double Throughput<T>(BuiltSection<T, BuiltGateway> section) where T : AttributesHolder =>
        section.children.Take(Count(section.controller)).Sum(gateway => Throughput(gateway.controller.config, WALK_TO_QUEUE));

    // Those still walking to a queue hold their places in it.
    private double Throughput(GatewayConfig gateway, double walkSeconds) => 1 / Largest(1 / Value(gateway.power), walkSeconds / Value(gateway.queueSize));
}
