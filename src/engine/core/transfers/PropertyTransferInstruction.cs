namespace TarselEngine.Core;

/// <summary>Tells of a whole number on a property during a transfer: a change of its value, or the value it heads for.</summary>
public delegate void PropertyTransferCallback(PropertyTransferInstruction instruction, Property property, int value);

/// <summary>Fills or empties a property by an exact amount and reports each whole unit that crosses.</summary>
public class PropertyTransferInstruction : ResourceTransferInstruction
{
    private readonly IPropertyProcessor _propertyProcessor;
    private readonly DataDirection _propertyDataDirection;
    private readonly resource _startValue;
    private int _currentValue;
    private int _currentTarget;

    /// <summary>Fills the target's property.</summary>
    public PropertyTransferInstruction(IResourceProcessor source, IPropertyProcessor target, resource amount)
        : this(source, target, amount, target, DataDirection.Push) { }

    /// <summary>Empties the source's property.</summary>
    public PropertyTransferInstruction(IPropertyProcessor source, IResourceProcessor target, resource amount)
        : this(source, target, amount, source, DataDirection.Pull) { }

    private PropertyTransferInstruction(
        IResourceProcessor source, IResourceProcessor target, resource amount, IPropertyProcessor watched, DataDirection direction)
        : base(source, target, amount)
    {
        (_propertyProcessor, _propertyDataDirection) = (watched, direction);
        (_startValue, _currentValue, _currentTarget) = (property.fill, property.currentValue, property.nextValue);
    }

    /// <summary>Raised with the change in whole units, which is negative while the property is emptied.</summary>
    public event PropertyTransferCallback? onPropertyTransferProgress;

    public event PropertyTransferCallback? onPropertyNextTargetChanged;

    // Asked each time: a capacity upgrade replaces a vehicle's property in the middle of a transfer.
    public Property property => _propertyProcessor.property;
    public IResourceDepot depot => property;
    public override float progress => resource.Progress(property.fill, _startValue, targetValue);

    private resource targetValue => _propertyDataDirection == DataDirection.Push
        ? resource.Min(_startValue + amount, property.capacity)
        : resource.Max(_startValue - amount, resource.zero);

    public PropertyTransferInstruction WithPropertyTransferAction(PropertyTransferCallback listener)
    {
        onPropertyTransferProgress += listener;
        return this;
    }

    public PropertyTransferInstruction WithNextTargetAction(PropertyTransferCallback listener)
    {
        onPropertyNextTargetChanged += listener;
        return this;
    }

    public override void ResetCallbacks()
    {
        base.ResetCallbacks();
        (onPropertyTransferProgress, onPropertyNextTargetChanged) = (null, null);
    }

    protected override resource GetAmountToProcess(float deltaTime, IResourceProcessor from, IResourceProcessor to) =>
        resource.Min(base.GetAmountToProcess(deltaTime, from, to), resource.Abs(targetValue - property.fill));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var watched = property;
        if (watched.currentValue - _currentValue is not 0 and var diff)
        {
            _currentValue += diff;
            onPropertyTransferProgress?.Invoke(this, watched, diff);
        }
        if (watched.nextValue != _currentTarget)
        {
            _currentTarget = watched.nextValue;
            onPropertyNextTargetChanged?.Invoke(this, watched, _currentTarget);
        }
    }
}
