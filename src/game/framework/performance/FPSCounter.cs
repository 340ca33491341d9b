/*
 * Rewrites the label twice a second while enabled, from a single frame time: 0.02 seconds gives 1
 * / 0.02, shown as 50.
 */
namespace Tarsel.Game;

/// <summary>Shows the frame rate.</summary>
public sealed class FPSCounter : ScheduledInvoker
{
    private const float REFRESH_SECONDS = 0.5f;

    public required Label text { get; init; }

    protected override void OnEnable() => InvokeRepeating(ShowRate, REFRESH_SECONDS, REFRESH_SECONDS);

    protected override void OnDisable() => CancelInvoke(ShowRate);

    private void ShowRate() => text.text = $"FPS: {MathF.Round(1 / Clock.frameTime)}";
}
