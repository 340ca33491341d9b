/*
 * Ties one parking place to its boarding gate, paths, handlers and stand, all found through the
 * gate index. The index is read from the sibling order when the controller is enabled, and the
 * gate initializes only after the apron. ApronController forwards the stages of an aircraft's
 * visit here, and the gate answers by showing the matching boarding handler or raising its own
 * scene events. Level upgrades change the class, which the stand copies.
 */
namespace Tarsel.Game;

/// <summary>The upgradable place where an aircraft parks: its level is its class, and it owns the paths and boarding handlers there.</summary>
public class AircraftGateController : AttributesHolder, IAutomationTarget, ISectionChild
{
    private AircraftGateConfig _config = null!;

    /// <summary>The paths that begin or end at a stand.</summary>
    public sealed record AircraftGatePaths(
        PathManager entryPath, PathManager exitPath,
        PathManager fuelTruckEntryPath, PathManager fuelTruckExitPath,
        PathManager baggageCarEntryPath, PathManager baggageCarExitPath);

    /// <summary>Replaced by a copy of its own when the gate configures.</summary>
    public required AircraftGateConfig config { get => _config; init => _config = value; }

    public required AircraftStandController stand { get; init; }
    public required GateContainer agentContainer { get; init; }
    public required IReadOnlyList<BoardingHandlerController> boardingHandlers { get; init; }
    public required AircraftGatePaths paths { get; init; }

    [Resolve] public BoardingSectionController boardingSection { get; set; } = null!;
    [Resolve] public ApronController apron { get; set; } = null!;

    public SceneEvent onAircraftReadyToHandle { get; } = new();
    public SceneEvent onAircraftHandlingDone { get; } = new();
    public HolderAttributeEvent onLevelAttributeUpgrade { get; } = new();

    /// <summary>The gate index: its place among its siblings.</summary>
    public int index { get; set; }

    public int level => config.level.intValue;
    /// <summary>
    /// Levels start at 1 and classes at 0, so level 1 gives class value 0. Before initialization
    /// the level is not consulted.
    /// </summary>
    public AirportClass aircraftClass => initialized ? (AirportClass)(level - 1) : AirportClass.Local;
    /// <summary>
    /// The boarding section must list its controllers in the same order as the gates, and the one
    /// at this index must be a passenger boarding gate, or the cast throws.
    /// </summary>
    public PassengerBoardingGateController boardingGate => (PassengerBoardingGateController)boardingSection.controllers[index];
    public PathManager entryPath => paths.entryPath;
    public PathManager exitPath => paths.exitPath;
    public currency automationCost => config.automationCost;
    /// <summary>
    /// The first handler answers for the whole gate; OnAutomationEnabled notifies that same one.
    /// </summary>
    public bool isAutomationEnabled => boardingHandlers[0].isAutomationEnabled;

    public ControllerBase GetParent() => apron.tower;

    /// <summary>
    /// Any type other than fuel or baggage, passengers included, gets the aircraft's own path.
    /// </summary>
    public PathManager GetIncomingPath(Type resourceType) =>
        resourceType == typeof(Fuel) ? paths.fuelTruckEntryPath : resourceType == typeof(Baggage) ? paths.baggageCarEntryPath : entryPath;

    public PathManager GetOutgoingPath(Type resourceType) =>
        resourceType == typeof(Fuel) ? paths.fuelTruckExitPath : resourceType == typeof(Baggage) ? paths.baggageCarExitPath : exitPath;

    /// <summary>
    /// Null when no handler takes the gate's class.
    /// </summary>
    public BoardingHandlerController? GetBoardingHandler() => boardingHandlers.FirstOrDefault(handler => handler.IsHandlingClass(aircraftClass));

    public void UpdateHandlersVisibility(AirportClass shownClass)
    {
        foreach (var handler in boardingHandlers)
            handler.SetVisibility(handler.IsHandlingClass(shownClass));
    }

    /// <summary>
    /// Shows the handler for the class of the arriving aircraft, whereas initialization shows the
    /// one for the gate's own class.
    /// </summary>
    public void OnAircraftIncoming(Aircraft aircraft) => UpdateHandlersVisibility(aircraft.aircraftClass);

    public void OnAircraftReadyToHandle(Aircraft aircraft) => onAircraftReadyToHandle.Raise();

    public void OnAircraftHandlingDone(Aircraft aircraft) => onAircraftHandlingDone.Raise();

    public void OnBoardingOperationsStarted() => SetDoorOpen(true);

    public void OnBoardingOperationsFinished() => SetDoorOpen(false);

    public void OnAutomationEnabled() => boardingHandlers[0].OnAutomationEnabled();

    /// <summary>
    /// The gate's own attribute wins; the boarding section is asked only when the gate has none of
    /// that type.
    /// </summary>
    public override T? GetAttribute<T>() where T : class => base.GetAttribute<T>() ?? boardingSection.GetAttribute<T>();

    protected override IAttributesExposer GetAttributesExposer() => config;

    protected override void OnDependenciesResolved() => DependencyResolver.ResolveDependencies(agentContainer);

    /// <summary>
    /// Must be set before the stand is built, since AircraftStandController passes it to the stand,
    /// which keeps it for good.
    /// </summary>
    protected override void OnControllerEnable() => index = sceneObject.siblingIndex;

    protected override void OnConfigure()
    {
        // Copied before the base configures, so that GetAttributesExposer already returns this
        // gate's copy and upgrades do not reach other users of the same config.
        _config = _config.Copy();
        base.OnConfigure();
    }

    protected override bool IsReadyToInitialize() => apron.initialized;

    protected override void Initialize() { }

    protected override void OnInitialized() => UpdateHandlersVisibility(aircraftClass);

    protected override void OnAttributeUpgrade(ExposedAttribute attribute)
    {
        // Upgrades of other attributes raise nothing here.
        if (attribute is Level)
            onLevelAttributeUpgrade.Raise(this, attribute);
    }

    private void SetDoorOpen(bool open)
    {
        // Without an aircraft, or without a TowerControllerInterface on the tower's object,
        // nothing happens.
        if (stand.stand.GetAircraft() is { } aircraft)
            apron.tower.sceneObject.Get<TowerControllerInterface>()?.SetAircraftDoorOpen(aircraft, open);
    }
}
