namespace Tarsel.Content;

/// <summary>A cart or a tanker that has just been built and is still asleep.</summary>
public sealed record ServiceVehicle(PropertyHandlerController controller, ControllerAutomation automation);

/// <summary>What baggage sorting and the fuel station share: a yard, the roads to the stands, a fleet and a profit.</summary>
public abstract class FacilityWiring<T> where T : HandlingFacilityController
{
    private protected FacilityWiring(AirsideSite site, string name, YardLayout yard)
    {
        (this.site, this.yard) = (site, yard);
        root = site.root.Child(name, yard.building.center.AtHeight());
        marker = site.root.Child($"Next vehicle of {name}");
        Construction.Plot(5.5f, 2.8f).AddTo(marker);
    }

    /// <summary>In the middle of its building.</summary>
    public SceneObject root { get; }

    /// <summary>In the bay of the next vehicle; hidden when all are bought.</summary>
    public SceneObject marker { get; }

    /// <summary>Every further vehicle comes with its driver.</summary>
    public Vacancy firstDriver { get; } = new();

    public YardLayout yard { get; }
    public abstract T controller { get; }
    public abstract ProfitCollector profit { get; }

    /// <summary>Raised for every vehicle, bought or restored, for whoever has something to add to it. Its index is not set yet.</summary>
    public SceneEvent<ServiceVehicle> onVehicleBuilt { get; } = new();

    private protected AirsideSite site { get; }

    private protected (HandlingPaths paths, HandlingFacilityController.GateDistances[] distances) AddRoads(IReadOnlyList<StandWiring> stands, Type kind)
    {
        var entries = stands.Select(stand => stand.gate.GetIncomingPath(kind)).ToList();
        var exits = stands.Select(stand => stand.gate.GetOutgoingPath(kind)).ToList();
        var bays = Enumerable.Range(0, yard.bayCount).ToList();
        var paths = root.Add(new HandlingPaths
        {
            gateIncomingPaths = [.. entries.Select(entry => site.Path("Road out", YardLayout.Road(yard.roadStart, entry.waypoints[0].position)))],
            gateOutgoingPaths = [.. exits.Select(exit => site.Path("Road back", YardLayout.Road(exit.waypoints[^1].position, yard.roadEnd)))],
            handlerExitPaths = [.. bays.Select(bay => site.Path("Out of the bay", yard.Exit(bay)))],
            handlerEntryPaths = [.. bays.Select(bay => site.Path("Into the bay", yard.Entry(bay)))],
        });
        return (paths, [.. bays.Select(bay => new HandlingFacilityController.GateDistances(
            [.. entries.Select((entry, gate) => PathUtils.CalculatePathLength([paths.handlerExitPaths[bay], paths.gateIncomingPaths[gate], entry]))],
            [.. exits.Select((exit, gate) => PathUtils.CalculatePathLength([exit, paths.gateOutgoingPaths[gate], paths.handlerEntryPaths[bay]]))]))]);
    }

    /// <summary>An object for the building, turned to the heading.</summary>
    private protected SceneObject FacingTheYard(float heading)
    {
        var building = root.Child("Building");
        building.transform.localRotation = Rotations.Yaw(heading);
        return building;
    }

    private protected HandlerSpawner AddSpawner(string name, Func<SceneObject, PropertyHandlerController> build) =>
        root.Add(new HandlerSpawner { template = new(name, build), parent = site.root });

    /// <summary>Saves the facility and pays for every unit that goes into or comes out of an aircraft.</summary>
    private protected ProfitCollector AddBooks(HandlingFacilityData state)
    {
        root.Add(new GeneralAttributesPersister { target = controller, state = state });
        var collector = root.Add(new ProfitCollector { controller = controller, bank = site.assets.bank });
        controller.eventAdapter.onPropertyLoadFromAircraft.Add(collector.OnResourceProcessed);
        controller.eventAdapter.onPropertyUnloadToAircraft.Add(collector.OnResourceProcessed);
        return collector;
    }

    /// <param name="outline">Points along the vehicle's centre line, from its nose to its tail.</param>
    private protected PropertyHandlerController Finish(
        PropertyHandlerMovementController movement, VehicleModel model, HandlingFacilityData state, SceneObject[] outline)
    {
        var (vehicle, events) = (movement.handler, movement.handler.instructionAdapter);
        var body = vehicle.sceneObject;
        body.Add(new ServiceDriver { road = site.road, movement = movement, outline = outline, nose = outline[0].transform.localPosition.Z });
        var automation = Staffing.ForHire(vehicle, staff: null, () => vehicle.index > 0 || firstDriver.isFilled(), firstDriver.onFilled.Raise);
        body.Add(new PropertyHandlerPersister { target = vehicle, state = state });

        events.onMoveToGate.Add(movement.MoveToAircraftStand);
        events.onMoveToDepot.Add(movement.MoveToFacility);
        events.onInitialized.Add(site.Puff(body));
        movement.mover.onMoveStart.Add(() => model.animator.SetBool("isMoving", true));
        movement.mover.onMoveEnd.Add(() => model.animator.SetBool("isMoving", false));
        onVehicleBuilt.Raise(new ServiceVehicle(vehicle, automation));
        return vehicle;
    }

    private protected static SceneObject Point(SceneObject vehicle, float z) => vehicle.Child("Outline", Vector3.UnitZ * z);
}
