namespace Tarsel.Navigation;

/// <summary>The passengers in the lounge, who are handed to the aircraft gates; arrivals pass through on their way out.</summary>
public sealed class BoardingContainer : QueuedAgentContainer
{
    [Resolve] public ApronController apron { get; set; } = null!;

    public GateContainer GetGateContainer(int index) => apron.GetAircraftGate(index).agentContainer;

    public void HandleUnboarding(TerminalAgent agent) => WaitForExit(agent);

    protected override void OnAgentPassedGate(TerminalAgent agent, GatewayController gate) => GetGateContainer(gate.index).RegisterPassenger(agent);
}
