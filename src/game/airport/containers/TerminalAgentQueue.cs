namespace Tarsel.Navigation;

/// <summary>The visible line at one desk, lane, counter or gate. Its head is the passenger being served.</summary>
public class TerminalAgentQueue : AgentContainerBase
{
    private readonly List<QueuedAgent> _agentQueue = [];
    private int _arrivedCount;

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

    public TerminalAgent? GetHeadAgent() => _agentQueue.Count > 0 ? _agentQueue[0].passenger : null;

    public override TerminalAgent? GetLastAgent() => _agentQueue.Count > 0 ? _agentQueue[^1].passenger : null;

    public override TerminalAgent? GetRandomAgent() => _agentQueue.Random().passenger;

    public void AddToQueue(TerminalAgent agent, long unitId)
    {
        _agentQueue.Add(new QueuedAgent(agent, unitId));
        SendToPlace(_agentQueue.Count - 1);
    }

    /// <summary>A passenger's walk is over. Passengers are served in that order, so it goes before any who are still on their way.</summary>
    public void OnInQueue(long unitId)
    {
        var position = PositionOf(unitId);
        if (position < _arrivedCount)
            return;

        var entry = _agentQueue[position];
        entry.passenger.OnDestinationReach(false);
        if (position > _arrivedCount)
        {
            _agentQueue.RemoveAt(position);
            _agentQueue.Insert(_arrivedCount, entry);
            for (var i = _arrivedCount; i <= position; i++)
                SendToPlace(i);
        }

        if (_arrivedCount++ == 0)
            onQueueHead.Raise(entry.passenger);
    }

    /// <summary>Takes the head out and lets the others move up.</summary>
    public TerminalAgent? RemoveFromQueue()
    {
        if (_agentQueue.Count == 0)
            return null;

        var head = _agentQueue[0].passenger;
        _agentQueue.RemoveAt(0);
        _arrivedCount = Math.Max(0, _arrivedCount - 1);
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
