namespace Tarsel.Navigation;

/// <summary>A place that passengers are handed to, and that takes them in the order they came.</summary>
public abstract class AgentContainerBase : Component
{
    private readonly Queue<TerminalAgent> _agentRegistration = new();

    public int registeredCount => _agentRegistration.Count;

    public void RegisterPassenger(TerminalAgent agent) => _agentRegistration.Enqueue(agent);

    /// <summary>Takes the passenger that was registered first, if any.</summary>
    public TerminalAgent? Next() => _agentRegistration.TryDequeue(out var agent) ? agent : null;

    public abstract TerminalAgent? GetRandomAgent();

    public abstract TerminalAgent? GetLastAgent();
}
