namespace Tarsel.Content;

/// <summary>Pushes an aircraft off its stand as far as the turn onto the taxiway, and then drives back to wait for the next.</summary>
public sealed class PushbackTug : Component, ILateFrameHook
{
    private const float RETURN_SPEED = 4;

    /// <summary>It lets go when the aircraft has swung this many metres off the stand's centre line.</summary>
    private const float RELEASE = 0.15f;

    private Transform? _aircraft;
    private Vector3 _aircraftStart;
    private Vector3 _parked;
    private float _driven;

    public void Push(Transform aircraft) => (_aircraft, _aircraftStart) = (aircraft, aircraft.position);

    public void OnLateFrame()
    {
        if (_aircraft == null && _driven == 0)
            return;

        if (_aircraft.IsAlive() && _aircraft.position - _aircraftStart is var moved && MathF.Abs(moved.X) < RELEASE)
            _driven = moved.Z;
        else
            (_aircraft, _driven) = (null, MathEx.MoveTowards(_driven, 0, RETURN_SPEED * Clock.frameTime * Engine.timeScale));
        transform.localPosition = _parked + Vector3.UnitZ * _driven;
    }

    protected override void OnCreate() => _parked = transform.localPosition;
}
