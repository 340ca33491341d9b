namespace Tarsel.Navigation;

/// <summary>The passengers on the pavement, who appear here as they step out of their transporters.</summary>
public sealed class StreetSectionContainer : TerminalAgentContainer
{
    public required TerminalAgentSpawnerConnector spawner { get; init; }

    public BagSpawnerConnector? bagSpawner { get; init; }

    public override float GetDistanceBetweenSections() => 0;

    public void OnPassengerExitFromTransporter(Transform exitPoint)
    {
        var agent = spawner.GetInstance(exitPoint.position);
        agent?.transform.rotation = exitPoint.rotation;
        Receive(agent);
    }

    /// <summary>Takes in a passenger who has just appeared, with a bag to check in.</summary>
    public void Receive(TerminalAgent? agent)
    {
        if (agent == null)
            return;

        if (bagSpawner is { enabled: true })
            agent.SpawnBag(bagSpawner);

        // While the forecourt is full several wait at one door, and only those on the mesh make room for each other.
        agent.PlaceAgentOnNavigationMesh();
        RegisterPassenger(agent);
    }
}
