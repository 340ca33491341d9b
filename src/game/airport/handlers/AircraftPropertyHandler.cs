/*
 * Models a vehicle at work on an aircraft stand and reports each step of its script to an
 * instruction adapter. The base class runs the script and calls the overrides here as it starts,
 * advances and finishes. At the start and on each new instruction the base acts before the adapter
 * hears of it, while at the end that order is reversed. Tanker and BaggageCart differ only in the
 * resource that they carry.
 */
namespace Tarsel.Game;

/// <summary>A vehicle's figures: units per second, metres per second and whole units.</summary>
public interface IPropertyHandlerAttributes : IPowerAttribute, ISpeedAttribute
{
    int capacity { get; }
}

/// <summary>A vehicle that serves aircraft. Its figures are read afresh each time, so upgrades act at once.</summary>
public class AircraftPropertyHandler(Type resourceType, IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter)
    : PropertyHandler(attributes.capacity, resourceType), ISpeedAttribute
{
    public override double power => attributes.power;
    public virtual float speed => attributes.speed;
    /// <summary>
    /// Asks attributes on each read, whereas the base constructor received the capacity once, as a
    /// plain number.
    /// </summary>
    public int capacity => attributes.capacity;

    /// <summary>The stand that it serves now.</summary>
    public AircraftStand? currentStand { get; private set; }

    protected PropertyHandlerInstructionAdapter instructionAdapter { get; } = adapter;

    /// <summary>
    /// A target that is null or is not an aircraft stand clears currentStand, so readers must allow
    /// for null between jobs.
    /// </summary>
    public override void OnHandlingTargetChanged(IPropertyCarrierHandler? target) => currentStand = target as AircraftStand;

    protected override void OnExecutionStarted()
    {
        base.OnExecutionStarted();
        instructionAdapter.OnHandlingProcedureStart();
    }

    protected override void OnMoveToNextInstruction(Instruction instruction)
    {
        base.OnMoveToNextInstruction(instruction);
        instructionAdapter.OnMoveToNextInstruction(instruction);
    }

    /// <summary>
    /// This and the next three overrides only forward to the adapter and do not call the base.
    /// </summary>
    protected override void OnInstructionProgress(Instruction instruction, float progress) =>
        instructionAdapter.OnInstructionProgress(instruction, progress);

    protected override void OnInstructionFinished(Instruction instruction) => instructionAdapter.OnInstructionFinished(instruction);

    protected override void OnPropertyNextTarget(PropertyTransferInstruction instruction, Property property, int targetValue) =>
        instructionAdapter.OnPropertyNextTarget(instruction, property, targetValue);

    protected override void OnPropertyTransferProgress(PropertyTransferInstruction instruction, Property property, int diff) =>
        instructionAdapter.OnPropertyTransferProgress(instruction, property, diff);

    protected override void OnExecutionFinished()
    {
        // The adapter goes first, because reporting itself idle may start the vehicle's next script.
        instructionAdapter.OnAllInstructionsCompleted();
        // Must stay last: a script started from here would otherwise report its start before the
        // old one had reported its completion.
        base.OnExecutionFinished();
    }
}

/// <summary>
/// Fixes the resource to fuel, so a tanker cannot be built for another type.
/// </summary>
public sealed class Tanker(IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter)
    : AircraftPropertyHandler(typeof(Fuel), attributes, adapter);

public sealed class BaggageCart(IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter)
    : AircraftPropertyHandler(typeof(Baggage), attributes, adapter);
