namespace TarselEngine.UnitFlow;

/// <summary>Shows a node of the unit-flow network as a resource processor that drops fractions.</summary>
public sealed class UnitFlowToResourceProcessor(IUnitProcessor wrapped, Type resourceType) : IResourceProcessor
{
    private readonly InfinitePowerAttribute _power = new();

    public double power => _power.power;

    public Type resourceType { get; } = resourceType;

    public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) => wrapped.GetAmountAvailable(dataDirection);

    public resource Process(resource amount, DataDirection dataDirection) => wrapped.Process(amount.intValue, dataDirection);
}
