namespace Tarsel.Game;

/// <summary>One of a gate's ways into an aircraft, which serves a range of classes.</summary>
public abstract class BoardingHandlerController : PropertyHandlerController, ISpeedAttribute, AircraftHandlingFacility.ICallbacks
{
    private bool _isAutomated;

    protected BoardingHandlerController() => boardingAdapter = new BoardingHandlerEventAdapter(this);

    /// <summary>The passengers' walk from the terminal into the aircraft.</summary>
    public required PathManager boardingPath { get; init; }

    public required PathManager unboardingPath { get; init; }

    /// <summary>What is shown while the gate serves one of its classes.</summary>
    public IReadOnlyList<SceneObject> models { get; init; } = [];

    /// <summary>Metres from the terminal's gate to the handler.</summary>
    public float entryDistance { get; init; }

    [Resolve] public override HandlingFacilityController facility { get; set; } = null!;

    /// <summary>The gate above this object.</summary>
    public AircraftGateController gate => field ??= sceneObject.GetInParents<AircraftGateController>()
        ?? throw new InvalidOperationException($"{name} is under no aircraft gate.");

    public BoardingHandlerEventAdapter boardingAdapter { get; }
    public override BoardingHandler handler => (BoardingHandler)base.handler;
    public override bool isAutomationEnabled => initialized && handler.IsAutomationEnabled();
    public abstract float speed { get; }

    public abstract bool IsHandlingClass(AirportClass aircraftClass);

    public bool CanHandleAircraft(Aircraft aircraft) => IsHandlingClass(aircraft.aircraftClass);

    public virtual float GetBoardingDistance(long unitId) => boardingPath.GetLength();

    public virtual float GetUnboardingDistance(long unitId) => unboardingPath.GetLength();

    public abstract float GetDistance(AircraftPropertyHandler vehicle, object from, object to);

    public virtual bool GetMovementPermit(AircraftPropertyHandler vehicle, object from, object to) => true;

    public override AircraftBoardingGate GetFacility() => gate.boardingGate.boardingGate;

    public override AircraftStandController GetStand(int gateIndex) => gate.stand;

    /// <summary>The player's tap: one more passenger may leave the aircraft.</summary>
    public override void Proceed()
    {
        if (initialized)
            handler.DoNext();
    }

    // The gate is automated as soon as it has initialised, which is some frames before its handlers do.
    public override void OnAutomationEnabled()
    {
        _isAutomated = true;
        if (initialized)
            handler.SetAutomationEnabled();
    }

    public void SetVisibility(bool visible)
    {
        foreach (var model in models)
            model.active = visible;
    }

    protected override bool IsReadyToInitialize() => gate.initialized && gate.boardingGate.initialized;

    protected override IPropertyHandlerAttributes CreateAttributes() => new BoardingGateAttributes(GetFacility().handlerPower, this);

    protected override BoardingHandler CreateHandler(IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter)
    {
        var created = new BoardingHandler(attributes, adapter, boardingAdapter, this);
        created.SetBoardingDistanceCallbacks(GetBoardingDistance, GetUnboardingDistance);
        created.SetAircraftFilter(CanHandleAircraft);
        if (_isAutomated)
            created.SetAutomationEnabled();
        return created;
    }

    private sealed class BoardingGateAttributes(IPowerAttribute gatePower, ISpeedAttribute handlerSpeed) : IPropertyHandlerAttributes
    {
        public int capacity => int.MaxValue;
        public double power => gatePower.power;
        public float speed => handlerSpeed.speed;
    }
}
