namespace Tarsel.Navigation;

/// <summary>The passengers at baggage claim: each one's bag comes in on a belt and is taken from the carousel.</summary>
public sealed class BaggageClaimContainer : TerminalAgentContainer
{
    public BagSpawnerConnector? bagSpawner { get; init; }

    public LuggageBelt? entryBelt { get; init; }

    public LuggageBelt? loopBelt { get; init; }

    public override void OnGoToSectionHall(TerminalSectionController section, long unitId)
    {
        base.OnGoToSectionHall(section, unitId);
        if (bagSpawner is { enabled: true })
            entryBelt?.PullBag(bagSpawner);
    }

    public override void OnPresentInSectionHall(TerminalSectionController section, long unitId)
    {
        if (GetAgent(unitId) is not { } agent)
            return;

        if (loopBelt != null)
            agent.TakeBag(loopBelt.TakeBag(true));
        else if (bagSpawner is { enabled: true })
            agent.SpawnBag(bagSpawner);
    }
}
