namespace TarselEngine.UnitFlow;

/// <summary>Shares the units of one input out among parallel chains.</summary>
/// <param name="comparer">The order in which the chains are offered units.</param>
public sealed class ParallelUnitFlowSplitter(IUnitProcessor sharedInput, Comparison<UnitFlowChain> comparer, int maxChainCount)
    : EngineObject, IParallelUnitFlowOutput
{
    public enum PullMode
    {
        /// <summary>Each chain takes at most one unit a step.</summary>
        OnePerChain,

        /// <summary>Each chain takes as many units as it has room for.</summary>
        Max,
    }

    private readonly List<UnitFlowChain> _flowChains = [];
    private readonly List<IUnitProcessor> _outputs = [];
    private UnitFlowChain? _fallbackChain;
    private Func<bool>? _fallbackFirstSwitch;
    private int _maxChainsCount = maxChainCount;
    private int _pullAmountPerChain = 1;

    /// <summary>The chains other than the fallback.</summary>
    public int chainCount => _flowChains.Count;

    public int outputsCount => _flowChains.Count;

    /// <summary>The last node of every chain, the fallback's included, in the order they were added.</summary>
    public IReadOnlyList<IUnitProcessor> GetOutputs() => _outputs;

    public IUnitProcessor GetOutput(int index) => _outputs[index];

    public void SetPullMode(PullMode mode) => _pullAmountPerChain = mode == PullMode.Max ? int.MaxValue : 1;

    public void SetMaxChainCount(int maxCount) => _maxChainsCount = maxCount;

    /// <summary>While <paramref name="callback"/> answers true, the fallback chain is served before the others.</summary>
    public void SetFallbackSwitch(Func<bool>? callback) => _fallbackFirstSwitch = callback;

    /// <summary>Adds a chain of the nodes, unless there are none or the splitter is full.</summary>
    public UnitFlowChain? AppendChain(params IUnitProcessor[] nodes)
    {
        if (_flowChains.Count >= _maxChainsCount || nodes.Length == 0)
            return null;

        var chain = new UnitFlowChain(nodes);
        _outputs.Add(nodes[^1]);
        _flowChains.Add(chain);
        return chain;
    }

    /// <summary>Sets the chain that takes what the others cannot.</summary>
    public UnitFlowChain SetFallback(params IUnitProcessor[] nodes)
    {
        _fallbackChain = new UnitFlowChain(nodes);
        _outputs.Add(nodes[^1]);
        return _fallbackChain;
    }

    public override void EngineUpdate()
    {
        var amount = sharedInput.GetAmountAvailable(DataDirection.Pull);
        if (amount > 0 && _fallbackFirstSwitch?.Invoke() == true)
            amount -= Serve(_fallbackChain, amount);

        if (amount > 0)
        {
            _flowChains.Sort(comparer);
            for (var i = 0; i < _flowChains.Count && amount > 0; i++)
                amount -= Serve(_flowChains[i], amount);
        }

        if (amount > 0)
            Serve(_fallbackChain, amount);

        base.EngineUpdate();
    }

    private int Serve(UnitFlowChain? chain, int amount)
    {
        var room = chain?.GetAmountAvailable(DataDirection.Push) ?? 0;
        if (chain == null || room <= 0)
            return 0;

        var pulled = sharedInput.Process(Math.Min(_pullAmountPerChain, Math.Min(amount, room)), DataDirection.Pull);
        chain.Process(pulled, DataDirection.Push);
        return pulled;
    }
}
