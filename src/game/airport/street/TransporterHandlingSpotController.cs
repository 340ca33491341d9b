namespace Tarsel.Game;

/// <summary>Puts a parking spot, or a station's platform, into the scene.</summary>
public sealed class TransporterHandlingSpotController : AttributesHolder, ISectionChild
{
    public TransporterHandlingSpotController() => instructionAdapter = new PassengerProviderInstructionAdapter(this);

    /// <summary>Replaced by a copy of its own when the spot configures.</summary>
    public required PassengerTransporterConfig config { get; set; }

    public required PassengerProviderSectionController section { get; init; }

    /// <summary>The road that vehicles come by and leave by.</summary>
    public required PathManager streetPath { get; init; }

    /// <summary>From the road into the spot.</summary>
    public required PathManager pathIn { get; init; }

    /// <summary>From the spot back to the road.</summary>
    public required PathManager pathOut { get; init; }

    /// <summary>Where passengers step out.</summary>
    public required Transform exitPoint { get; init; }

    public ISplinePath[] arrivalPath => [streetPath, pathIn];

    public ISplinePath[] leavePath => [pathOut, streetPath];

    public required float arrivalDistance { get; init; }

    public required float departureDistance { get; init; }

    public required TransporterFactory transporterFactory { get; init; }

    public PassengerProviderInstructionAdapter instructionAdapter { get; }

    public TransporterHandlingSpot handlingSpot
    {
        get => field ?? throw new InvalidOperationException($"{this} has not initialised.");
        private set;
    }

    public int index { get; set; }

    public ControllerBase GetParent() => section;

    public void Pause() => handlingSpot.Pause();

    public void Resume() => handlingSpot.Resume();

    public void CallNow() => handlingSpot.CallNow();

    /// <summary>Puts a visible passenger at the exit point.</summary>
    public void OnPassengerExit() => ((StreetSectionContainer)section.agentContainer).OnPassengerExitFromTransporter(exitPoint);

    protected override void OnConfigure()
    {
        config = config.Copy();
        base.OnConfigure();
    }

    protected override bool IsReadyToInitialize() => section.initialized;

    protected override void Initialize() => handlingSpot =
        new TransporterHandlingSpot(config, new TransporterGenerator(section.section, transporterFactory), instructionAdapter, DistanceCallback);

    protected override void OnInitialized() => section.OnHandlingSpotAdded(this);

    protected override IAttributesExposer GetAttributesExposer() => config;

    protected override void OnAttributeUpgrade(ExposedAttribute attribute) => instructionAdapter.OnAttributeUpgraded(attribute);

    private float DistanceCallback(object? target) => target == handlingSpot ? arrivalDistance : departureDistance;
}
