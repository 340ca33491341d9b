/*
 * Holds the two timed walks that passengers pass through between terminal and aircraft, and
 * reports their progress. The constructor builds both processors; the gate's jobs then fetch them
 * through GetPropertyProcessor for boarding and GetUnboardingProcessor for unboarding. On the way
 * out a semaphore comes before the walk, and DoNext or SetAutomationEnabled lets passengers past
 * it. Distances, aircraft filter and speed override are set after construction, and each has a
 * fallback until then.
 */
namespace Tarsel.Game;

/// <summary>A vehicle whose load walks: one timed walk into the aircraft, and one out of it behind a gate that a tap opens.</summary>
public sealed class BoardingHandler : AircraftPropertyHandler
{
    private readonly BoardingHandlerEventAdapter _boardingEventAdapter;
    private readonly TimedUnitAccumulator _boardingAccumulator;
    private readonly UnitFlowSemaphore _manualControl = new(1);
    private readonly IPropertyProcessor _boardingProcessor;
    private readonly IPropertyProcessor _unboardingProcessor;
    private Func<long, float>? _boardingDistanceCallback;
    private Func<long, float>? _unboardingDistanceCallback;
    private Predicate<Aircraft>? _aircraftFilter;
    private ISpeedAttribute? _speedOverride;

    public BoardingHandler(IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter,
        BoardingHandlerEventAdapter boardingAdapter, AircraftHandlingFacility.ICallbacks callbacks)
        : base(typeof(Passenger), attributes, adapter)
    {
        (_boardingEventAdapter, this.callbacks) = (boardingAdapter, callbacks);
        autoFindJob = true;

        // The lambda reads the callback field at each call, so a callback set after construction
        // still takes effect. Passing the field's value here would fix it at null.
        _boardingAccumulator = NewWalk(id => _boardingDistanceCallback?.Invoke(id), boardingAdapter.OnBoardingWalk);
        _boardingProcessor = new DelegatePropertyProcessor(AsProcessor(_boardingAccumulator), property);

        var unboardingWalk = NewWalk(id => _unboardingDistanceCallback?.Invoke(id), boardingAdapter.OnUnboardingWalk);
        // The semaphore hands its units on to the walk, so a passenger's walking time starts only
        // after being let through.
        _manualControl.SetNextNode(unboardingWalk, forwardFlow: true);
        _unboardingProcessor = new PropertyBridge(AsProcessor(unboardingWalk), AsProcessor(_manualControl), property);
    }

    public override float speed => _speedOverride?.speed ?? base.speed;

    /// <summary>Answers for this handler's own trips to the aircraft and back.</summary>
    public AircraftHandlingFacility.ICallbacks callbacks { get; }

    /// <summary>Lets one more passenger out.</summary>
    public void DoNext()
    {
        // The event below goes out even when automation has switched the semaphore off.
        _manualControl.Increment(1);
        _boardingEventAdapter.OnFlowSemaphoreIncremented();
    }

    /// <summary>
    /// Automation is nothing but the disabled semaphore; no method of this class enables it again.
    /// </summary>
    public void SetAutomationEnabled() => _manualControl.enabled = false;

    public bool IsAutomationEnabled() => !_manualControl.enabled;

    /// <summary>Each gives the metres that the passenger with a unit id has to walk.</summary>
    public void SetBoardingDistanceCallbacks(Func<long, float> boarding, Func<long, float> unboarding) =>
        (_boardingDistanceCallback, _unboardingDistanceCallback) = (boarding, unboarding);

    public void SetAircraftFilter(Predicate<Aircraft> filter) => _aircraftFilter = filter;

    public void SetSpeedOverride(ISpeedAttribute speedOverride) => _speedOverride = speedOverride;

    public override IPropertyProcessor GetPropertyProcessor() => _boardingProcessor;

    public IPropertyProcessor GetUnboardingProcessor() => _unboardingProcessor;

    /// <summary>
    /// Without a filter every aircraft is accepted.
    /// </summary>
    public bool CanHandleAircraft(Aircraft aircraft) => _aircraftFilter?.Invoke(aircraft) ?? true;

    // Passengers pass straight through, so each transfer is a loading and an unloading at once.
    public void OnResourceTransferStart(object source, object target, Property cabin)
    {
        instructionAdapter.OnLoadStarted(source, cabin);
        instructionAdapter.OnUnloadStarted(target, cabin);
    }

    public void OnResourceTransfer(object source, object target, Property cabin, int count)
    {
        instructionAdapter.OnLoaded(source, cabin, count);
        instructionAdapter.OnUnloaded(target, cabin, count);
    }

    public void OnResourceTransferComplete(object source, object target, Property cabin)
    {
        instructionAdapter.OnLoadComplete(source, cabin);
        instructionAdapter.OnUnloadComplete(target, cabin);
    }

    public void OnBoardingStalled()
    {
        // A transfer also stalls while passengers are still on their way, so the event is raised
        // only when nobody is in the walk.
        if (_boardingAccumulator.fill == 0)
            _boardingEventAdapter.onWaitingForPassengersBoarding.Raise();
    }

    public void OnUnboardingStalled() => _boardingEventAdapter.onWaitingForManualProceed.Raise();

    private static IResourceProcessor AsProcessor(IUnitProcessor node) => new ResourceAccumulatorWrapper(node, typeof(Passenger));

    private static TimedUnitAccumulator NewWalk(Func<long, float?> distance, Action<long, DataDirection> onWalker)
    {
        // Walking time is distance over speed: 30 metres at a passengerSpeed of 1.5 give 20. With
        // no distance callback set, the distance counts as 0 and the walk takes no time.
        var walk = new TimedUnitAccumulator(Property.MaxCapacity, typeof(Passenger),
            (_, id) => (distance(id) ?? 0) / TarselGame.config.passengerSpeed);
        // The listener hears of a unit twice, told apart by direction: Push when it sets off, the
        // other when it arrives.
        walk.onUnitProcessed += onWalker;
        return walk;
    }
}
