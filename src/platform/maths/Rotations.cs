namespace Tarsel.Platform;

/// <summary>Rotations in degrees. A positive yaw turns forward towards right; a positive pitch dips the nose.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathEx.TO_RADIANS, pitch * MathEx.TO_RADIANS, roll * MathEx.TO_RADIANS);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * MathEx.TO_RADIANS);

    /// <summary>Faces along the direction without rolling.</summary>
    public static Quaternion Look(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * MathEx.TO_DEGREES;

    public static float PitchOf(Vector3 direction) => MathF.Atan2(-direction.Y, direction.OnGround().Length()) * MathEx.TO_DEGREES;

    public static float Angle(Quaternion from, Quaternion to) => 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * MathEx.TO_DEGREES;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
