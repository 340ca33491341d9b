namespace Tarsel.UI;

/// <summary>Holds the counters and buttons around the edge of the screen.</summary>
public sealed class HUD : WidgetComponent
{
    private const float WIDE_SCREEN_MARGIN_FACTOR = 1.5f;

    public NotificationButton? questsButton { get; set; }

    public void OnQuestsNotification(bool notify) => questsButton?.Notify(notify);

    protected override void OnFirstFrame()
    {
        if (Utils.IsWideScreenAndroid())
        {
            widget.margin *= WIDE_SCREEN_MARGIN_FACTOR;
        }
    }
}
