namespace TarselEngine.Core;

/// <summary>A bounded load of one kind that a subject or a vehicle carries. It is emptied, then filled, then done.</summary>
public class Property : IResourceDepot, IProgressAttribute
{
#pragma warning disable IDE1006 // Reads like resource.MaxValue.
    public const int MaxCapacity = 2_147_483;
#pragma warning restore IDE1006

    private resource _currentValue;

    public Property(resource currentValue, int targetValue, Type type, bool pullable)
    {
        _currentValue = currentValue;
        this.targetValue = Math.Min(targetValue, MaxCapacity);
        resourceType = type;
        isPullable = pullable;
        lastDirection = pullable ? DataDirection.Pull : DataDirection.Push;
    }

    /// <summary>A copy with another capacity.</summary>
    public Property(Property other, int targetValue)
    {
        _currentValue = other._currentValue;
        this.targetValue = targetValue;
        resourceType = other.resourceType;
        isPullable = other.isPullable;
        lastDirection = other.lastDirection;
        isCompleted = other.isCompleted;
    }

    public Type resourceType { get; set; }
    public int targetValue { get; }
    public bool isPullable { get; }
    public DataDirection lastDirection { get; private set; }

    /// <summary>Whether a push has reached the target and nothing was pulled since.</summary>
    public bool isCompleted { get; private set; }

    public bool isFilled => _currentValue == capacity;
    public bool isDepleted => _currentValue == resource.zero;

    /// <summary>Whole units held. A unit on its way in or out counts only once it has fully crossed.</summary>
    public int currentValue => WholeUnits(_currentValue, roundUp: lastDirection == DataDirection.Pull);

    /// <summary>The whole amount that the running transfer reaches next.</summary>
    public int nextValue => WholeUnits(_currentValue, roundUp: lastDirection == DataDirection.Push);

    public int remainingValue => WholeUnits(remaining, roundUp: lastDirection == DataDirection.Push);

    public resource capacity => targetValue;
    public resource fill => _currentValue;
    public resource remaining => capacity - _currentValue;
    public float progress => (_currentValue / capacity).floatValue;

    public resource PullResources(resource amount)
    {
        if (!isPullable)
            return resource.zero;

        var taken = resource.Min(amount, _currentValue);
        _currentValue -= taken;
        isCompleted = false;
        lastDirection = DataDirection.Pull;
        return taken;
    }

    public resource PushResources(resource amount)
    {
        var added = resource.Min(amount, remaining);
        _currentValue += added;
        isCompleted |= isFilled;
        lastDirection = DataDirection.Push;
        return added;
    }

    public void ResetCurrentValue() => _currentValue = resource.zero;

    public override string ToString() => $"{resourceType.Name} property, {currentValue}/{targetValue}, cycle completed: {isCompleted}";

    private static int WholeUnits(resource amount, bool roundUp) =>
        amount.intValue + (roundUp && amount.raw % resource.MUL > 0 ? 1 : 0);
}
