namespace Tarsel.Game;

/// <summary>A facility that serves the oldest aircraft first and asks the scene about distances and traffic.</summary>
/// <param name="eventAdapter">Hears of the whole units that its vehicles move, if anyone is to.</param>
public abstract class AircraftHandlingFacility(HandlingFacilityEventAdapter? eventAdapter) : HandlingFacility<Aircraft>
{
    private readonly InfinitePowerAttribute _facilityPower = new();

    /// <summary>What only the scene knows. A place is a facility or a stand.</summary>
    public interface ICallbacks
    {
        float GetDistance(AircraftPropertyHandler handler, object from, object to);

        bool GetMovementPermit(AircraftPropertyHandler handler, object from, object to);
    }

    /// <summary>An aircraft has arrived that needs this facility, which has no vehicle yet.</summary>
    public event Action<AircraftStand>? onPropertyHandlerNeeded;

    public HandlingFacilityEventAdapter? eventAdapter { get; } = eventAdapter;
    public override double power => _facilityPower.power;

    /// <summary>The whole units shown as its stock.</summary>
    public abstract int fill { get; }

    public override void SetProcessingHub(SubjectProcessingHub<Aircraft> hub)
    {
        base.SetProcessingHub(hub);
        if (hub is Apron apron)
            apron.onAircraftArrivedToStand += OnAircraftArrived;
        FindJobForHandlers();
    }

    public virtual void OnAircraftArrived(AircraftStand stand)
    {
        if (handlerCount == 0 && IsPossibleTargetForHandling(stand))
            onPropertyHandlerNeeded?.Invoke(stand);
        else
            FindJobForHandlers();
    }

    /// <summary>Who answers for the distances and the traffic of that vehicle.</summary>
    protected abstract ICallbacks GetCallbacks(AircraftPropertyHandler vehicle);

    protected override int CompareSubjectHandlers(SubjectHandler<Aircraft> l, SubjectHandler<Aircraft> r) =>
        ((AircraftStand)l).aircraftRadarTime.CompareTo(((AircraftStand)r).aircraftRadarTime);

    protected override Instruction GetHandlerMovementPermitInstruction(object from, object to, IPropertyHandler handler)
    {
        var vehicle = (AircraftPropertyHandler)handler;
        return new CompletionInstruction(() => GetCallbacks(vehicle).GetMovementPermit(vehicle, from, to));
    }

    protected override Instruction GetHandlerMovementInstruction(object from, object to, IPropertyHandler handler)
    {
        var vehicle = (AircraftPropertyHandler)handler;
        return new ObjectMoveInstruction(from, to, vehicle, GetCallbacks(vehicle).GetDistance(vehicle, from, to));
    }

    protected override void OnResourceLoadedFromDepot(IPropertyHandler handler, Property property, int diff)
    {
        eventAdapter?.OnResourceLoadFromDepot(handler, diff);
        eventAdapter?.OnFillChanged(fill);
    }

    protected override void OnResourceUnloadedToTarget(SubjectHandler<Aircraft> target, IPropertyHandler handler, Property property, int diff) =>
        eventAdapter?.OnResourceUnloadToTarget(handler, diff);

    protected override void OnResourceLoadedFromTarget(SubjectHandler<Aircraft> target, IPropertyHandler handler, Property property, int diff) =>
        eventAdapter?.OnResourceLoadFromTarget(handler, diff);

    protected override void OnResourceUnloadedToDepot(IPropertyHandler handler, Property property, int diff)
    {
        eventAdapter?.OnResourceUnloadToDepot(handler, diff);
        eventAdapter?.OnFillChanged(fill);
    }

    protected override void OnResourcesProcessed(resource amount, DataDirection dataDirection) =>
        eventAdapter?.OnResourcesProcessed(amount, dataDirection);
}

/// <summary>A facility whose fleet is shared by all stands, and whose idle and waiting vehicles the scene hears of.</summary>
public abstract class SharedHandlingFacility : AircraftHandlingFacility
{
    private readonly ICallbacks _callbacks;

    protected SharedHandlingFacility(HandlingFacilityEventAdapter adapter, ICallbacks callbacks) : base(adapter)
    {
        _callbacks = callbacks;
        onPropertyHandlerIdle += adapter.OnHandlerIdle;
        onWaitingForJob += adapter.OnHandlerWaitingForJob;
        onJobAssigned += adapter.OnHandlerJobAssigned;
    }

    protected override ICallbacks GetCallbacks(AircraftPropertyHandler vehicle) => _callbacks;
}
