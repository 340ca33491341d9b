/*
 * Offers two ways into the wrapped node. Whole-unit calls go straight to it, while fractional ones
 * pass through a quantizer that gathers them and moves whole units in the depot. What the depot
 * moved is then repeated on the node.
 */
namespace TarselEngine.UnitFlow;

/// <summary>Lets a transfer feed or drain any node of the unit-flow network in fractions.</summary>
public sealed class ResourceAccumulatorWrapper(IUnitProcessor wrapped, IPowerAttribute powerDelegate, IResourceDepot depot)
    : IUnitProcessor, IResourceProcessor
{
    private readonly QuantizationProcessor _quantizer = QuantizationProcessor.InFrontOf(depot, powerDelegate);

    public ResourceAccumulatorWrapper(IUnitProcessor wrapped, IResourceDepot depot)
        : this(wrapped, new InfinitePowerAttribute(), depot)
    {
    }

    public ResourceAccumulatorWrapper(IUnitProcessor wrapped, Type resourceType)
        : this(wrapped, new InfiniteResourceDepot(resourceType))
    {
    }

    public double power => powerDelegate.power;

    public Type resourceType => _quantizer.resourceType;

    public int GetAmountAvailable(DataDirection dataDirection) => wrapped.GetAmountAvailable(dataDirection);

    public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) => wrapped.GetAmountAvailable(dataDirection);

    public int Process(int amount, DataDirection dataDirection) => wrapped.Process(amount, dataDirection);

    resource IResourceProcessor.Process(resource amount, DataDirection dataDirection)
    {
        // Pushing 0.4 three times yields 0, 0, then 1 if the depot takes it, with 0.2 kept for
        // later; pulls are counted separately.
        var units = _quantizer.Process(amount, dataDirection).intValue;
        if (units > 0)
            wrapped.Process(units, dataDirection);
        return units;
    }
}
