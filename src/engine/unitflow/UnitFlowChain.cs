namespace TarselEngine.UnitFlow;

/// <summary>Passes units along a row of nodes. Seen from outside, it is its first node.</summary>
/// <param name="chain">The nodes, upstream first.</param>
public sealed class UnitFlowChain(params IUnitProcessor[] chain) : EngineObject, IUnitProcessor
{
    public int nodeCount => chain.Length;

    public IUnitProcessor GetNodeAt(int index) => chain[index];

    public int GetAmountAvailable(DataDirection dataDirection) => chain[0].GetAmountAvailable(dataDirection);

    public int Process(int amount, DataDirection dataDirection) => chain[0].Process(amount, dataDirection);

    public override void EngineUpdate()
    {
        base.EngineUpdate();

        // Links are served downstream first, so a unit moves at most one node a step.
        for (var i = chain.Length - 1; i > 0; i--)
        {
            var (from, to) = (chain[i - 1], chain[i]);
            if (from.GetAmountAvailable(DataDirection.Pull) > 0 && to.GetAmountAvailable(DataDirection.Push) > 0)
                to.Process(from.Process(1, DataDirection.Pull), DataDirection.Push);
        }
    }
}
