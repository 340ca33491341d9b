/*
 * Runs instruction scripts through the inherited list and raises its events when a run starts and
 * finishes. The handler is also the processor for its own load, so a transfer in the script calls
 * back into GetProcessAmountInTime and Process, which act on property.
 */
namespace TarselEngine.Core;

/// <summary>A vehicle: it runs a script, and transfers load into it and unload from it at its power.</summary>
public abstract class PropertyHandler(int capacity, Type resourceType) : PropertyInstructionListObject, IPropertyHandler, IPropertyProcessor
{
    public event Action<IPropertyHandler>? onHandlingStarted;
    public event Action<IPropertyHandler>? onHandlingFinished;

    public int index { get; set; }
    public bool autoFindJob { get; set; }
    /// <summary>
    /// Must be pullable, or PullResources would return zero and no unload could move anything.
    /// </summary>
    public Property property { get; private set; } = new(resource.zero, capacity, resourceType, pullable: true);
    public Type resourceType => property.resourceType;
    public abstract double power { get; }

    /// <summary>
    /// Puts a new object in place with the same fill and state. Read property afresh after this, as
    /// a kept reference no longer follows the load.
    /// </summary>
    public void SetCapacity(int newCapacity) => property = new Property(property, newCapacity);

    public void Handle(IEnumerable<Instruction?> instructions) => Execute(instructions);

    public abstract void OnHandlingTargetChanged(IPropertyCarrierHandler? target);

    public bool IsHandling() => IsRunning();

    public bool IsHandlerIdle() => !IsRunning();

    public bool IsHandlingStalled() => IsStalled();

    public virtual IPropertyProcessor GetPropertyProcessor() => this;

    public Property GetCarryProperty() => property;

    public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) =>
        resource.Min(power * deltaTime, property.Available(dataDirection));

    public resource Process(resource amount, DataDirection dataDirection) => property.Move(amount, dataDirection);

    public override string ToString() => $"{GetType().Name} carrying {property}";

    protected override void OnExecutionStarted() => onHandlingStarted?.Invoke(this);

    protected override void OnExecutionFinished() => onHandlingFinished?.Invoke(this);
}
