namespace Tarsel.Platform;

/// <summary>The flat geometry that drawing and hit-testing share.</summary>
internal static class WidgetGeometry
{
    /// <summary>A transform's scale and its turn about z, at a position.</summary>
    public static Matrix3x2 Pose(Transform transform, Vector2 position)
    {
        var rotation = transform.localRotation;
        var pose = Matrix3x2.CreateScale(transform.localScale.AsVector2());
        if (rotation.Z != 0 && rotation is { X: 0, Y: 0 })
            pose *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        pose.Translation = position;
        return pose;
    }

    public static Rect Bounds(Rect rect, in Matrix3x2 map)
    {
        var reach = Vector2.Abs(new Vector2(map.M11, map.M12) * rect.width) + Vector2.Abs(new Vector2(map.M21, map.M22) * rect.height);
        return new Rect(Vector2.Transform(rect.center, map) - reach / 2, reach);
    }
}
