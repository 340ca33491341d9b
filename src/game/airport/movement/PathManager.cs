namespace Trellan;

/// <summary>A path laid out in the scene, its waypoints being child objects.</summary>
public sealed class PathManager : Component, ISplinePath
{
    private const float UNMEASURED = -1;

    public required Transform[] waypoints { get; init; }

    public float length { get; set; } = UNMEASURED;

    public Ease ease { get; set; }

    public bool reverse { get; set; }

    /// <summary>Lays a path through points of the parent's space. Each waypoint faces the way that the path runs.</summary>
    public static PathManager Create(SceneObject parent, string name, IReadOnlyList<Vector3> points,
        bool reverse = false, Ease ease = Ease.Unset)
    {
        var path = parent.Child(name);
        var waypoints = new Transform[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var ahead = Math.Min(i + 1, points.Count - 1);
            var direction = points[ahead] - points[Math.Max(ahead - 1, 0)];
            waypoints[i] = path.Child("Waypoint").transform;
            waypoints[i].localPosition = points[i];
            if (direction != Vector3.Zero)
                waypoints[i].localRotation = Rotations.Look(direction);
        }
        return path.Add(new PathManager { waypoints = waypoints, reverse = reverse, ease = ease });
    }

    public Transform GetWaypoint(int index) => waypoints[index];

    /// <summary>Lays the path anew through as many points of the world. A mover that is under way keeps the old ones.</summary>
    public void MoveWaypoints(params ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i < waypoints.Length; i++)
            waypoints[i].position = points[i];
        length = UNMEASURED;
    }

    public int GetWaypointCount() => waypoints.Length;

    public float GetLength()
    {
        if (length != UNMEASURED)
            return length;

        length = 0;
        for (var i = 1; i < waypoints.Length; i++)
            length += Vector3.Distance(waypoints[i - 1].position, waypoints[i].position);
        return length;
    }

    public Vector3 TransformPoint(Vector3 position) => transform.ToWorld(position);
}

/// <summary>Paths that are travelled one after another.</summary>
public sealed class PathConnector
{
    public required IReadOnlyList<PathManager> paths { get; init; }
}
