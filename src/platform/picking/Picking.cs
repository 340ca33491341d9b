namespace Tarsel.Platform;

public readonly record struct RayHit(Collider collider, Vector3 point, float distance);

/// <summary>Casts rays against the live colliders.</summary>
public static class Picking
{
    /// <summary>The nearest hit on one of the mask's layers, if there is any.</summary>
    public static RayHit? Cast(Ray ray, int layerMask = ~0)
    {
        RayHit? nearest = null;
        foreach (var collider in PerApp<LiveSet<Collider>>.instance)
        {
            if ((layerMask & 1 << collider.sceneObject.layer) != 0
                && collider.IsHitBy(ray, out var distance)
                && distance < (nearest?.distance ?? float.PositiveInfinity))
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return nearest;
    }
}
