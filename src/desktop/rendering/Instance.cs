namespace Tarsel.Desktop;

/// <summary>One appearance of a mesh, laid out as <c>world.vert</c> reads it: five rows of four numbers.</summary>
internal readonly struct Instance(in Matrix4x4 localToWorld, Color tint, float dissolve = 0, float glow = 0, float swing = 0)
{
    public const int ROWS = 5;
    public const int ROW_BYTES = 4 * sizeof(float);
    public const int BYTES = ROWS * ROW_BYTES;

    public readonly Vector4 toX = new(localToWorld.M11, localToWorld.M21, localToWorld.M31, localToWorld.M41);
    public readonly Vector4 toY = new(localToWorld.M12, localToWorld.M22, localToWorld.M32, localToWorld.M42);
    public readonly Vector4 toZ = new(localToWorld.M13, localToWorld.M23, localToWorld.M33, localToWorld.M43);
    public readonly Vector4 tint = tint.ToVector();
    public readonly Vector4 effects = new(dissolve, glow, swing, 0);

    public Matrix4x4 localToWorld => Matrix4x4.Transpose(Matrix4x4.Create(toX, toY, toZ, Vector4.UnitW));

    public bool isDissolving => effects.X > 0;

    /// <summary>A mirror turns every triangle over.</summary>
    public bool isMirrored => Vector3.Dot(Vector3.Cross(toX.AsVector3(), toY.AsVector3()), toZ.AsVector3()) < 0;
}
