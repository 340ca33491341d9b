/*
 * Follows each passenger through one section of the terminal, keyed by unit id. A passenger is
 * first registered, then OnGoToSectionHall takes the next one, ties it to the unit id and sends it
 * walking; OnPresentInSectionHall lets it wander, and OnExitFromSectionHall forgets it and hands
 * it on. The hand-over goes straight to nextSection, or into a waiting queue that a following
 * container empties through its own previousSection.
 */
namespace Tarsel.Navigation;

/// <summary>Mirrors a section's hall with visible passengers, and tells the hall how far each has to walk.</summary>
public abstract class TerminalAgentContainer : AgentContainerBase
{
    private readonly Queue<TerminalAgent> _agentsExiting = new();
    private readonly Dictionary<long, TerminalAgent> _passengers = [];
    private TerminalAgent? _lastAgent;

    /// <summary>With a collider, passengers walk to its nearest point instead of a random one of the bounds.</summary>
    public Collider? entranceBoundsCollider { get; init; }

    /// <summary>Where passengers walk to, relative to the container's position.</summary>
    public Bounds entranceBounds { get; init; }

    /// <summary>Without one, passengers who leave wait here until a container that names this as its previous fetches them.</summary>
    public TerminalAgentContainer? nextSection { get; set; }

    public TerminalAgentContainer? previousSection { get; init; }

    public virtual Vector3 entranceCenter => entranceBounds.center + transform.position;

    /// <summary>
    /// The collider's bounds are already in world space, while entranceBounds is relative; + binds
    /// tighter than ??, so the position is added to the random point alone.
    /// </summary>
    public virtual Vector3 GetEntrancePoint(Vector3 forPosition) =>
        entranceBoundsCollider?.worldBounds.ClosestPoint(forPosition) ?? Utils.RandomPoint(entranceBounds) + transform.position;

    public virtual float GetDistanceBetweenSections() =>
        previousSection == null ? 0 : NavigationSurface.CalculateDistanceTo(previousSection.entranceCenter, entranceCenter);

    public override TerminalAgent? GetRandomAgent() => _passengers.Values.Random(_passengers.Count);

    public override TerminalAgent? GetLastAgent() => _lastAgent;

    public TerminalAgent? GetAgent(long id) => _passengers.GetValueOrDefault(id);

    /// <summary>
    /// An unknown id gives null, which callers must handle. _lastAgent is cleared along with its
    /// passenger, so that GetLastAgent does not return one who has been removed.
    /// </summary>
    public TerminalAgent? RemoveAgent(long id)
    {
        _passengers.Remove(id, out var agent);
        if (agent == _lastAgent)
            _lastAgent = null;
        return agent;
    }

    public void WaitForExit(TerminalAgent agent) => _agentsExiting.Enqueue(agent);

    public bool HasAgentsWaitingForExit() => _agentsExiting.Count > 0;

    /// <summary>
    /// Dequeue throws on an empty queue, so HasAgentsWaitingForExit has to be asked first.
    /// </summary>
    public TerminalAgent Exit() => _agentsExiting.Dequeue();

    public static void MoveAgentTo(TerminalAgent agent, Vector3 target) => agent.GoTo(target);

    public static float GetDistanceToTarget(TerminalAgent agent) => agent.GetDistanceToCurrentTarget();

    /// <summary>
    /// The distance is to the agent's current target, so OnGoToSectionHall must have set that
    /// target and stored the id before this is asked; otherwise it logs an error and returns 0.
    /// </summary>
    public float GetHallDistance(long unitId)
    {
        if (GetAgent(unitId) is { } agent)
            return GetDistanceToTarget(agent);

        Log.Error(_passengers.Count > 0
            ? "Attempt to get hall distance when agent not found"
            : "Attempt to get hall distance when no agent is present");
        return 0;
    }

    public virtual void OnGoToSectionHall(TerminalSectionController section, long unitId)
    {
        // At most one waiting passenger is fetched per call, and before Next() is asked, so that
        // it is registered by then.
        if (previousSection != null && previousSection.HasAgentsWaitingForExit())
            RegisterPassenger(previousSection.Exit());

        if (Next() is not { } agent)
        {
            Log.Error("Container instructed to move passenger to section hall, but no passenger is registered");
            return;
        }

        MoveAgentTo(agent, GetEntrancePoint(agent.transform.position));
        _passengers[unitId] = _lastAgent = agent;
    }

    public virtual void OnPresentInSectionHall(TerminalSectionController section, long unitId)
    {
        // An unknown id is ignored here without a log, unlike in the exit step.
        if (GetAgent(unitId) is not { } agent)
            return;

        agent.OnDestinationReach(false);
        agent.StartWanderingAround();
    }

    public virtual void OnExitFromSectionHall(TerminalSectionController section, long unitId)
    {
        if (RemoveAgent(unitId) is { } agent)
            OnAgentLeftHall(agent);
        else
            Log.Error("No agent found for given id in request for exit from section hall");
    }

    protected virtual void OnAgentLeftHall(TerminalAgent agent) => PassOn(agent);

    protected void PassOn(TerminalAgent agent)
    {
        if (nextSection != null)
            nextSection.RegisterPassenger(agent);
        else
            WaitForExit(agent);
    }
}

/// <summary>The passengers in the shopping area, who are always in a good mood.</summary>
public sealed class DutyFreeContainer : TerminalAgentContainer;
