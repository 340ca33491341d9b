namespace Tarsel.Game;

/// <summary>A section whose hall feeds parallel gateways, each passenger going to the one with the most room.</summary>
public class GatewaySection : TerminalSection, IParallelUnitFlowOutput
{
    public const int MAX_CHAINS = 18;

    private ParallelUnitFlowJoin? _flowJoin;
    private IUnitProcessor[]? _joinedOutput;

    public GatewaySection(TerminalSectionConfig config, SectionEventAdapter adapter, HallCallback hallCallback)
        : base(config.capacity, adapter, hallCallback)
    {
        input.name = config.name + " Hall";
        flowSplitter = new ParallelUnitFlowSplitter(input, CompareFlowChains, MAX_CHAINS);
    }

    public int outputsCount => _joinedOutput?.Length ?? flowSplitter.outputsCount;

    protected ParallelUnitFlowSplitter flowSplitter { get; }

    public IReadOnlyList<IUnitProcessor> GetOutputs() => _joinedOutput ?? flowSplitter.GetOutputs();

    public IUnitProcessor GetOutput(int index) => _flowJoin?.output ?? flowSplitter.GetOutput(index);

    /// <returns>Null when the section has <see cref="MAX_CHAINS"/> already.</returns>
    public UnitFlowChain? AppendChain(params IUnitProcessor[] nodes)
    {
        var chain = flowSplitter.AppendChain(nodes);
        OnChainAdded(chain);
        return chain;
    }

    /// <summary>Until it has a gateway, the section passes its passengers straight on.</summary>
    public override void ConnectToOutput(UnitAccumulator output) => Join(flowSplitter, output).SetFallback(input);

    protected ParallelUnitFlowJoin Join(IParallelUnitFlowOutput flows, UnitAccumulator output)
    {
        _flowJoin?.Destroy();
        _joinedOutput = [output];
        return _flowJoin = new ParallelUnitFlowJoin(flows, output);
    }

    protected virtual int CompareFlowChains(UnitFlowChain left, UnitFlowChain right) =>
        right.GetAmountAvailable(DataDirection.Push).CompareTo(left.GetAmountAvailable(DataDirection.Push));

    protected virtual void OnChainAdded(UnitFlowChain? chain) { }
}
