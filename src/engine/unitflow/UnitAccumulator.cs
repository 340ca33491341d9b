/*
 * Keeps its units in a depot and reports each movement through one overridable hook. Process moves
 * the units first and then calls the hook, so listeners and subclasses see the new fill.
 * Subclasses build on this: TimedUnitAccumulator keeps its timers in step there.
 */
namespace TarselEngine.UnitFlow;

/// <summary>A store of whole units.</summary>
public class UnitAccumulator(Property depot) : IUnitProcessor
{
    public UnitAccumulator(int capacity, Type resourceType)
        : this(new Property(resource.zero, capacity, resourceType, true))
    {
    }

    public UnitAccumulator(Type resourceType)
        : this(Property.MaxCapacity, resourceType)
    {
    }

    /// <summary>Units entered or left.</summary>
    public event Action<int, DataDirection>? onFlowProcessed;

    /// <summary>
    /// SetCapacity swaps this object, so read it afresh each time instead of holding on to a
    /// reference; ResourceAccumulator wraps it in CurrentDepot for that reason.
    /// </summary>
    public Property depot { get; private set; } = depot;

    public int capacity => depot.targetValue;

    public int fill => depot.currentValue;

    public bool isFull => depot.isFilled;

    public virtual int GetAmountAvailable(DataDirection dataDirection) =>
        dataDirection == DataDirection.Pull ? depot.currentValue : depot.remainingValue;

    public virtual int Process(int amount, DataDirection dataDirection)
    {
        var moved = dataDirection == DataDirection.Pull ? depot.PullResources(amount) : depot.PushResources(amount);
        var units = moved.intValue;
        // A full or empty store moves nothing, and then no event is raised.
        if (units > 0)
            OnAmountProcessed(units, dataDirection);
        return units;
    }

    /// <summary>Changes the capacity; units beyond a smaller one stay.</summary>
    public void SetCapacity(int newCapacity) => depot = new Property(depot, newCapacity);

    /// <summary>Empties the store without telling anybody.</summary>
    public void ResetFill() => depot.ResetCurrentValue();

    protected virtual void OnAmountProcessed(int amount, DataDirection direction) => onFlowProcessed?.Invoke(amount, direction);
}
