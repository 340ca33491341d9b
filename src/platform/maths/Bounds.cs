namespace Tarsel.Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 min, Vector3 max)
{
    public Vector3 center => (min + max) / 2;
    public Vector3 size => max - min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    public Bounds Grown(float margin) => new(min - new Vector3(margin), max + new Vector3(margin));

    public Bounds Including(Vector3 point) => new(Vector3.Min(min, point), Vector3.Max(max, point));

    /// <summary>The smallest box along the axes that holds this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => Around(
        Vector3.Transform(center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * size.X + Vector3.Abs(matrix.Y.AsVector3()) * size.Y + Vector3.Abs(matrix.Z.AsVector3()) * size.Z);
}
