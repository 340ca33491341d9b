namespace Tarsel.Navigation;

/// <summary>Hangs a trailer on its hitch, facing the way that the hitch faced a moment ago.</summary>
public sealed class TrailerMovement : Component, ILateFrameHook
{
    private const int SAMPLE_COUNT = 30;
    private const float SMOOTHING = 0.1f;

    private readonly LoopingArray<Vector3> _samples = new(SAMPLE_COUNT);
    private Vector3 _previousPosition;
    private float _currentFactor;

    /// <summary>The hitch of the vehicle ahead. The trailer's own origin is the eye of its drawbar.</summary>
    public required Transform attachPivot { get; init; }

    /// <summary>About how many metres the trailer's turning lags behind.</summary>
    public float sensitivity { get; init; } = 0.5f;

    public float vehicleSpeed { get; set; } = 1;

    public void OnLateFrame()
    {
        var (position, forward) = (attachPivot.position, attachPivot.forward);
        _samples.Append(forward);
        if (position != _previousPosition && vehicleSpeed * Clock.frameTime is > 0 and var stride)
        {
            _currentFactor += (sensitivity / stride - _currentFactor) * SMOOTHING;
            var earlier = _samples[(int)MathF.Min(SAMPLE_COUNT - 1, _currentFactor)];
            transform.rotation = Rotations.Look(earlier == Vector3.Zero ? forward : earlier);
        }

        transform.position = _previousPosition = position;
    }

    protected override void OnEnable() => _previousPosition = attachPivot.position;
}
