namespace Tarsel.Content;

/// <summary>Swings a figure's limbs in step with the ground it covers, and lets them hang when it stands.</summary>
public sealed class WalkCycle : Component, ILateFrameHook
{
    private const float RADIANS_PER_METRE = 3.6f;

    /// <summary>In fast-forward, legs that kept up with the ground would only flicker.</summary>
    private const float MAX_RADIANS_PER_SECOND = 20;

    private const float SLOWEST_WALK = 0.15f;
    private const float BLEND_PER_SECOND = 6;

    private Vector3 _previousPosition;
    private float _phase;
    private float _stride;

    public required MeshView figure { get; init; }

    public void OnLateFrame()
    {
        var position = transform.position;
        var distance = Vector3.Distance(position, _previousPosition);
        _previousPosition = position;
        _phase = (_phase + MathF.Min(distance * RADIANS_PER_METRE, MAX_RADIANS_PER_SECOND * Clock.frameTime)) % MathF.Tau;
        _stride = MathEx.MoveTowards(_stride, distance > SLOWEST_WALK * Clock.frameTime ? 1 : 0, BLEND_PER_SECOND * Clock.frameTime);
        figure.swing = _stride == 0 ? 0 : _stride * MathF.Sin(_phase);
    }

    protected override void OnEnable() => (_previousPosition, _stride) = (transform.position, 0);
}
