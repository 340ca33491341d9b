namespace TarselEngine.UnitFlow;

/// <summary>A gate that lets through as many units as it has been given permits.</summary>
/// <param name="max">The most permits that it stores.</param>
public sealed class UnitFlowSemaphore(int max) : IUnitProcessor
{
    private int _pullCounter;
    private int _counter;
    private IUnitProcessor? _nextFlowNode;
    private UnitFlowChain? _flowForwarder;

    /// <summary>While false, units pass without permits.</summary>
    public bool enabled { get; set; } = true;

    /// <summary>Sets the node behind the gate, whose room limits what the gate takes.</summary>
    /// <param name="forwardFlow">Move the units there too, for a gate that is in no chain.</param>
    public void SetNextNode(IUnitProcessor nextNode, bool forwardFlow)
    {
        _nextFlowNode = nextNode;
        _flowForwarder?.Destroy();
        _flowForwarder = forwardFlow ? new UnitFlowChain(this, nextNode) : null;
    }

    public void Increment(int amount) => _counter = (int)Math.Min((long)_counter + amount, max);

    public void Set(int counter) => _counter = Math.Min(counter, max);

    public int GetAmountAvailable(DataDirection dataDirection)
    {
        if (dataDirection == DataDirection.Pull)
            return _pullCounter;

        var room = _nextFlowNode?.GetAmountAvailable(DataDirection.Push) ?? int.MaxValue;
        return enabled ? Math.Min(room, _counter) : room;
    }

    public int Process(int amount, DataDirection dataDirection)
    {
        if (dataDirection == DataDirection.Pull)
        {
            var taken = Math.Min(amount, _pullCounter);
            _pullCounter -= taken;
            return taken;
        }

        _pullCounter += amount;
        if (_counter > 0)
            _counter -= amount;
        return amount;
    }
}
