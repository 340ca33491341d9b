namespace Tarsel.Navigation;

/// <summary>The visible line at one desk, lane, counter or gate. Its head is the passenger being served.</summary>
public class TerminalAgentQueue : AgentContainerBase
{
    private readonly List<QueuedAgent> _agentQueue = [];

    /// <summary>The places from the head back, each facing the way that its passenger should.</summary>
    public required IReadOnlyList<Transform> waypoints { get; init; }

    public SceneEvent onQueueMoved { get; } = new();

    /// <summary>A passenger has become the head; it may be told of again when its walk is over.</summary>
    public TerminalAgentEvent onQueueHead { get; } = new();

    public TerminalAgentEvent onQueueExit { get; } = new();

    public Vector3 queueHead => waypoints[0].position;

    public Vector3 queueTail => GetWaypointAt(_agentQueue.Count).position;

    /// <summary>Those for whom there is no place left share the last one.</summary>
    public Transform GetWaypointAt(int index) => waypoints[Math.Min(index, waypoints.Count - 1)];

    public int TakenPositionsCount() => _agentQueue.Count;

    public TerminalAgent? GetAgentById(long unitId) => PositionOf(unitId) is >= 0 and var position ? _agentQueue[position].passenger : null;

    public override TerminalAgent? GetLastAgent() => _agentQueue.Count > 0 ? _agentQueue[^1].passenger : null;

    public override TerminalAgent? GetRandomAgent() => _agentQueue.Random().passenger;

    public void AddToQueue(TerminalAgent agent, long unitId)
    {
        _agentQueue.Add(new QueuedAgent(agent, unitId));
        SendToPlace(_agentQueue.Count - 1);
    }

    public void OnInQueue(long unitId)
    {
        var position = PositionOf(unitId);
        if (position < 0)
            return;

        var agent = _agentQueue[position].passenger;
        if (position == 0)
            onQueueHead.Raise(agent);
        agent.OnDestinationReach(false);
    }

    /// <summary>Takes the head out and lets the others move up.</summary>
    public TerminalAgent? RemoveFromQueue()
    {
        if (_agentQueue.Count == 0)
            return null;

        var head = _agentQueue[0].passenger;
        _agentQueue.RemoveAt(0);
        ShiftQueue();
        onQueueMoved.Raise();
        onQueueExit.Raise(head);
        if (_agentQueue.Count > 0)
            onQueueHead.Raise(_agentQueue[0].passenger);
        return head;
    }

    public void ShiftQueue()
    {
        for (var i = 0; i < _agentQueue.Count; i++)
            SendToPlace(i);
    }

    private void SendToPlace(int position)
    {
        var (agent, place) = (_agentQueue[position].passenger, GetWaypointAt(position));
        agent.GoTo(place.position);
        agent.navigation.facingAtRest = place.forward;
    }

    private int PositionOf(long unitId)
    {
        var position = _agentQueue.Count - 1;
        while (position >= 0 && _agentQueue[position].unitId != unitId)
            position--;
        return position;
    }

    private readonly record struct QueuedAgent(TerminalAgent passenger, long unitId);
}

/// <summary>The line at a check-in desk.</summary>
public sealed class CheckInQueue : TerminalAgentQueue;

/// <summary>The line at a security lane.</summary>
public sealed class SecurityControlQueue : TerminalAgentQueue;

/// <summary>The line at a boarding gate.</summary>
public sealed class BoardingQueue : TerminalAgentQueue;
