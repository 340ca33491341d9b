namespace Tarsel.Navigation;

/// <summary>Hangs a trailer on its hitch, facing the way that the hitch faced a moment ago.</summary>
public sealed class TrailerMovement : Component, ILateFrameHook
{
    private const int SAMPLE_COUNT = 30;
    private const float SMOOTHING = 0.1f;

    /// <summary>Shorter frames than this would need more samples than there are.</summary>
    private const float SHORTEST_FRAME = 1f / 60;

    private readonly LoopingArray<Vector3> _samples = new(SAMPLE_COUNT);
    private Vector3 _previousPosition;
    private float _currentFactor;
    private float _stridesSinceSample;

    /// <summary>The hitch of the vehicle ahead. The trailer's own origin is the eye of its drawbar.</summary>
    public required Transform attachPivot { get; init; }

    /// <summary>About how many metres the trailer's turning lags behind.</summary>
    public float sensitivity { get; init; } = 0.5f;

    public float vehicleSpeed { get; set; } = 1;

    public void OnLateFrame()
    {
        var (position, forward) = (attachPivot.position, attachPivot.forward);
        if (position != _previousPosition && vehicleSpeed * MathF.Max(Clock.frameTime, SHORTEST_FRAME) is > 0 and var stride)
        {
            // One sample per frame's travel at full speed: counted by frames, a trailer would swing out whenever its tug is slow.
            _stridesSinceSample = MathF.Min(SAMPLE_COUNT, _stridesSinceSample + Vector3.Distance(position, _previousPosition) / stride);
            for (; _stridesSinceSample >= 1; _stridesSinceSample--)
                _samples.Append(_samples[0] == Vector3.Zero ? forward : Vector3.Lerp(_samples[0], forward, 1 / _stridesSinceSample));

            _currentFactor += (sensitivity / stride - _currentFactor) * SMOOTHING;
            var age = Math.Clamp(_currentFactor - _stridesSinceSample, 0, SAMPLE_COUNT - 2);
            var earlier = Vector3.Lerp(_samples[(int)age], _samples[(int)age + 1], age % 1);
            transform.rotation = Rotations.Look(earlier == Vector3.Zero ? forward : earlier);
        }

        transform.position = _previousPosition = position;
    }

    protected override void OnEnable() => _previousPosition = attachPivot.position;
}
