namespace Tarsel.Navigation;

/// <summary>Counts the movers that hold each waypoint, so that others can wait or give way. Waypoints at one position are one.</summary>
public sealed class WaypointTrafficController : Component
{
    private readonly Dictionary<Vector3, int> _waypointsState = [];

    /// <summary>The waypoints that are held now, with the number of their holders.</summary>
    public IReadOnlyDictionary<Vector3, int> waypointsState => _waypointsState;

    public void OnWaypointApproach(Vector3 position) => _waypointsState[position] = GetWaypointValue(position) + 1;

    public void OnWaypointLeft(Vector3 position)
    {
        var holders = GetWaypointValue(position);
        if (holders == 0)
            Log.Error("Attempt to decrement waypoint semaphore below 0 at {0}", position);
        else if (holders == 1)
            _waypointsState.Remove(position);
        else
            _waypointsState[position] = holders - 1;
    }

    public int GetWaypointValue(Vector3 position) => _waypointsState.GetValueOrDefault(position);

    public bool IsWaypointFree(Vector3 position) => GetWaypointValue(position) == 0;

    public int GetAgentCount(Vector3 position) => GetWaypointValue(position);
}
