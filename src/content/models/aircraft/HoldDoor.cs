namespace Tarsel.Content;

/// <summary>Slides an aircraft's hold door open while it is handled at its stand, and shut again afterwards.</summary>
public sealed class HoldDoor : Component, ILateFrameHook
{
    private const float SECONDS = 0.8f;

    private float _openness;

    public required AircraftController controller { get; init; }
    public required AircraftModel model { get; init; }

    public void OnLateFrame()
    {
        var wanted = controller.aircraftInfo?.aircraft.state == AircraftState.Handling ? 1 : 0;
        if (_openness != wanted)
        {
            _openness = MathEx.MoveTowards(_openness, wanted, Clock.frameTime * Engine.timeScale / SECONDS);
            model.openHold(_openness);
        }
    }
}
