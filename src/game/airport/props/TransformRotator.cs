namespace Tarsel.Util;

/// <summary>Keeps its object turning.</summary>
public sealed class TransformRotator : Component, IFrameHook
{
    /// <summary>Degrees of pitch, yaw and roll in each frame, however long that is.</summary>
    public Vector3 axisSpeed { get; set; }

    public void OnFrame() =>
        transform.localRotation = Quaternion.Normalize(transform.localRotation * Rotations.Euler(axisSpeed.X, axisSpeed.Y, axisSpeed.Z));
}
