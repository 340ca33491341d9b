namespace TarselEngine.UnitFlow;

/// <summary>Merges the ends of parallel flows into one output, taking at most one unit from each in a step.</summary>
public sealed class ParallelUnitFlowJoin(IParallelUnitFlowOutput parallelFlow, IUnitProcessor sharedOutput) : EngineObject
{
    /// <summary>Earlier flows go first; but this often the next in turn does, or scarce room would never reach the last.</summary>
    private const float TURN_SECONDS = 15;

    private IUnitProcessor? _fallback;
    private float _secondsSinceTurn;
    private int _turn;

    public IUnitProcessor output => sharedOutput;

    /// <summary>Sets where units are taken from while the parallel flow has no outputs.</summary>
    public void SetFallback(IUnitProcessor? fallback) => _fallback = fallback;

    public override void EngineUpdate()
    {
        base.EngineUpdate();
        _secondsSinceTurn += Engine.deltaTime;

        var room = sharedOutput.GetAmountAvailable(DataDirection.Push);
        if (room <= 0)
            return;

        var pulled = 0;
        if (parallelFlow.outputsCount > 0)
        {
            var outputs = parallelFlow.GetOutputs();
            var isTurnDue = _secondsSinceTurn >= TURN_SECONDS;
            var first = isTurnDue ? _turn : 0;
            for (var i = 0; i < outputs.Count && pulled < room; i++)
                pulled += PullOne(outputs[(first + i) % outputs.Count]);

            if (isTurnDue && pulled > 0)
                (_turn, _secondsSinceTurn) = ((_turn + 1) % outputs.Count, 0);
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
