namespace Tarsel.Game;

/// <summary>Is completed while nobody holds any waypoint of a route.</summary>
public sealed class PathClearanceChecker(ISplinePath[] path, WaypointTrafficController trafficController) : ICompletable
{
    private readonly Vector3[] _waypoints = [.. path.SelectMany(part => part.GetPathPoints(false))];

    public bool IsCompleted()
    {
        foreach (var waypoint in _waypoints)
        {
            if (!trafficController.IsWaypointFree(waypoint))
                return false;
        }
        return true;
    }
}
