namespace Tarsel.Game;

/// <summary>The lounge: the last section for those who depart, and the first for those who arrive.</summary>
public sealed class BoardingSection : GatewaySection
{
    private UnitFlowChain? _chain;

    public BoardingSection(TerminalSectionConfig config, SectionEventAdapter adapter, HallCallback hallCallback)
        : base(config, adapter, hallCallback)
    {
        flowSplitter.SetPullMode(ParallelUnitFlowSplitter.PullMode.Max);
    }

    /// <summary>Those who have just walked in from an aircraft.</summary>
    public UnitAccumulator unboardingHall { get; } = new(typeof(Passenger));

    public override void ConnectToOutput(UnitAccumulator output)
    {
        _chain?.Destroy();
        _chain = new UnitFlowChain(unboardingHall, output);
    }

    /// <summary>The aircraft that has been here longest is boarded first.</summary>
    protected override int CompareFlowChains(UnitFlowChain left, UnitFlowChain right) => RadarTime(left).CompareTo(RadarTime(right));

    private static DateTime RadarTime(UnitFlowChain chain) => ((PassengerBoardingGate)chain.GetNodeAt(chain.nodeCount - 1)).stand.aircraftRadarTime;
}
