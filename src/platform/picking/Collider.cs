namespace Tarsel.Platform;

/// <summary>The box, in its object's own space, by which a ray finds the object.</summary>
public sealed class Collider : Component
{
    public required Bounds box { get; set; }

    public Bounds worldBounds => box.Transformed(transform.localToWorld);

    public bool IsHitBy(Ray ray, out float distance)
    {
        distance = 0;
        return Matrix4x4.Invert(transform.localToWorld, out var toLocal)
            && new Ray(Vector3.Transform(ray.origin, toLocal), Vector3.TransformNormal(ray.direction, toLocal)).Hits(box, out distance);
    }

    protected override void OnEnable() => PerApp<LiveSet<Collider>>.instance.Add(this);

    protected override void OnDisable() => PerApp<LiveSet<Collider>>.instance.Remove(this);
}
