namespace Tarsel.UI;

/// <summary>The smoothed speed of a drag, which becomes the fling when the pointer lifts.</summary>
internal sealed class PanMomentum
{
    private const float PAN_BRAKE_THRESHOLD_PX = 1;
    private const float PAN_STOP_THRESHOLD_CM = 0.015f;
    private const float SMOOTH_FACTOR_CM = 0.5f;
    private const float MAX_FOLLOW_SHARE = 0.25f;
    private const float REFERENCE_FRAME_TIME = 1 / 60f;

    /// <summary>Pixels in a sixtieth of a second, so that a fling carries as far at any frame rate.</summary>
    public Vector2 smoothPan { get; set; }

    public bool isAtRest => MathF.Abs(smoothPan.X) < PAN_BRAKE_THRESHOLD_PX && MathF.Abs(smoothPan.Y) < PAN_BRAKE_THRESHOLD_PX;

    public void Add(Vector2 movement)
    {
        var frames = MathF.Max(Clock.frameTime / REFERENCE_FRAME_TIME, float.Epsilon);
        var pan = movement / frames;
        var share = MathF.Min(1, pan.Length() / Utils.CmToPx(SMOOTH_FACTOR_CM)) * MAX_FOLLOW_SHARE;
        smoothPan = movement.Length() < Utils.CmToPx(PAN_STOP_THRESHOLD_CM) || !float.IsFinite(pan.Length())
            ? Vector2.Zero
            : Vector2.Lerp(smoothPan, pan, MathEx.Clamp01(share * frames));
    }
}
