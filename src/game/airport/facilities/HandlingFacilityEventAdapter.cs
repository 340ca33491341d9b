/*
 * Turns callbacks about the vehicles, jobs and transfers of a handling facility into events for a
 * scene. A callback that names a vehicle looks up its controller through facilityController and
 * raises nothing when none is found. Whole units and fill changes are passed on at once, while
 * partial amounts add up in one running fraction per direction. The two job callbacks also call
 * back into the vehicles' controllers once their own event has been raised.
 */
namespace Tarsel.Game;

public sealed class HandlingFacilityEvent : SceneEvent<HandlingFacilityController>;

public sealed class PropertyHandlerEvent : SceneEvent<PropertyHandlerController>;

/// <summary>A vehicle and the whole units that it has just moved.</summary>
public sealed class HandlerPropertyTransferEvent : SceneEvent<PropertyHandlerController, int>;

/// <summary>What happens at a facility and its vehicles, for the scene to wire.</summary>
public sealed class HandlingFacilityEventAdapter(HandlingFacilityController facilityController)
{
    /// <summary>
    /// The part of a unit loaded so far, kept apart from the unloading one so that interleaved
    /// pulls and pushes do not mix.
    /// </summary>
    private resource _loadProgress;
    private resource _unloadProgress;

    public HolderAttributeEvent onProfitUpgrade { get; } = new();
    public HolderAttributeEvent onHandlerCountUpgrade { get; } = new();
    public SceneEvent onHandlerNeeded { get; } = new();

    /// <summary>How far the unit that is being loaded has come, above 0 and up to 1.</summary>
    public FloatEvent onResourceLoadFromDepotProgress { get; } = new();

    public FloatEvent onResourceUnloadToDepotProgress { get; } = new();
    public HandlerPropertyTransferEvent onPropertyLoadFromDepot { get; } = new();
    public HandlerPropertyTransferEvent onPropertyUnloadToAircraft { get; } = new();
    public HandlerPropertyTransferEvent onPropertyLoadFromAircraft { get; } = new();
    public HandlerPropertyTransferEvent onPropertyUnloadToDepot { get; } = new();
    public NumberEvent onFacilityFillChanged { get; } = new();
    public PropertyHandlerEvent onHandlerWaitingForJob { get; } = new();
    public PropertyHandlerEvent onHandlerJobAssigned { get; } = new();
    public SceneEvent onHandlerOperationsFinished { get; } = new();

    public void OnHandlerNeeded(AircraftStand stand) => onHandlerNeeded.Raise();

    public void OnResourceLoadFromDepot(IPropertyHandler vehicle, int count) => Raise(onPropertyLoadFromDepot, vehicle, count);

    public void OnResourceUnloadToTarget(IPropertyHandler vehicle, int count) => Raise(onPropertyUnloadToAircraft, vehicle, count);

    public void OnResourceLoadFromTarget(IPropertyHandler vehicle, int count) => Raise(onPropertyLoadFromAircraft, vehicle, count);

    public void OnResourceUnloadToDepot(IPropertyHandler vehicle, int count) => Raise(onPropertyUnloadToDepot, vehicle, count);

    public void OnFillChanged(int fill) => onFacilityFillChanged.Raise(fill);

    public void OnResourcesProcessed(resource amount, DataDirection direction)
    {
        // Pull takes from the depot and so advances the loading fraction; any other direction
        // counts as unloading.
        if (direction == DataDirection.Pull)
            onResourceLoadFromDepotProgress.Raise(Accumulate(ref _loadProgress, amount));
        else
            onResourceUnloadToDepotProgress.Raise(Accumulate(ref _unloadProgress, amount));
    }

    public void OnHandlerWaitingForJob(IPropertyHandler vehicle)
    {
        if (facilityController.GetHandlerController(vehicle) is not { } waiting)
            return;

        // Listeners hear that the vehicle waits before its controller is told of a job, so
        // whatever that call sets off comes after the waiting event.
        onHandlerWaitingForJob.Raise(waiting);
        waiting.OnJobAvailable();
    }

    public void OnHandlerJobAssigned(IPropertyHandler vehicle)
    {
        if (facilityController.GetHandlerController(vehicle) is not { } assigned)
            return;

        onHandlerJobAssigned.Raise(assigned);
        // The vehicle that has just got the job is skipped, because the notice concerns only those
        // left without it.
        foreach (var other in facilityController.handlers)
        {
            if (other != assigned)
                other.NotifyIfJobUnavailable();
        }
    }

    public void OnHandlerIdle() => onHandlerOperationsFinished.Raise();

    public void OnAttributeUpgraded(ExposedAttribute attribute)
    {
        // An upgrade of any other kind raises nothing here.
        if (attribute is Profit)
            onProfitUpgrade.Raise(facilityController, attribute);
        else if (attribute is CountAttribute)
            onHandlerCountUpgrade.Raise(facilityController, attribute);
    }

    private static float Accumulate(ref resource fraction, resource amount)
    {
        // The remainder drops whole units and keeps the one begun: 0.75 plus 0.5 is 1.25, which
        // stores and reports 0.25. A sum that lands exactly on a unit, such as 0.5 plus 0.5,
        // stores zero but is reported as 1, so that a finished unit shows as full and not as
        // empty.
        fraction = (fraction + amount) % resource.one;
        return fraction == resource.zero ? 1 : fraction.floatValue;
    }

    private void Raise(HandlerPropertyTransferEvent transferred, IPropertyHandler vehicle, int count)
    {
        if (facilityController.GetHandlerController(vehicle) is { } controller)
            transferred.Raise(controller, count);
    }
}
