namespace Tarsel.UI;

/// <summary>A notice that shows the term it is opened with over everything else, and closes by itself.</summary>
public sealed class NotificationPanel : PopupWindow
{
    public NotificationPanel() => priority = Priority.Notify;

    /// <summary>Seconds until it closes.</summary>
    public int showingTime { get; init; } = 3;

    protected override void OnAfterShow() => Invoke(Dismiss, showingTime);
}
