namespace Tarsel.Content;

/// <summary>Fades a widget in when there is something to show, and out again afterwards. It starts out of sight.</summary>
internal sealed class Presence : WidgetComponent, IFrameHook
{
    private const float FADE_SECONDS = 0.2f;

    private readonly CanvasGroup _group = new() { alpha = 0, blocksRaycasts = false };
    private double _shownUntil;

    public bool isShown => Clock.time < _shownUntil;

    public Widget On(Widget faded) => faded.With(_group).With(this);

    public void Show() => ShowFor(float.PositiveInfinity);

    public void Hide() => ShowFor(0);

    public void ShowFor(float seconds)
    {
        _shownUntil = Clock.time + seconds;
        if (!enabled)
        {
            enabled = true;
        }
    }

    public void OnFrame()
    {
        _group.blocksRaycasts = isShown;
        _group.alpha = MathEx.Clamp01(_group.alpha + (isShown ? 1 : -1) * Clock.frameTime / FADE_SECONDS);
        if (_group.alpha == 0 && !isShown)
        {
            enabled = false;
        }
    }
}
