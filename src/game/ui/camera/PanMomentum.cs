namespace Tarsel.UI;

/// <summary>The smoothed speed of a drag, which becomes the fling when the pointer lifts.</summary>
internal sealed class PanMomentum
{
    private const float PAN_BRAKE_THRESHOLD_PX = 1;
    private const float PAN_STOP_THRESHOLD_CM = 0.015f;
    private const float SMOOTH_FACTOR_CM = 0.5f;
    private const float MAX_FOLLOW_SHARE = 0.25f;
    private const float REFERENCE_FRAME_TIME = 1 / 60f;

    /// <summary>Seconds. A mouse may report less often than frames are drawn, so one still frame does not mean that it has stopped.</summary>
    private const float LONGEST_REPORT_GAP = 0.025f;

    /// <summary>Since the pointer last moved.</summary>
    private float _seconds;

    /// <summary>Pixels in a sixtieth of a second, so that a fling carries as far at any frame rate.</summary>
    public Vector2 smoothPan { get; set; }

    public bool isAtRest => MathF.Abs(smoothPan.X) < PAN_BRAKE_THRESHOLD_PX && MathF.Abs(smoothPan.Y) < PAN_BRAKE_THRESHOLD_PX;

    public void Add(Vector2 movement)
    {
        _seconds += Clock.frameTime;
        if (movement.Length() < Utils.CmToPx(PAN_STOP_THRESHOLD_CM) || _seconds <= 0)
        {
            if (_seconds > LONGEST_REPORT_GAP)
            {
                (smoothPan, _seconds) = (Vector2.Zero, 0);
            }

            return;
        }

        var frames = _seconds / REFERENCE_FRAME_TIME;
        var pan = movement / frames;
        var share = MathF.Min(1, pan.Length() / Utils.CmToPx(SMOOTH_FACTOR_CM)) * MAX_FOLLOW_SHARE;
        (smoothPan, _seconds) = (Vector2.Lerp(smoothPan, pan, MathEx.Clamp01(share * frames)), 0);
    }
}
