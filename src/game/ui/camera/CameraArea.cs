/*
 * Finds the nearest allowed point to a given one, treating each collider as a box in its own
 * space, and applies that to a view's corners to shift the whole view back over the area.
 */
namespace Tarsel.UI;

/// <summary>Keeps points and views within the colliders that mark where the camera may look.</summary>
internal static class CameraArea
{
    /// <summary>Without colliders, everywhere is inside.</summary>
    public static Vector3 ClosestPoint(IReadOnlyList<Collider> area, Vector3 point)
    {
        var (closest, least) = (point, float.PositiveInfinity);
        for (var i = 0; i < area.Count; i++)
        {
            var local = area[i].transform.ToLocal(point);
            if (area[i].box.Contains(local))
            {
                return point;
            }

            var candidate = area[i].transform.ToWorld(area[i].box.ClosestPoint(local));
            // Compared in world units, since each collider's local space may be scaled
            // differently.
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < least)
            {
                (closest, least) = (candidate, distance);
            }
        }

        return closest;
    }

    public static ViewportPlane PushInside(IReadOnlyList<Collider> area, ViewportPlane view)
    {
        // Each shift carries all the corners along, so the next is measured on the moved view.
        // With the left edge 3 outside a box, topleft shifts everything by 3 and bottomleft then
        // needs nothing. If the view cannot fit, bottomleft wins, being last.
        view = view.Translate(ClosestPoint(area, view.topleft) - view.topleft);
        view = view.Translate(ClosestPoint(area, view.topright) - view.topright);
        view = view.Translate(ClosestPoint(area, view.bottomright) - view.bottomright);
        return view.Translate(ClosestPoint(area, view.bottomleft) - view.bottomleft);
    }
}
