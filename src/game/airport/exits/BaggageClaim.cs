namespace Tarsel.Game;

/// <summary>The hall in which arriving passengers walk to their bags.</summary>
public sealed class BaggageClaim(SectionEventAdapter adapter, TerminalSection.HallCallback hallCallback)
    : TerminalSection(int.MaxValue, adapter, hallCallback)
{
    private UnitFlowChain? _chain;

    public override void ConnectToOutput(UnitAccumulator output)
    {
        _chain?.Destroy();
        _chain = new UnitFlowChain(input, output);
    }
}

/// <summary>Puts a <see cref="BaggageClaim"/> into the scene.</summary>
public sealed class BaggageClaimController : TerminalSectionController
{
    protected override TerminalSection CreateSection(TerminalSection.HallCallback hallCallback) => new BaggageClaim(eventAdapter, hallCallback);
}
