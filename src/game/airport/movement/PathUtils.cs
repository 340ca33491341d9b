using System.Diagnostics.CodeAnalysis;

namespace Tarsel.Navigation;

/// <summary>Walks, merges and measures chains of paths that meet at shared waypoints.</summary>
public static class PathUtils
{
    /// <summary>The allowance for bends in a measured length, which also lets a mover arrive just before its timer ends.</summary>
    public const float CURVATURE_FACTOR = 1.1f;

    private const float MEASURING_RADIUS = 0.3f;

    /// <summary>The waypoint at which travel along the path begins.</summary>
    public static int GetStartWaypoint(ISplinePath path) => path.reverse ? path.GetWaypointCount() - 1 : 0;

    /// <summary>The step from one waypoint index to the next in the direction of travel.</summary>
    public static int GetDirection(ISplinePath path) => path.reverse ? -1 : 1;

    public static void IterateOnPaths(IReadOnlyList<ISplinePath?> paths, float switchRadius, Func<ISplinePath, int, bool> callback)
    {
        if (paths.FirstOrDefault(path => path != null) is { } first)
            IterateOnPaths(paths, GetStartWaypoint(first), switchRadius, callback);
    }

    /// <summary>
    /// Visits waypoints in the order of travel until the callback answers false or two paths fail to meet.
    /// Where they meet, only the later path's waypoint is visited.
    /// </summary>
    public static void IterateOnPaths(IReadOnlyList<ISplinePath?> paths, int startFrom, float switchRadius,
        Func<ISplinePath, int, bool> callback)
    {
        var start = startFrom;
        for (var i = 0; i < paths.Count && start >= 0; i++)
        {
            if (paths[i] is not { } path)
                continue;
            if (!callback(path, start))
                return;
            start = WalkToNextPath(path, start, NextPath(paths, i), switchRadius, callback);
        }
    }

    /// <summary>The first waypoint of the path within the radius of the given one, or -1.</summary>
    public static int GetSwitchWaypointIndex(Transform waypoint, ISplinePath? path, float switchRadius)
    {
        var position = waypoint.position;
        for (var i = 0; i < path?.GetWaypointCount(); i++)
        {
            if (Vector3.DistanceSquared(position, path.GetWaypoint(i).position) <= switchRadius * switchRadius)
                return i;
        }
        return -1;
    }

    /// <summary>One path over every waypoint in the order of travel.</summary>
    [return: NotNullIfNotNull(nameof(paths))]
    public static ISplinePath? MergePaths(IReadOnlyList<ISplinePath>? paths, float switchRadius)
    {
        if (paths == null || paths.Count == 1)
            return paths?[0];

        var waypoints = new List<Transform>();
        var length = 0f;
        IterateOnPaths(paths, switchRadius, (path, index) =>
        {
            waypoints.Add(path.GetWaypoint(index));
            length += LengthAfter(path, index);
            return true;
        });
        return new SimplePath(waypoints, length);
    }

    /// <summary>One path for each run in the same gear, starting and stopping gently.</summary>
    [return: NotNullIfNotNull(nameof(paths))]
    public static ISplinePath[]? MergePathsMultipleDirections(ISplinePath[]? paths, float switchRadius)
    {
        if (paths == null || paths.Length <= 1)
            return paths;

        var runs = new List<ISplinePath>();
        var waypoints = new List<Transform>();
        var length = 0f;
        var reverse = paths[0].reverse;
        IterateOnPaths(paths, switchRadius, (path, index) =>
        {
            length += LengthAfter(path, index);
            waypoints.Add(path.GetWaypoint(index));
            if (path.reverse != reverse)
            {
                EndRun();
                (waypoints, length, reverse) = ([path.GetWaypoint(index)], 0, path.reverse);
            }
            return true;
        });
        EndRun();
        return [.. runs];

        void EndRun()
        {
            if (reverse)
                waypoints.Reverse();
            runs.Add(new SimplePath(waypoints, length) { reverse = reverse, ease = Ease.InOutSine });
        }
    }

    public static float CalculatePathLength(IReadOnlyList<ISplinePath?> paths)
    {
        var length = 0f;
        IterateOnPaths(paths, MEASURING_RADIUS, (path, index) =>
        {
            length += LengthAfter(path, index);
            return true;
        });
        return length * CURVATURE_FACTOR;
    }

    /// <summary>Visits what follows the start waypoint. Returns where the next path is entered, or -1 to end the walk.</summary>
    private static int WalkToNextPath(ISplinePath path, int start, ISplinePath? next, float switchRadius,
        Func<ISplinePath, int, bool> callback)
    {
        var direction = GetDirection(path);
        var last = start;
        while (last + direction >= 0 && last + direction < path.GetWaypointCount())
        {
            last += direction;
            var entry = GetSwitchWaypointIndex(path.GetWaypoint(last), next, switchRadius);
            if (entry >= 0)
                return entry;
            if (!callback(path, last))
                return -1;
        }
        return GetSwitchWaypointIndex(path.GetWaypoint(last == start ? start : 0), next, switchRadius);
    }

    private static ISplinePath? NextPath(IReadOnlyList<ISplinePath?> paths, int after)
    {
        for (var i = after + 1; i < paths.Count; i++)
        {
            if (paths[i] is { } path)
                return path;
        }
        return null;
    }

    private static float LengthAfter(ISplinePath path, int index) => index + 1 < path.GetWaypointCount()
        ? Vector3.Distance(path.GetWaypoint(index).position, path.GetWaypoint(index + 1).position)
        : 0;
}
