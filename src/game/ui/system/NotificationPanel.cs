namespace Tarsel.UI;

/// <summary>
/// A notice that shows the term it is opened with over everything else. It closes by itself, unless it tells of something
/// lost: then it stays until the player answers it, and any notice that comes meanwhile waits for its turn.
/// </summary>
public sealed class NotificationPanel : PopupWindow
{
    private readonly List<object?> _waiting = [];
    private string? _copyable;
    private bool _awaitsAnswer;

    public NotificationPanel() => priority = Priority.Notify;

    /// <summary>Seconds until a notice that awaits no answer closes.</summary>
    public int showingTime { get; init; } = 3;

    /// <summary>Shown while the notice has something to copy.</summary>
    public SceneObject? copyButton { get; init; }

    /// <summary>Shown once that has been copied.</summary>
    public SceneObject? copiedMark { get; init; }

    /// <summary>Shown while the notice awaits an answer.</summary>
    public SceneObject? answerButton { get; init; }

    /// <summary>Puts what the notice offers on the clipboard.</summary>
    public void Copy()
    {
        if (_copyable != null)
        {
            App.services.device.CopyText(_copyable);
            copiedMark?.active = true;
        }
    }

    public override bool WaitsForWindows(object? context) => context is PopupText { awaitsAnswer: true };

    protected override bool TakesContextWhileShown(object? newContext)
    {
        if (!_awaitsAnswer)
        {
            return true;
        }

        if (!Equals(newContext, context) && !_waiting.Contains(newContext))
        {
            _waiting.Add(newContext);
        }

        return false;
    }

    protected override void ApplyContext(object? context)
    {
        base.ApplyContext(context);
        _copyable = (context as PopupText)?.copyable;
        _awaitsAnswer = context is PopupText { awaitsAnswer: true };
        copyButton?.active = _copyable != null;
        copiedMark?.active = false;
        answerButton?.active = _awaitsAnswer;

        // Each notice that closes by itself is shown for the whole time, however soon after another it came.
        CancelInvoke(Dismiss);
        if (!_awaitsAnswer)
        {
            Invoke(Dismiss, showingTime);
        }
    }

    protected override void OnDismiss()
    {
        _awaitsAnswer = false;
        if (_waiting.Count > 0)
        {
            var next = _waiting[0];
            _waiting.RemoveAt(0);
            MainCanvas.ShowPanel(this, next);
        }
    }
}
