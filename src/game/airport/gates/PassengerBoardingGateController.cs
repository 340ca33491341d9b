namespace Tarsel.Game;

/// <summary>The passage of a boarding gate, and the stand that it leads to.</summary>
public sealed class PassengerBoardingGate(IPowerAttribute powerDelegate, AircraftStand stand) : Gateway(powerDelegate)
{
    public AircraftStand stand { get; } = stand;
}

/// <summary>A boarding gate. It admits exactly as many passengers as the aircraft at its stand is going to take.</summary>
public sealed class PassengerBoardingGateController : GatewayController
{
    private readonly UnitFlowSemaphore _boardingGateLock = new(int.MaxValue);

    [Resolve] public ApronController apron { get; set; } = null!;

    public AircraftBoardingEventAdapter boardingAdapter { get; } = new();

    /// <summary>The aircraft gate of the same index, which is unlocked together with this one.</summary>
    public AircraftGateController aircraftGate => apron.GetAircraftGate(index);

    public AircraftStand stand => aircraftGate.stand.stand;

    /// <summary>The facility that walks the passengers between this gate and the aircraft.</summary>
    public AircraftBoardingGate boardingGate
    {
        get => field ?? throw new InvalidOperationException($"{this} has not initialised.");
        private set;
    }

    protected override void OnDependenciesResolved() => Log.Info("Dependencies of {0} resolved", name);

    protected override void OnControllerActive(bool active)
    {
        Log.Info("OnControllerActive: {0} {1}", active, name);
        base.OnControllerActive(active);
        aircraftGate.SetControllerActive(active);
    }

    protected override bool IsReadyToInitialize() => base.IsReadyToInitialize() && aircraftGate is { initialized: true, stand.initialized: true };

    protected override void Initialize()
    {
        base.Initialize();
        boardingGate = new AircraftBoardingGate(config.power, stand);
        boardingGate.onPropertyHandlingStarted += boardingAdapter.OnPropertyHandlingStarted;
        boardingGate.onPropertyHandlingStarted += OnPassengerHandlingStarted;
        boardingGate.onPropertyHandlingFinished += boardingAdapter.OnPropertyHandlingFinished;

        var departing = new ResourceAccumulatorWrapper(output, typeof(Passenger));
        var arriving = new ResourceAccumulatorWrapper(((BoardingSection)sectionController.section).unboardingHall, typeof(Passenger));
        boardingGate.SetResourceProcessor(new ResourceBridge(departing, arriving));
    }

    protected override Gateway CreatePassengerGate(GatewaySection section) => new PassengerBoardingGate(config.power, stand);

    protected override void OnCreateChain(GatewaySection section, PassengerQueue queue, UnitFlowSemaphore manualControl, Gateway gate)
    {
        var chain = section.AppendChain(_boardingGateLock, queue, manualControl, gate);
        manualControl.SetNextNode(gate, false);
        _boardingGateLock.SetNextNode(queue, false);
        OnChainCreated(chain);
    }

    private void OnPassengerHandlingStarted(SubjectHandler<Aircraft> handledStand, PropertyDemand demand, IPropertyHandler handler)
    {
        if (demand.dataDirection == DataDirection.Push)
            _boardingGateLock.Set(demand.target);
    }
}
