namespace TarselEngine.UnitFlow;

/// <summary>A store of whole units that a transfer can fill or empty in fractions.</summary>
public sealed class ResourceAccumulator : UnitAccumulator, IResourceProcessor
{
    private readonly QuantizationProcessor _resourceProcessor;

    public ResourceAccumulator(int capacity, Type resourceType)
        : base(capacity, resourceType)
    {
        _resourceProcessor = QuantizationProcessor.InFrontOf(new CurrentDepot(this), this);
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

    /// <summary>The accumulator's store as it is now: a new capacity replaces the store, and the fraction collected so far stays.</summary>
    private sealed class CurrentDepot(UnitAccumulator owner) : IResourceDepot
    {
        public resource capacity => owner.depot.capacity;
        public resource fill => owner.depot.fill;
        public resource remaining => owner.depot.remaining;
        public Type resourceType => owner.depot.resourceType;

        public resource PullResources(resource amount) => owner.depot.PullResources(amount);

        public resource PushResources(resource amount) => owner.depot.PushResources(amount);
    }
}
