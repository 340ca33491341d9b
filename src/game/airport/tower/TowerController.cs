/*
 * Joins the tower's rules to the scene: it builds the tower, radar and command provider, and keeps
 * one AircraftInfo for each aircraft from its creation to its departure. A visit runs through
 * Land, TaxiToStand, OnAircraftReadyToHandle, OnAircraftHandlingDone, TaxiToRunway,
 * OnReadyToTakeOff, TakeOff and OnAircraftOperationsFinished, in that order. The steps that move
 * an aircraft send its model along a path chosen by the stand's index, and the event adapter tells
 * the scene of each step. Land and TakeOff take the runway; TaxiToStand and
 * OnAircraftOperationsFinished give it back.
 */
namespace Tarsel.Game;

/// <summary>Builds the tower, gives every aircraft a model and moves it along its paths, and takes the player's taxi-out tap.</summary>
public class TowerController : AttributesHolder, IAutomationTarget, Tower.PathClearanceDelegate
{
    /// <summary>Metres above its template's place at which a model waits for the runway.</summary>
    private const float HOLDING_HEIGHT = 100;

    /// <summary>
    /// An entry is added when the radar creates an aircraft and removed when its visit ends;
    /// GetAircraftInfo throws for an aircraft without one.
    /// </summary>
    private readonly Dictionary<Aircraft, AircraftInfo> _aircraftInfos = [];
    private AircraftCommandProvider? _commandProvider;

    public required TowerConfig config { get; init; }
    public required AircraftFactory factory { get; init; }
    public required TerminalPaths paths { get; init; }

    /// <summary>Terms for the places that aircraft fly to, and as many flags.</summary>
    public required IReadOnlyList<string> destinations { get; init; }

    /// <summary>
    /// Matched to destinations by index, so both lists need the same length and order.
    /// </summary>
    public required IReadOnlyList<string> destinationFlags { get; init; }

    [Resolve] public ApronController apron { get; set; } = null!;
    [Resolve] public WaypointTrafficController trafficController { get; set; } = null!;

    /// <summary>
    /// Null until Initialize has run, which is why GetPerformance checks first.
    /// </summary>
    public Tower tower { get; private set; } = null!;
    public TowerEventAdapter eventAdapter { get; } = new();
    public IReadOnlyCollection<AircraftInfo> aircraftInfos => _aircraftInfos.Values;
    public int activeGatesCount => apron.activeGateCount;
    public int totalGateCount => apron.aircraftStandsCount;
    public currency automationCost => config.automationCost;
    public bool isAutomationEnabled => _commandProvider is { isAutomated: true };

    public AircraftGateController GetAircraftGate(int index) => apron.GetAircraftGate(index);

    public AircraftInfo GetAircraftInfo(Aircraft aircraft) => _aircraftInfos[aircraft];

    /// <summary>The record of an aircraft that may have left.</summary>
    public AircraftInfo? FindAircraftInfo(Aircraft aircraft) => _aircraftInfos.GetValueOrDefault(aircraft);

    /// <summary>The first aircraft that can be seen.</summary>
    public AircraftInfo? GetAircraftInfo() => aircraftInfos.FirstOrDefault(info => info.aircraft.state != AircraftState.WaitForLanding);

    /// <summary>The aircraft on a stand that has the least time left.</summary>
    public AircraftInfo? GetImportantAircraftInfo() => aircraftInfos
        .Where(info => info.aircraft.state is AircraftState.Handling or AircraftState.WaitForTaxiToRunway)
        .MinBy(info => info.aircraft.GetTimeLeft());

    public override float GetPerformance() => initialized ? tower.GetPerformance() : 0;

    /// <summary>Lets no further aircraft come. Those on their way carry on.</summary>
    public void Pause() => _commandProvider?.isPaused = true;

    public void Resume() => _commandProvider?.isPaused = false;

    public void OnAutomationEnabled()
    {
        // From here on MoveToNextState lets aircraft pass the tap stage by themselves; the loop
        // below releases those that are already waiting.
        _commandProvider?.isAutomated = true;
        _commandProvider?.LookupIdleStands();
        foreach (var info in aircraftInfos)
        {
            if (info.aircraft.state == AircraftState.WaitForTaxiToRunway)
                OnTaxiToRunwayTrigger(info);
            else if (info.aircraft.state == AircraftState.WaitForTakeOff)
                OnTakeOffTrigger(info);
        }
    }

    public void OnTaxiToRunwayTrigger(AircraftInfo info)
    {
        tower.OnTaxiToRunwayTrigger(info.aircraft);
        eventAdapter.onTaxiToRunwayProceed.Raise(info);
    }

    public void OnTakeOffTrigger(AircraftInfo info)
    {
        tower.OnTakeOffTrigger(info.aircraft);
        eventAdapter.onTakeOffProceed.Raise(info);
    }

    public void Land(Aircraft aircraft, AircraftStand stand)
    {
        // Closes the runway before the model moves or a listener hears of the landing.
        tower.OnAircraftLanding(aircraft);
        eventAdapter.onAircraftLanding.Raise(Move(aircraft, new LandingSpeed(), paths.GetLandingPath(stand.index)));
    }

    public void TaxiToStand(Aircraft aircraft, AircraftStand stand)
    {
        // Gives the runway back as the taxiing starts. The pace is now the aircraft's own speed,
        // which it reads from the tower, instead of the landing speed.
        tower.OnAircraftLanded(aircraft);
        eventAdapter.onTaxiToStand.Raise(Move(aircraft, aircraft, paths.GetIncomingPathToStand(apron, stand.index)));
    }

    public void OnAircraftReadyToHandle(Aircraft aircraft, AircraftStand stand)
    {
        var info = GetAircraftInfo(aircraft);
        // Ends the taxi movement before listeners are told, so that they do not meet a model still
        // under way.
        info.aircraftController.CompleteCurrentMovement();
        eventAdapter.onAircraftReadyToHandle.Raise(info);
    }

    public void OnAircraftHandlingDone(Aircraft aircraft, AircraftStand stand)
    {
        var info = GetAircraftInfo(aircraft);
        eventAdapter.onAircraftHandlingDone.Raise(info);
        // Only an aircraft that needs a tap is announced as waiting, and its state must have
        // advanced before this call.
        if (!isAutomationEnabled && aircraft.state == AircraftState.WaitForTaxiToRunway)
            eventAdapter.onWaitingForTaxiToRunway.Raise(info);
    }

    public void TaxiToRunway(Aircraft aircraft, AircraftStand stand)
    {
        var info = Move(aircraft, aircraft, paths.GetOutgoingPathFromStand(apron, stand.index));
        eventAdapter.onTaxiToRunway.Raise(info.aircraftController, aircraft);
    }

    public void OnReadyToTakeOff(Aircraft aircraft)
    {
        var info = GetAircraftInfo(aircraft);
        eventAdapter.onReadyToTakeOff.Raise(info);
        if (!isAutomationEnabled && tower.IsInManuallyTriggeredState(aircraft.state))
            eventAdapter.onWaitingForTakeOff.Raise(info);
    }

    public void TakeOff(Aircraft aircraft, AircraftStand stand)
    {
        tower.OnAircraftTakeOff(aircraft);
        eventAdapter.onTakeOff.Raise(Move(aircraft, new LandingSpeed(), paths.GetTakeoffPath(stand.index)));
    }

    public void OnAircraftOperationsFinished(Aircraft aircraft)
    {
        // Fetched first, because the record is removed below. Listeners can still look the
        // aircraft up during the event, and an exception from one of them reaches the caller after
        // the clean-up.
        var info = GetAircraftInfo(aircraft);
        try
        {
            eventAdapter.onAircraftGone.Raise(info);
        }
        finally
        {
            // Whatever a listener does, the runway must not stay closed.
            info.instance.Destroy();
            _aircraftInfos.Remove(aircraft);
            tower.OnAircraftTakeOffComplete(aircraft);
        }
    }

    /// <summary>
    /// The new stand may be the idle one that the provider lacks.
    /// </summary>
    public void OnStandAdded(Apron hub, AircraftStand stand) => tower.OnNumberOfStandsChanged();

    public ICompletable GetTaxiToStandCheck(AircraftStand stand) =>
        new PathClearanceChecker(paths.GetMergedIncomingPathToStand(apron, stand.index), trafficController);

    public ICompletable GetTaxiToRunwayCheck(AircraftStand stand) =>
        new PathClearanceChecker(paths.GetMergedOutgoingPathFromStand(apron, stand.index), trafficController);

    protected override IAttributesExposer GetAttributesExposer() => config;

    protected override void OnConfigure()
    {
        config.Reset();
        base.OnConfigure();
    }

    /// <summary>
    /// No need to wait for the apron, since Initialize puts off what it takes from it with
    /// RunWhenInitialized.
    /// </summary>
    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize()
    {
        var radar = new Radar(config.delay, factory);
        tower = new Tower(config, radar, this);
        // Must be in place before the first aircraft is created, or that aircraft would have no
        // record and Land would throw.
        radar.onSubjectCreated += OnNewAircraftCreated;
        _commandProvider = new AircraftCommandProvider(radar, GetStandsInService);
        tower.SetSubjectCommandProvider(_commandProvider);
        // AircraftFactory.Create throws until this is set.
        factory.SetSpeedDelegate(tower);
        apron.RunWhenInitialized(() =>
        {
            // Until the apron is known, GetPerformance gives 0 and taxi permits do not ask for a
            // clear runway.
            tower.SetApron(apron.apron);
            tower.taxiRequiresClearRunway = apron.hasTwoWayTaxiRoad;
        });
    }

    protected override void OnAttributeUpgrade(ExposedAttribute attribute)
    {
        // A movement is given its speed at the start, so an upgrade has to be pushed to the models
        // that are taxiing.
        if (attribute is not Speed)
            return;

        // Those on the runway keep the landing speed, as their timers do.
        foreach (var info in aircraftInfos)
        {
            if (info.aircraft.state is AircraftState.TaxiToStand or AircraftState.TaxiToRunway)
                info.aircraftController.speed = info.aircraft.speed;
        }
    }

    // A gate initialises some frames before its stand joins the apron, and until then nothing could serve an aircraft there.
    private IEnumerable<AircraftStand> GetStandsInService() => apron.GetActiveGates()
        .Select(gate => apron.apron.stands.GetValueOrDefault(gate.index))
        .OfType<AircraftStand>();

    private void OnNewAircraftCreated(Aircraft aircraft)
    {
        var info = _aircraftInfos[aircraft] = new AircraftInfo(aircraft, aircraft.config.Instantiate(sceneObject));
        info.instance.transform.position += Vector3.UnitY * HOLDING_HEIGHT;
        // One draw picks both the name and the flag, so the list must not be empty. Both are set
        // before the event, for listeners to show.
        var destination = Chance.Range(0, destinations.Count);
        (aircraft.destination, aircraft.destinationFlag) = (destinations[destination], destinationFlags[destination]);
        eventAdapter.onAircraftCreated.Raise(info);
    }

    /// <summary>
    /// An aircraft passed as its own pace gives the taxi speed. The record is returned for the
    /// caller's event.
    /// </summary>
    private AircraftInfo Move(Aircraft aircraft, ISpeedAttribute pace, params ISplinePath[] route)
    {
        var info = GetAircraftInfo(aircraft);
        info.aircraftController.Move(pace.speed, route);
        return info;
    }
}
