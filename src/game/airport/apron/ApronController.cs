namespace Tarsel.Game;

/// <summary>Builds the apron once its facilities stand, and passes each stand's events on to its gate.</summary>
public sealed class ApronController : ControllerBase
{
    public ApronController() => eventAdapter = new ApronInstructionAdapter(this);

    /// <summary>Every gate, locked or not, by gate index.</summary>
    public required IReadOnlyList<AircraftGateController> aircraftGates { get; init; }

    /// <summary>Whether aircraft taxi only once the runway is clear as well.</summary>
    public bool hasTwoWayTaxiRoad { get; init; } = true;

    [Resolve] public TowerController tower { get; set; } = null!;
    [Resolve] public BoardingSectionController boardingSection { get; set; } = null!;
    [Resolve] public BaggageSortingController baggageSorting { get; set; } = null!;
    [Resolve] public FuelStationController fuelStation { get; set; } = null!;

    public Apron apron { get; private set; } = null!;
    public ApronInstructionAdapter eventAdapter { get; }
    public int aircraftStandsCount => aircraftGates.Count;
    public int activeGateCount => GetActiveGates().Count();

    public IEnumerable<AircraftGateController> GetActiveGates() => aircraftGates.Where(gate => gate.initialized);

    public AircraftGateController GetAircraftGate(int index) => aircraftGates[index];

    public AircraftStandController GetStand(int index) => aircraftGates[index].stand;

    /// <summary>The stand of an aircraft that is on its visit.</summary>
    public AircraftStandController GetStand(Aircraft aircraft) =>
        GetStand(apron.stands.Values.First(stand => stand.GetAircraft() == aircraft).index);

    public void OnAircraftLanding(Aircraft aircraft, AircraftStand stand) => aircraftGates[stand.index].OnAircraftIncoming(aircraft);

    public void OnAircraftReadyToHandle(Aircraft aircraft, AircraftStand stand) => aircraftGates[stand.index].OnAircraftReadyToHandle(aircraft);

    public void OnAircraftHandlingDone(Aircraft aircraft, AircraftStand stand) => aircraftGates[stand.index].OnAircraftHandlingDone(aircraft);

    /// <summary>Lights the idle stands and reports a click on one; no callback ends the selection.</summary>
    public void SetStandSelectionCallback(Action<Apron?, AircraftStand>? callback)
    {
        foreach (var gate in GetActiveGates())
        {
            if (callback == null || gate.stand is { initialized: true, stand.isIdle: true })
                gate.stand.SetHandlingSelectionCallback(callback);
        }
    }

    protected override bool IsReadyToInitialize() => baggageSorting.initialized && fuelStation.initialized;

    protected override void Initialize()
    {
        apron = new Apron(eventAdapter, baggageSorting.facility, fuelStation.facility);
        tower.RunWhenInitialized(() => apron.SetTower(tower.tower));
    }

    protected override void OnInitialized() => eventAdapter.OnInitialize();
}
