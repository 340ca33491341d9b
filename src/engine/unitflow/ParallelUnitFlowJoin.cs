namespace TarselEngine.UnitFlow;

/// <summary>Merges the ends of parallel flows into one output, taking at most one unit from each in a step.</summary>
public sealed class ParallelUnitFlowJoin(IParallelUnitFlowOutput parallelFlow, IUnitProcessor sharedOutput) : EngineObject
{
    private IUnitProcessor? _fallback;

    public IUnitProcessor output => sharedOutput;

    /// <summary>Sets where units are taken from while the parallel flow has no outputs.</summary>
    public void SetFallback(IUnitProcessor? fallback) => _fallback = fallback;

    public override void EngineUpdate()
    {
        base.EngineUpdate();

        var room = sharedOutput.GetAmountAvailable(DataDirection.Push);
        if (room <= 0)
            return;

        var pulled = 0;
        if (parallelFlow.outputsCount > 0)
        {
            var outputs = parallelFlow.GetOutputs();
            for (var i = 0; i < outputs.Count && pulled < room; i++)
                pulled += PullOne(outputs[i]);
        }
        else if (_fallback != null)
        {
            pulled = PullOne(_fallback);
        }

        if (pulled > 0)
            sharedOutput.Process(pulled, DataDirection.Push);
    }

    private static int PullOne(IUnitProcessor node) =>
        node.GetAmountAvailable(DataDirection.Pull) > 0 ? node.Process(1, DataDirection.Pull) : 0;
}
