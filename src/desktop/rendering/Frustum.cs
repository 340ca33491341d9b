namespace Tarsel.Desktop;

/// <summary>The four sides of what a view shows.</summary>
internal readonly struct Frustum
{
    // Each column is one side's plane, so one multiplication measures a point against all four.
    private readonly Matrix4x4 _sides;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var clip = Matrix4x4.Transpose(worldToClip);
        _sides = Matrix4x4.Transpose(Matrix4x4.Create(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y));
    }

    public bool Touches(in Bounds box)
    {
        var half = box.size / 2;
        var reach = Vector4.Abs(_sides.X) * half.X + Vector4.Abs(_sides.Y) * half.Y + Vector4.Abs(_sides.Z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(Vector4.Transform(box.center, _sides) + reach, Vector4.Zero);
    }
}
