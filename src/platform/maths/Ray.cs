namespace Tarsel.Platform;

/// <summary>A half line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 At(float distance) => origin + direction * distance;

    /// <summary>Where the ray meets the level plane at that height.</summary>
    public bool HitsLevel(float height, out float distance)
    {
        distance = (height - origin.Y) / direction.Y;
        return float.IsFinite(distance) && distance >= 0;
    }

    /// <summary>Where the ray enters the box; 0 when it starts inside.</summary>
    public bool Hits(Bounds box, out float distance)
    {
        var (toMin, toMax) = ((box.min - origin) / direction, (box.max - origin) / direction);
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        distance = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        return distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }
}
