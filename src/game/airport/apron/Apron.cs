/*
 * Connects the stands in service with the facilities that supply them. Sorting and fuel station
 * are shared and employed on construction, while each added stand brings its own boarding gate.
 * Stands ask GetResourceDistributor for a supplier, and events of stands and facilities are
 * dispatched through this hub.
 */
namespace Tarsel.Game;

/// <summary>The stands together with the facilities that serve them.</summary>
public sealed class Apron : SubjectProcessingHub<Aircraft>, IDistributorProvider
{
    /// <summary>
    /// Keeps the order in which stands were added and exposes its values as a list, which
    /// GetHandlers returns.
    /// </summary>
    private readonly OrderedDictionary<int, AircraftStand> _stands = [];
    private readonly Dictionary<int, AircraftBoardingGate> _boardingGates = [];
    private readonly ApronInstructionAdapter _eventAdapter;
    private readonly FuelStation _station;

    public Apron(ApronInstructionAdapter adapter, BaggageSorting sorting, FuelStation station)
    {
        (_eventAdapter, baggageSorting, _station) = (adapter, sorting, station);
        foreach (var facility in (AircraftHandlingFacility[])[sorting, station])
        {
            // Only the two shared facilities report a start here; a boarding gate gets just the
            // finish event, through Employ.
            facility.onPropertyHandlingStarted += (stand, demand, _) => DispatchPropertyHandlingStarted(stand, facility, demand);
            Employ(facility);
        }
    }

    public event Action<AircraftStand>? onAircraftArrivedToStand;

    public Tower? tower { get; private set; }
    public BaggageSorting baggageSorting { get; }

    /// <summary>The stands that are in service, by gate index.</summary>
    public IReadOnlyDictionary<int, AircraftStand> stands => _stands;

    public void SetTower(Tower airportTower) => tower = airportTower;

    /// <summary>Puts a stand into service, with the facility that walks its passengers in and out.</summary>
    public void AddStand(AircraftStand stand, AircraftBoardingGate boardingGate)
    {
        // Call once per stand, because each call subscribes again and every event would then be
        // dispatched twice.
        stand.SetControlProvider(this);
        stand.SetInstructionAdapter(_eventAdapter);
        stand.onHandlingStarted += () => DispatchSubjectHandlingStarted(stand);
        stand.onHandlingFinished += () => DispatchSubjectHandlingFinished(stand);
        stand.onAircraftOnStand += () => onAircraftArrivedToStand?.Invoke(stand);
        _stands[stand.index] = stand;
        Employ(boardingGate);
        _boardingGates[stand.index] = boardingGate;
        // Comes last, so the adapter finds the stand and its boarding gate already registered.
        _eventAdapter.OnStandAdded(stand);
    }

    public IResourceDistributor? GetResourceDistributor(Type propertyType, IPropertyCarrierHandler handler)
    {
        // Passengers depend on the stand: the one at index 2 gets boarding gate 2. A handler that
        // is no stand, or a stand without a gate, gets null.
        if (propertyType == typeof(Passenger))
            return handler is AircraftStand stand ? _boardingGates.GetValueOrDefault(stand.index) : null;
        if (propertyType == typeof(Baggage))
            return baggageSorting;
        return propertyType == typeof(Fuel) ? _station : null;
    }

    /// <summary>
    /// A stand counts as free once its script has completed.
    /// </summary>
    public override int GetFreeSubjectHandlersCount() => _stands.Values.Count(stand => stand.IsCompleted());

    public override int GetTotalSubjectHandlersCount() => _stands.Count;

    public override IReadOnlyList<SubjectHandler<Aircraft>> GetHandlers() => _stands.Values;

    private void Employ(AircraftHandlingFacility facility)
    {
        facility.onPropertyHandlingFinished += (stand, demand, _) => DispatchPropertyHandlingFinished(stand, facility, demand);
        facility.SetProcessingHub(this);
    }
}
