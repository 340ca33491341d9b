namespace TarselEngine.UnitFlow;

/// <summary>A store of whole units that a transfer can fill or empty in fractions.</summary>
public sealed class ResourceAccumulator : UnitAccumulator, IResourceProcessor
{
    private readonly QuantizationProcessor _resourceProcessor;

    public ResourceAccumulator(int capacity, Type resourceType)
        : base(capacity, resourceType)
    {
        _resourceProcessor = QuantizationProcessor.InFrontOf(depot, this);
    }

    public double power => resource.MaxValue.doubleValue;

    public Type resourceType => depot.resourceType;

    public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) =>
        _resourceProcessor.GetProcessAmountInTime(deltaTime, dataDirection);

    // Explicit, so that a whole number given to Process always means units of the flow network.
    resource IResourceProcessor.Process(resource amount, DataDirection dataDirection)
    {
        var before = fill;
        var moved = _resourceProcessor.Process(amount, dataDirection);
        if (fill != before)
            OnAmountProcessed(fill - before, dataDirection);
        return moved;
    }
}
