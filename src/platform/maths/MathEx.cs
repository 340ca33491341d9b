namespace Tarsel.Platform;

/// <summary>The arithmetic of movement that the standard library lacks. Angles are in degrees.</summary>
public static class MathEx
{
    public const float TO_RADIANS = MathF.PI / 180;
    public const float TO_DEGREES = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never leaves the range from <paramref name="from"/> to <paramref name="to"/>, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far, from 0 to 1, the value lies between the two.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a fraction in and out.</summary>
    public static float Smooth(float fraction)
    {
        var t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) => MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The value wrapped into the range from 0 to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The direction of the vector; zero for one too short to have any.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The point as seen from above: its x and z.</summary>
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    /// <summary>A point of the ground plan, lifted into the world.</summary>
    public static Vector3 AtHeight(this Vector2 point, float height = 0) => new(point.X, height, point.Y);
}
