/*
 * Wraps the AircraftStand model for the scene. Once the gate is initialized it builds the stand
 * from the gate's index and apron, then copies the class now and after each upgrade. During
 * selection, a click passes the stand to the registered callback.
 */
namespace Tarsel.Game;

/// <summary>Makes a gate's stand and keeps its class in step with the gate's level. Its first child marks it for selection.</summary>
public sealed class AircraftStandController : ControllerBase, ISectionChild
{
    private Action<Apron?, AircraftStand>? _onStandSelected;

    /// <summary>The gate on this object or above it.</summary>
    public AircraftGateController aircraftGate => field ??= sceneObject.GetInParents<AircraftGateController>()
        ?? throw new InvalidOperationException($"{name} is under no aircraft gate.");

    public AircraftStand stand { get; private set; } = null!;

    public int index
    {
        get => aircraftGate.index;
        // Writes through to the gate, but a stand already built keeps its old index.
        set => aircraftGate.index = value;
    }

    public ControllerBase GetParent() => aircraftGate.GetParent();

    public void SetHandlingSelectionCallback(Action<Apron?, AircraftStand>? callback)
    {
        SetSelectionModeEnabled(callback != null);
        _onStandSelected = callback;
    }

    /// <summary>
    /// The marker's active flag is the only record of the mode, so the first child must exist.
    /// </summary>
    public void SetSelectionModeEnabled(bool on) => sceneObject.children[0].active = on;

    public bool IsSelectionModeEnabled() => sceneObject.children[0].active;

    public void OnClick()
    {
        // Clicks outside selection mode are ignored; the callback gets null for the apron.
        if (IsSelectionModeEnabled())
            _onStandSelected?.Invoke(null, stand);
    }

    protected override bool IsReadyToInitialize() => aircraftGate.initialized;

    protected override void Initialize()
    {
        stand = new AircraftStand(index, aircraftGate.apron.apron);
        // Runs after an upgrade of any attribute, which is harmless because copying an unchanged
        // class changes nothing.
        aircraftGate.onAttributeUpgraded += _ => CopyClass();
    }

    protected override void OnInitialized() => CopyClass();

    private void CopyClass() => stand.aircraftClass = aircraftGate.aircraftClass;
}
