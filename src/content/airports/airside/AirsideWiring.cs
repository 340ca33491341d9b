/*
 * Builds the airside in order of dependency and then connects its events. The stands come first,
 * because the tower, baggage sorting and the fuel station are built from them, and the apron
 * controller takes its gates from the same list. After that, an aircraft's landing, taxiing,
 * parking and take-off arrive as apron events, which go to the stand it will use or to the taxiway
 * guard.
 */
namespace Tarsel.Content;

/// <summary>Everything beyond the terminal's wall: the tower, the stands, baggage sorting and the fuel station.</summary>
public sealed class AirsideWiring
{
    /// <param name="passengers">Where those who leave an aircraft come from.</param>
    public AirsideWiring(SceneObject root, GameWiring game, AirsideLayout layout, AirsideTuning tuning, TerminalAgentSpawnerConnector passengers)
    {
        this.layout = layout;
        var site = new AirsideSite(root, game, layout, tuning);
        traffic = root.Add(new WaypointTrafficController());
        serviceRoad = site.road;

        var gates = root.Child("Gates");
        var gateConfig = site.Load(tuning.Gate(layout.largestClass));
        // Built in the layout's order, from west to east. The apron's gates, the layout's stands
        // and this list must stay in step, since the landing handler looks a stand up by its gate
        // index.
        stands = [.. layout.stands.Select(_ => new StandWiring(site, gates, gateConfig, passengers))];
        tower = new TowerWiring(site, stands);
        baggage = new BaggageWiring(site, stands);
        fuel = new FuelWiring(site, stands);

        // The taxiway is one-way and clear of the runway.
        apron = root.Add(new ApronController { aircraftGates = [.. stands.Select(stand => stand.gate)], hasTwoWayTaxiRoad = false });
        airport = root.Add(new AirportController());
        game.WaitFor(tower.controller, baggage.controller, fuel.controller, apron, airport);

        var events = apron.eventAdapter;
        // Junction is passed as a function, and it gives a point for an index beyond the last
        // stand too.
        var guard = root.Add(new TaxiwayGuard { trafficController = traffic, holdingPoint = layout.airfield.holdingPoint, junction = layout.Junction });
        events.onAircraftLand.Add((aircraft, stand) => stands[stand.index].Expect(tower.DesignOf(aircraft)));
        events.onAircraftGoToGate.Add(guard.OnTaxiToStand);
        events.onAircraftReadyToHandle.Add(guard.OnParked);
        events.onAircraftTaxiToRunway.Add(guard.OnTaxiToRunway);
        events.onAircraftTakeOff.Add(guard.OnTakeOff);
    }

    public AirsideLayout layout { get; }
    public TowerWiring tower { get; }

    /// <summary>By gate index.</summary>
    public IReadOnlyList<StandWiring> stands { get; }

    public BaggageWiring baggage { get; }
    public FuelWiring fuel { get; }
    public ApronController apron { get; }
    public AirportController airport { get; }
    public WaypointTrafficController traffic { get; }
    public ServiceRoad serviceRoad { get; }
}
