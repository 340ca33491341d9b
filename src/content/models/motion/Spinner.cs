namespace Tarsel.Content;

/// <summary>Turns its object at the same rate whatever the frame rate: a propeller, a radar, the sails of a mill.</summary>
public sealed class Spinner : Component, IFrameHook
{
    private float _angle;

    public Vector3 axis { get; init; } = Vector3.UnitY;
    public required float degreesPerSecond { get; set; }

    public void OnFrame()
    {
        if (degreesPerSecond != 0)
        {
            _angle = MathEx.Wrap(_angle + degreesPerSecond * Clock.frameTime, 360);
            transform.localRotation = Rotations.About(axis, _angle);
        }
    }
}
