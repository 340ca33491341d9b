namespace Trellan;

/// <summary>A row of waypoints that something can travel along.</summary>
public interface ISplinePath
{
    string name { get; }

    /// <summary>The easing of a move along this path; when unset, the mover keeps the one it has.</summary>
    Ease ease { get; set; }

    /// <summary>The path is travelled in reverse gear, from its last waypoint to its first.</summary>
    bool reverse { get; set; }

    Transform[] waypoints { get; }

    Vector3[] GetPathPoints(bool local = false)
    {
        var points = new Vector3[GetWaypointCount()];
        for (var i = 0; i < points.Length; i++)
            points[i] = local ? GetWaypoint(i).localPosition : GetWaypoint(i).position;
        return points;
    }

    Transform GetWaypoint(int index);

    /// <summary>The waypoint that a point of <see cref="GetPathPoints"/> stands for.</summary>
    int GetWaypointIndex(int point) => point;

    int GetWaypointCount();

    float GetLength();

    /// <summary>From the space of the local path points to the world.</summary>
    Vector3 TransformPoint(Vector3 position);
}
