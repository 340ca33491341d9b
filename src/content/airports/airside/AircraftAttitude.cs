namespace Tarsel.Content;

/// <summary>Raises an aircraft's nose for the flare and the climb, and lets it come out of the distance and dwindle into it.</summary>
public sealed class AircraftAttitude : Component, ILateFrameHook
{
    private const float FLARE_DEGREES = 7;
    private const float CLIMB_DEGREES = 11;

    /// <summary>Between these heights in metres it shrinks to nothing.</summary>
    private const float DISTANT = 20, GONE = 32;

    private bool _isApproaching;

    public required AircraftController controller { get; init; }
    public required AirfieldLayout airfield { get; init; }

    /// <summary>The model, with its origin at the main wheels.</summary>
    public required SceneObject body { get; init; }

    public SceneEvent onTouchDown { get; } = new();

    public void OnLateFrame()
    {
        var state = controller.aircraftInfo?.aircraft.state;
        var position = transform.position;
        var pitch = state switch
        {
            AircraftState.Landing => FLARE_DEGREES * Rise(-110, -15, position.X - airfield.touchdownX) * Rise(35, 0, position.X - airfield.touchdownX),
            AircraftState.TakingOff => CLIMB_DEGREES * Rise(-26, 16, position.X - airfield.liftOffX),
            _ => 0,
        };
        var size = state == AircraftState.TakingOff ? Rise(GONE * 1.45f, DISTANT * 1.45f, position.Y) : Rise(GONE, DISTANT, position.Y);
        body.active = size > 0;
        (body.transform.localRotation, body.transform.localScale) = (Rotations.Euler(-pitch, 0, 0), new Vector3(size));

        var wasApproaching = _isApproaching;
        _isApproaching = state == AircraftState.Landing && position.X < airfield.touchdownX;
        if (wasApproaching && !_isApproaching)
        {
            onTouchDown.Raise();
        }
    }

    private static float Rise(float from, float to, float value) => MathEx.Smooth(MathEx.InverseLerp(from, to, value));
}
