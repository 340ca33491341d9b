/*
 * Presents a waypoint list and a given length as a path; the list is read live, so later changes
 * to it show, whereas the length stays as constructed.
 */
namespace Tarsel.Navigation;

/// <summary>A path put together at run time from other paths' waypoints.</summary>
public sealed class SimplePath(List<Transform> waypointList, float length) : ISplinePath
{
    public string name => "Simple Path";

    public Ease ease { get; set; }

    public bool reverse { get; set; }

    public Transform[] waypoints => [.. waypointList];

    public Transform GetWaypoint(int index) => waypointList[index];

    public int GetWaypointCount() => waypointList.Count;

    public float GetLength() => length * PathUtils.CURVATURE_FACTOR;

    public Vector3 TransformPoint(Vector3 position) => position;
}
