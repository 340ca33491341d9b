namespace Tarsel.Game;

/// <summary>The terminal's door. Passengers who reach it are gone, unless another section follows.</summary>
public sealed class TerminalExit : TerminalSection
{
    private UnitFlowChain _disposeChain;

    public TerminalExit(SectionEventAdapter adapter, HallCallback hallCallback)
        : base(int.MaxValue, adapter, hallCallback)
    {
        _disposeChain = new UnitFlowChain(input, new InfiniteAccumulator());
    }

    public override void ConnectToOutput(UnitAccumulator? output)
    {
        if (output == null)
            return;

        _disposeChain.Destroy();
        _disposeChain = new UnitFlowChain(input, output);
    }
}

/// <summary>Puts a <see cref="TerminalExit"/> into the scene.</summary>
public sealed class TerminalExitController : TerminalSectionController
{
    protected override TerminalSection CreateSection(TerminalSection.HallCallback hallCallback) => new TerminalExit(eventAdapter, hallCallback);
}
