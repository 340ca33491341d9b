/*
 * Builds the fuel station in its yard and wires up the tankers that its spawner makes. The
 * constructor keeps the stands and the loaded tanker config before anything else, since
 * BuildTanker needs both, and passes the paths and distances from AddRoads to the controller. From
 * then on the unloading events of each tanker switch the hoses, which belong to the stands and
 * start out hidden.
 */
namespace Tarsel.Content;

/// <summary>The fuel station and its tankers.</summary>
public sealed class FuelWiring : FacilityWiring<FuelStationController>
{
    private readonly IReadOnlyList<StandWiring> _stands;
    private readonly PropertyHandlerConfig _tanker;

    internal FuelWiring(AirsideSite site, IReadOnlyList<StandWiring> stands) : base(site, "Fuel station", site.layout.fuelYard)
    {
        (_stands, _tanker) = (stands, site.Load(site.tuning.Tanker()));
        Shape.Of(mesh => mesh.FuelStation(yard.building.width - 1, yard.building.height - 4)).AddTo(FacingTheYard(Track.WEST));
        var (paths, distances) = AddRoads(stands, typeof(Fuel));
        controller = root.Add(new FuelStationController
        {
            config = site.Load(site.tuning.FuelStation(yard.bayCount)),
            handlerSpawner = AddSpawner("Tanker", BuildTanker),
            newHandlerMarker = marker,
            handlingPaths = paths,
            gateDistances = distances,
        });
        profit = AddBooks(state);
    }

    public override FuelStationController controller { get; }
    public override ProfitCollector profit { get; }

    private HandlingFacilityData state => site.assets.gameData.fuelStationState;

    private PropertyHandlerController BuildTanker(SceneObject vehicle)
    {
        var tanker = vehicle.Add(new TankerController { config = _tanker });
        tanker.instructionAdapter.onPropertyUnloadToAircraftStarted.Add(_ => ShowHose(true));
        tanker.instructionAdapter.onPropertyUnloadToAircraftComplete.Add(_ => ShowHose(false));
        var movement = vehicle.Add(new PropertyHandlerMovementController { handler = tanker, mergeMultiplePaths = true });
        return Finish(movement, ApronVehicles.Tanker(vehicle), state, [Point(vehicle, 2), Point(vehicle, 0), Point(vehicle, -2)]);

        // Reads the current stand when the event comes, not when the tanker is built. The stand's
        // index must match its place in _stands: the second gate has index 1 and is _stands[1].
        // Without a current stand no hose changes.
        void ShowHose(bool shown)
        {
            if (tanker.handler.currentStand is { } stand)
                _stands[stand.index].fuelHose.active = shown;
        }
    }
}
