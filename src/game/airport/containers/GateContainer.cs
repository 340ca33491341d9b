/*
 * Pairs passengers with the unit ids of a boarding handler and walks them along its paths. For
 * boarding, registered passengers are taken in order, bound to an id in Move, and disposed of on
 * entering the aircraft. For unboarding, a passenger is spawned at the aircraft door, bound the
 * same way, and handed to the boarding container at the end. The go event must come before the
 * entered event of the same id, or there is nothing to unbind.
 */
namespace Tarsel.Navigation;

/// <summary>The passengers between a gate and its aircraft, who follow the boarding handler's paths.</summary>
public sealed class GateContainer : AgentContainerBase
{
    private readonly Dictionary<long, TerminalAgent> _passengers = [];
    private TerminalAgent? _lastAgent;

    public required TerminalAgentSpawnerConnector passengerSpawner { get; init; }

    [Resolve] public BoardingContainer boarding { get; set; } = null!;

    /// <summary>An arriving passenger has reached the terminal.</summary>
    public TerminalAgentEvent onAgentExitContainer { get; } = new();

    /// <summary>
    /// Gives the same passenger as GetLastAgent: the latest one sent off, or null once that one has
    /// been unbound.
    /// </summary>
    public override TerminalAgent? GetRandomAgent() => _lastAgent;

    public override TerminalAgent? GetLastAgent() => _lastAgent;

    public void OnGoToAircraft(BoardingHandlerController handler, long unitId)
    {
        // The unit id does not choose the passenger; whoever registered first gets it.
        if (Next() is { } agent)
            Move(agent, unitId, handler.boardingPath, agent.transform.position);
        else
            Log.Error("Container instructed to move passenger to aircraft, but no passenger is registered");
    }

    public void OnEnteredAircraft(BoardingHandlerController handler, long unitId) => DisposeAgent(unitId);

    public void OnGoToArrivals(BoardingHandlerController handler, long unitId)
    {
        var door = handler.unboardingPath.GetWaypoint(0).position;
        if (passengerSpawner.GetInstance(door) is { } agent)
            Move(agent, unitId, handler.unboardingPath, door);
    }

    public void OnEnteredArrivals(BoardingHandlerController handler, long unitId) => PassAgentToExit(unitId);

    public void DisposeAgent(long unitId) => Unbind(unitId)?.Dispose();

    public void PassAgentToExit(long unitId)
    {
        if (Unbind(unitId) is not { } agent)
            return;

        // Ends the walk before the event, so that listeners do not receive a passenger still being
        // moved along the path.
        agent.sceneObject.Require<SplineMovementController>().CompleteCurrentMovement();
        onAgentExitContainer.Raise(agent);
    }

    public void HandleUnboarding(TerminalAgent agent) => boarding.HandleUnboarding(agent);

    protected override void OnCreate() => onAgentExitContainer.Add(HandleUnboarding);

    private void Move(TerminalAgent agent, long unitId, PathManager path, Vector3 from)
    {
        agent.Stop();
        // Navigation goes off before the position is set and the path takes over, so that it does
        // not steer the passenger at the same time.
        agent.navigation.enabled = false;
        agent.transform.position = from;

        // A passenger sets off from where it stands, and makes up for the difference by its pace.
        var (start, next) = (path.GetWaypoint(0).position, path.GetWaypoint(1).position);
        // The extra metres of the first leg. Standing 4 metres behind the start of a straight
        // 20-metre path gives a detour of 4 and a pace of 1.2 times normal, so 24 metres take as
        // long as 20 would. The path needs at least two waypoints and a length above zero.
        var detour = Vector3.Distance(from, next) - Vector3.Distance(start, next);
        var walk = agent.sceneObject.Require<SplineMovementController>();
        walk.mover.moveToPath = true;
        walk.Move(agent.speed * (1 + detour / path.GetLength()), path);
        _passengers[unitId] = _lastAgent = agent;
    }

    private TerminalAgent? Unbind(long unitId)
    {
        _passengers.Remove(unitId, out var agent);
        // The passenger before it does not take its place, so the field stays null until the next
        // Move.
        if (agent == _lastAgent)
            _lastAgent = null;
        return agent;
    }
}
