/*
 * Translates the callbacks of a running handler script into scene events. OnMoveToNextInstruction
 * announces a move, load or unload, OnPropertyNextTarget and OnPropertyTransferProgress report
 * amounts while a transfer runs, and OnInstructionFinished closes the step. Loads and unloads are
 * told apart by the type of the instruction, and IsDepot then chooses between the depot event and
 * the aircraft event. The adapter keeps no record of the script's progress, so listeners depend on
 * the callbacks arriving in the script's order.
 */
namespace Tarsel.Game;

/// <summary>
/// Carries the vehicle and the stand that it heads for, the same arguments that MoveToAircraftStand
/// takes.
/// </summary>
public sealed class HandlerToGateEvent : SceneEvent<AircraftPropertyHandler, AircraftStand>;

/// <summary>A vehicle, the stand that it leaves and the facility that it heads for.</summary>
public sealed class HandlerToDepotEvent : SceneEvent<AircraftPropertyHandler, AircraftStand, AircraftHandlingFacility>;

/// <summary>Turns every step of a vehicle's script into an event for its movement, its visuals and the screens.</summary>
public sealed class PropertyHandlerInstructionAdapter(PropertyHandlerController handlerController) : IPropertyInstructionAdapter
{
    /// <summary>Shows the amounts that move; without one there are no pop-ups.</summary>
    public PopupNoteSpawner? noteSpawner { get; set; }

    public HolderAttributeEvent onPowerUpgraded { get; } = new();
    public HolderAttributeEvent onCapacityUpgraded { get; } = new();
    public HolderAttributeEvent onSpeedUpgraded { get; } = new();

    public SceneEvent onInitialized { get; } = new();
    public SceneEvent onJobAvailable { get; } = new();
    public SceneEvent onJobUnavailable { get; } = new();
    public SceneEvent onHandlingStart { get; } = new();
    public SceneEvent onHandlerOperationsFinished { get; } = new();

    public HandlerToGateEvent onMoveToGate { get; } = new();
    public HandlerToDepotEvent onMoveToDepot { get; } = new();
    public PropertyHandlerEvent onMovementComplete { get; } = new();

    // "Begin next" events carry the whole amount that the load heads for, the others the positive count just moved.
    public PropertyEvent onPropertyLoadFromDepotStarted { get; } = new();
    public PropertyTransferEvent onBeginNextPropertyLoadFromDepot { get; } = new();
    public PropertyTransferEvent onPropertyLoadedFromDepot { get; } = new();

    public PropertyEvent onPropertyUnloadToAircraftStarted { get; } = new();
    public PropertyTransferEvent onBeginNextPropertyUnloadToAircraft { get; } = new();
    public PropertyTransferEvent onPropertyUnloadedToAircraft { get; } = new();
    public PropertyEvent onPropertyUnloadToAircraftComplete { get; } = new();

    public PropertyEvent onPropertyLoadFromAircraftStarted { get; } = new();
    public PropertyTransferEvent onBeginNextPropertyLoadFromAircraft { get; } = new();
    public PropertyTransferEvent onPropertyLoadedFromAircraft { get; } = new();
    public PropertyEvent onPropertyLoadFromAircraftComplete { get; } = new();

    public PropertyEvent onPropertyUnloadToDepotStarted { get; } = new();
    public PropertyTransferEvent onBeginNextPropertyUnloadToDepot { get; } = new();
    public PropertyTransferEvent onPropertyUnloadedToDepot { get; } = new();

    /// <summary>The load has changed by this many whole units, up or down.</summary>
    public PropertyTransferEvent onPropertyChanged { get; } = new();

    /// <summary>Raised in every step of a transfer.</summary>
    public PropertyEvent onPropertyProgress { get; } = new();

    public void OnHandlingProcedureStart() => onHandlingStart.Raise();

    /// <summary>
    /// The subject is not passed on; listeners learn only that the script is done.
    /// </summary>
    public void OnAllInstructionsCompleted(Subject? subject = null) => onHandlerOperationsFinished.Raise();

    public void OnAttributeUpgraded(ExposedAttribute attribute)
    {
        // An attribute of another kind yields null and raises nothing, while a Speed, for example,
        // raises onSpeedUpgraded together with the controller that owns it.
        var upgraded = attribute switch { Power => onPowerUpgraded, Capacity => onCapacityUpgraded, Speed => onSpeedUpgraded, _ => null };
        upgraded?.Raise(handlerController, attribute);
    }

    public void OnMoveToNextInstruction(Instruction instruction)
    {
        switch (instruction)
        {
            // Only the destination counts here, so a move from one stand to another is also
            // announced as a move to a gate.
            case ObjectMoveInstruction { destination: AircraftStand stand }:
                onMoveToGate.Raise(handlerController.handler, stand);
                break;
            // Both ends must match, because the event carries the stand that is left behind. A
            // move to a facility from anywhere else raises nothing at its start, though
            // onMovementComplete still follows at its end.
            case ObjectMoveInstruction { from: AircraftStand stand, destination: AircraftHandlingFacility facility }:
                onMoveToDepot.Raise(handlerController.handler, stand, facility);
                break;
            case HandlerSourceLoadInstruction load:
                OnLoadStarted(load.GetSource<object>(), load.property);
                break;
            case HandlerTargetUnloadInstruction unload:
                OnUnloadStarted(unload.GetTarget<object>(), unload.property);
                break;
        }
    }

    /// <summary>
    /// The amount is a target and not a change, so it is passed on as it comes for loads and
    /// unloads alike, with no sign to turn as in OnPropertyTransferProgress.
    /// </summary>
    public void OnPropertyNextTarget(PropertyTransferInstruction instruction, Property property, int next)
    {
        if (instruction is HandlerSourceLoadInstruction load)
            (IsDepot(load.GetSource<object>()) ? onBeginNextPropertyLoadFromDepot : onBeginNextPropertyLoadFromAircraft).Raise(property, next);
        else if (instruction is HandlerTargetUnloadInstruction unload)
            (IsDepot(unload.GetTarget<object>()) ? onBeginNextPropertyUnloadToDepot : onBeginNextPropertyUnloadToAircraft).Raise(property, next);
    }

    /// <summary>
    /// The change is signed from the vehicle's point of view. Loading 3 units arrives as 3 and goes
    /// to OnLoaded unchanged; unloading 3 arrives as -3 and is negated, so that OnUnloaded gets 3.
    /// </summary>
    public void OnPropertyTransferProgress(PropertyTransferInstruction instruction, Property property, int diff)
    {
        if (instruction is HandlerSourceLoadInstruction load)
            OnLoaded(load.GetSource<object>(), property, diff);
        else if (instruction is HandlerTargetUnloadInstruction unload)
            OnUnloaded(unload.GetTarget<object>(), property, -diff);
        // Keeps the sign and comes after the specific event, so a listener can add it to a running
        // total: -3 takes three units off.
        onPropertyChanged.Raise(property, diff);
    }

    /// <summary>
    /// The progress figure is dropped; a listener gets the property and has to read its state from
    /// there.
    /// </summary>
    public void OnInstructionProgress(Instruction instruction, float progress)
    {
        if (instruction is PropertyTransferInstruction transfer)
            onPropertyProgress.Raise(transfer.property);
    }

    public void OnInstructionFinished(Instruction instruction)
    {
        // Moves to a gate and to a depot share this one event, so a listener that cares which it
        // was has to remember the event that began the move.
        if (instruction is ObjectMoveInstruction)
            onMovementComplete.Raise(handlerController);
        else if (instruction is HandlerSourceLoadInstruction load)
            OnLoadComplete(load.GetSource<object>(), load.property);
        else if (instruction is HandlerTargetUnloadInstruction unload)
            OnUnloadComplete(unload.GetTarget<object>(), unload.property);
    }

    public void OnLoadStarted(object source, Property property) =>
        (IsDepot(source) ? onPropertyLoadFromDepotStarted : onPropertyLoadFromAircraftStarted).Raise(property);

    public void OnUnloadStarted(object target, Property property) =>
        (IsDepot(target) ? onPropertyUnloadToDepotStarted : onPropertyUnloadToAircraftStarted).Raise(property);

    public void OnLoaded(object source, Property property, int count)
    {
        (IsDepot(source) ? onPropertyLoadedFromDepot : onPropertyLoadedFromAircraft).Raise(property, count);
        // Units taken from a depot are shown at the vehicle that receives them, those from an
        // aircraft at its stand.
        ShowNote(source, handlerController);
    }

    public void OnUnloaded(object target, Property property, int count)
    {
        (IsDepot(target) ? onPropertyUnloadedToDepot : onPropertyUnloadedToAircraft).Raise(property, count);
        // Units brought to a depot are shown at the facility, not at the vehicle as when loading
        // there.
        ShowNote(target, handlerController.facility);
    }

    /// <summary>
    /// Only a load from an aircraft has a completion event; the end of a depot load raises none.
    /// </summary>
    public void OnLoadComplete(object source, Property property)
    {
        if (!IsDepot(source))
            onPropertyLoadFromAircraftComplete.Raise(property);
    }

    /// <summary>
    /// As with loading, only the aircraft side announces completion.
    /// </summary>
    public void OnUnloadComplete(object target, Property property)
    {
        if (!IsDepot(target))
            onPropertyUnloadToAircraftComplete.Raise(property);
    }

    /// <summary>
    /// Whatever is not a handling facility counts as the aircraft side, null included.
    /// </summary>
    private static bool IsDepot(object place) => place is AircraftHandlingFacility;

    /// <summary>
    /// The note appears at the stand only for aircraft work while the handler has a current stand;
    /// in every other case it falls back to atDepot. Without a spawner the arguments are not
    /// evaluated at all, so the handler is not touched.
    /// </summary>
    private void ShowNote(object place, Component atDepot) => noteSpawner?.Spawn(
        !IsDepot(place) && handlerController.handler.currentStand is { } stand ? handlerController.GetStand(stand.index) : atDepot);
}
