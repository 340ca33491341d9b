/*
 * Ties a handling facility to its vehicles in the scene. Initialize creates the facility, with
 * this controller as its callbacks, then spawns as many vehicles as the config counts; later each
 * CountAttribute upgrade adds one more. A vehicle's index is its place in _handlers, and paths,
 * distances and parking places are looked up by it, so the order of the list must not change.
 * While vehicles run, the facility calls back into GetDistance and GetMovementPermit.
 */
namespace Tarsel.Game;

/// <summary>The spawner of a facility's vehicles.</summary>
public sealed class HandlerSpawner : ObjectSpawner<PropertyHandlerController>;

/// <summary>Builds a facility, spawns its vehicles as they are bought, and tells it about distances and traffic.</summary>
public abstract class HandlingFacilityController : AttributesHolder, AircraftHandlingFacility.ICallbacks
{
    /// <summary>Metres that the performance figure reckons for a trip there and back.</summary>
    private const float TYPICAL_TRIP = 45;

    private readonly List<PropertyHandlerController> _handlers = [];
    private AircraftHandlingFacility? _facility;

    protected HandlingFacilityController() => eventAdapter = new HandlingFacilityEventAdapter(this);

    /// <summary>One vehicle's distances to each stand and back, by gate index.</summary>
    public sealed record GateDistances(IReadOnlyList<float> incomingDistances, IReadOnlyList<float> outgoingDistances);

    public event Action<PropertyHandlerController>? onHandlerInitialized;

    public required HandlingFacilityConfig config { get; init; }
    public required HandlerSpawner handlerSpawner { get; init; }

    /// <summary>Stands where the next vehicle will.</summary>
    public required SceneObject newHandlerMarker { get; init; }

    public required HandlingPaths handlingPaths { get; init; }

    /// <summary>By vehicle index.</summary>
    public required IReadOnlyList<GateDistances> gateDistances { get; init; }

    [Resolve] public ApronController apron { get; set; } = null!;
    [Resolve] public WaypointTrafficController trafficController { get; set; } = null!;

    /// <summary>
    /// Throws until Initialize has run, and the path methods read it too, so they cannot be called
    /// earlier.
    /// </summary>
    public virtual AircraftHandlingFacility facility => _facility ?? throw new InvalidOperationException($"{name} has not initialised yet.");
    public HandlingFacilityEventAdapter eventAdapter { get; }
    public IReadOnlyList<PropertyHandlerController> handlers => _handlers;
    public int activeHandlersCount => _handlers.Count;
    public int totalHandlersCount => config.handlerCount.maxIntValue;
    public bool areAllHandlersUnlocked => activeHandlersCount >= totalHandlersCount;

    public PropertyHandlerController GetHandler(int index) => _handlers[index];

    public PropertyHandlerController? GetHandlerController(IPropertyHandler vehicle)
    {
        foreach (var controller in _handlers)
        {
            if (controller.initialized && controller.handler == vehicle)
                return controller;
        }
        return null;
    }

    public Vector3 GetInitialHandlerPosition(int handlerIndex) => handlingPaths.GetStartPosition(handlerIndex);

    public ISplinePath[] GetPathToAircraftStand(int handlerIndex, int gateIndex) =>
        handlingPaths.GetIncomingPathToStand(apron, handlerIndex, gateIndex, facility.resourceType);

    public ISplinePath[] GetPathFromAircraftStand(int handlerIndex, int gateIndex) =>
        handlingPaths.GetOutgoingPathFromStand(apron, handlerIndex, gateIndex, facility.resourceType);

    public void SetNewControllerMarkerActive(bool on) => newHandlerMarker.active = on && !areAllHandlersUnlocked;

    /// <summary>Whether something else has to be built before a vehicle is of use.</summary>
    public virtual bool IsHandlerDependencyRequired() => false;

    /// <summary>
    /// One end of a trip is a stand; if it is not to, then from is cast to one, so a trip between
    /// two other places would throw.
    /// </summary>
    public float GetDistance(AircraftPropertyHandler handler, object from, object to) => to is AircraftStand stand
        ? gateDistances[handler.index].incomingDistances[stand.index]
        : gateDistances[handler.index].outgoingDistances[((AircraftStand)from).index];

    /// <summary>
    /// Two points must be free at once: on the way out the parking exit and the start of the gate's
    /// road, on the way back the parking entrance and the end of the return road.
    /// </summary>
    public bool GetMovementPermit(AircraftPropertyHandler handler, object from, object to)
    {
        var (parking, road) = to is AircraftStand stand
            ? (handlingPaths.GetExitPosition(handler.index), handlingPaths.GetIncomingPathStart(stand.index))
            : (handlingPaths.GetEnterPosition(handler.index), handlingPaths.GetOutgoingPathEnd(((AircraftStand)from).index));
        return trafficController.IsWaypointFree(parking) && trafficController.IsWaypointFree(road);
    }

    /// <summary>Units per minute of an average vehicle.</summary>
    public override float GetPerformance()
    {
        var fleet = _handlers.Where(controller => controller.initialized).Select(controller => controller.handler).ToList();
        // Average throws on an empty sequence, so a fleet with no initialised vehicle returns
        // early.
        if (fleet.Count == 0)
            return 0;

        // Seconds for driving plus loading and unloading, hence 2 * capacity. With speed 5,
        // capacity 10 and power 2 that is 45 / 5 + 20 / 2 = 19, and 60 / 19 * 10 gives about 31.6
        // units per minute.
        var trip = TYPICAL_TRIP / fleet.Average(vehicle => vehicle.speed) + fleet.Average(vehicle => 2 * vehicle.capacity / vehicle.power);
        return (float)(60 / trip * fleet.Average(vehicle => vehicle.capacity));
    }

    protected override IAttributesExposer GetAttributesExposer() => config;

    protected abstract AircraftHandlingFacility CreateInstance(HandlingFacilityEventAdapter adapter, AircraftHandlingFacility.ICallbacks callbacks);

    protected override void OnConfigure()
    {
        config.Reset();
        base.OnConfigure();
    }

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize()
    {
        _facility = CreateInstance(eventAdapter, this);
        _facility.onPropertyHandlerNeeded += eventAdapter.OnHandlerNeeded;

        var count = config.handlerCount.intValue;
        // With no vehicle bought yet, the preloaded instance is fetched only to be hidden and
        // stays out of _handlers.
        if (count == 0 && handlerSpawner.hasPreloadedInstance)
            handlerSpawner.GetInstance()?.sceneObject.active = false;
        for (var i = 0; i < count; i++)
            AddHandler();
        PlaceMarker();
    }

    protected override void OnAttributeUpgrade(ExposedAttribute attribute)
    {
        if (attribute is CountAttribute)
        {
            AddHandler();
            PlaceMarker();
        }
        eventAdapter.OnAttributeUpgraded(attribute);
    }

    private void AddHandler()
    {
        // Read before the Add, so it equals the vehicle's place in the list: the third vehicle
        // gets 2.
        var index = _handlers.Count;
        var vehicle = handlerSpawner.GetInstance(GetInitialHandlerPosition(index))
            ?? throw new InvalidOperationException($"{name} has no vehicle template.");
        vehicle.onInitialized += _ => onHandlerInitialized?.Invoke(vehicle);
        vehicle.transform.rotation = Rotations.Look(handlingPaths.GetStartDirection(index));
        vehicle.index = index;
        // Activated only once position, index and the onInitialized subscription are set, so that
        // start-up code run by it finds them in place.
        vehicle.sceneObject.active = true;
        _handlers.Add(vehicle);
    }

    private void PlaceMarker()
    {
        // With 2 of 3 vehicles bought the marker goes to place 2; with all 3 it stays put, and the
        // call below hides it even though it passes true.
        if (!areAllHandlersUnlocked)
            newHandlerMarker.transform.position = GetInitialHandlerPosition(activeHandlersCount);
        SetNewControllerMarkerActive(true);
    }
}
