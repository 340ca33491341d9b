namespace Tarsel.UI;

/// <summary>A notice that shows the term it is opened with over everything else, and closes by itself.</summary>
public sealed class NotificationPanel : PopupWindow
{
    private string? _copyable;

    public NotificationPanel() => priority = Priority.Notify;

    /// <summary>Seconds until it closes.</summary>
    public int showingTime { get; init; } = 3;

    /// <summary>Shown while the notice has something to copy.</summary>
    public SceneObject? copyButton { get; init; }

    /// <summary>Shown once that has been copied.</summary>
    public SceneObject? copiedMark { get; init; }

    /// <summary>Puts what the notice offers on the clipboard.</summary>
    public void Copy()
    {
        if (_copyable != null)
        {
            App.services.device.CopyText(_copyable);
            copiedMark?.active = true;
        }
    }

    protected override void ApplyContext(object? context)
    {
        base.ApplyContext(context);
        _copyable = (context as PopupText)?.copyable;
        copyButton?.active = _copyable != null;
        copiedMark?.active = false;
    }

    protected override void OnAfterShow() => Invoke(Dismiss, showingTime);
}
