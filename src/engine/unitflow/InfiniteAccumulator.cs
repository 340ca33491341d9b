namespace TarselEngine.UnitFlow;

/// <summary>An endless source and sink of units.</summary>
public sealed class InfiniteAccumulator : IUnitProcessor
{
    public int GetAmountAvailable(DataDirection dataDirection) => int.MaxValue;

    public int Process(int amount, DataDirection dataDirection) => amount;
}
