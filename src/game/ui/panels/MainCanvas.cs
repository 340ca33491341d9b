namespace Tarsel.UI;

/// <summary>
/// Shows requested panels one at a time, the most important first, over a dim layer. A panel that is requested while a
/// poster covers the game waits until the poster has gone, so that the player sees it come and it takes a click of its own.
/// </summary>
public sealed class MainCanvas : Component, IFrameHook
{
    private readonly List<QueuedPanel> _panelQueue = [];

    /// <summary>The head of the queue has waited for a poster to go.</summary>
    private bool _isHeadWaiting;

    /// <summary>The panels outside the queue that were requested under a poster or wait for a window, in order.</summary>
    private readonly List<(Panel panel, object? context)> _waitingOverlays = [];

    /// <summary>The panels outside the queue that the back key may close, oldest first.</summary>
    private readonly List<Panel> _overlays = [];

    private Canvas? _mainCanvas;
    private Camera? _mainCamera;

    public static MainCanvas? instance { get; private set; }

    public static Canvas? canvas => instance?._mainCanvas;

    public static Canvas? worldCanvas => instance?.world;

    /// <summary>Where the camera shows what a panel is about.</summary>
    public static Widget? focusFrame => instance?.focus;

    public Canvas? dim { get; init; }

    public Canvas? world { get; init; }

    public Widget? focus { get; set; }

    /// <summary>The queued panel that is shown now.</summary>
    public Panel? current { get; private set; }

    public static void ShowPanel(Panel panel, object? context)
    {
        if (instance == null || (panel.isShown && panel == instance.current))
        {
            panel.Show(context);
        }
        else if (panel.priority == Panel.Priority.Notify)
        {
            instance.ShowOverlay(panel, context);
        }
        else
        {
            instance.ShowQueued(panel, context);
        }
    }

    /// <summary>The back key reaches a panel that it cannot close, which is then the screen rather than a window over it.</summary>
    public static bool isBackKeyHeld => instance?.backKeyPanel is { priority: Panel.Priority.Max };

    /// <summary>The last overlay that the back key closes, else the queued panel.</summary>
    private Panel? backKeyPanel => _overlays.FindLast(overlay => overlay.IsAlive() && overlay.isShown) ?? current;

    /// <summary>Answers the back key. False when there was no panel to take it.</summary>
    public static bool CloseCurrentPanel()
    {
        var panel = instance?.backKeyPanel;
        if (panel is { priority: not Panel.Priority.Max })
        {
            panel.Dismiss();
        }

        return panel != null;
    }

    /// <summary>Runs a routine that outlives its caller's object.</summary>
    public static Routine? StartUIRoutine(IEnumerator<Wait> routine) => instance?.StartRoutine(routine);

    /// <summary>The world is not drawn while an opaque panel fills the screen.</summary>
    public void OnRenderingOpaque(bool isOpaque) => (_mainCamera ??= Camera.main)?.enabled = !isOpaque;

    public void SetDimEnabled(bool dimmed)
    {
        dim?.overrideSorting = false;
        dim?.sceneObject.active = dimmed;
    }

    public void OnFrame()
    {
        if (App.isCovered)
        {
            return;
        }

        // One that must go on waiting is put back, behind any that came while these were shown.
        var waiting = _waitingOverlays.Count;
        for (var index = 0; index < waiting; index++)
        {
            var (panel, context) = _waitingOverlays[index];
            if (panel.IsAlive())
            {
                ShowOverlay(panel, context);
            }
        }

        _waitingOverlays.RemoveRange(0, waiting);
        if (_isHeadWaiting)
        {
            _isHeadWaiting = false;
            if (current is { isShown: true } shown)
            {
                // Its dismissal shows the head of the queue.
                shown.Dismiss();
            }
            else if (_panelQueue is [var head, ..])
            {
                current = head.panel;
                head.panel.Show(head.context);
            }
        }
    }

    protected override void OnCreate()
    {
        _mainCanvas = sceneObject.Get<Canvas>();
        if (_mainCanvas == null)
        {
            Log.Error("No Canvas tagged MainCanvas found");
        }

        instance = this;
        Log.Info("1cm is {0}px", Utils.CmToPx(1));
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void ShowOverlay(Panel panel, object? context)
    {
        if (App.isCovered || (current is { isShown: true, priority: >= Panel.Priority.Default } && panel.WaitsForWindows(context)))
        {
            _waitingOverlays.Add((panel, context));
            return;
        }

        if (panel.closesOnBackKey)
        {
            _overlays.Remove(panel);
            _overlays.Add(panel);
        }

        panel.Show(context);
    }

    private void ShowQueued(Panel panel, object? context)
    {
        PutInQueue(panel, context);
        if (App.isCovered)
        {
            _isHeadWaiting |= _panelQueue[0].panel != current || current is not { isShown: true };
        }
        else if (_panelQueue.Count > 1 && current is { isShown: true } && panel.priority > current.priority)
        {
            // Its dismissal shows the head of the queue, which is now this panel.
            current.Dismiss();
        }
        else if (_panelQueue.Count == 1 || panel.priority > current?.priority)
        {
            current?.Dismiss();
            current = panel;
            panel.Show(context);
        }
    }

    private void PutInQueue(Panel panel, object? context)
    {
        if (EntryOf(panel) is { } waiting)
        {
            waiting.context = context;
            waiting.hitCount++;
            return;
        }

        var place = _panelQueue.FindLastIndex(entry => entry.panel.CompareTo(panel) <= 0) + 1;
        _panelQueue.Insert(place, new QueuedPanel(panel) { context = context });
        panel.onShow.Add(OnPanelShown);
        panel.onDismiss.Add(OnPanelDismissed);
    }

    private void OnPanelShown(Panel? panel)
    {
        if (dim == null || panel is not { isShown: true })
        {
            return;
        }

        if (panel.dimBackground && panel.sceneObject.Get<Canvas>() is { } above)
        {
            dim.overrideSorting = above.overrideSorting;
            dim.sortingOrder = above.sortingOrder - 1;
        }

        dim.sceneObject.active = panel.dimBackground;
    }

    private void OnPanelDismissed(Panel? panel)
    {
        if (EntryOf(panel) is { } entry && --entry.hitCount == 0)
        {
            _panelQueue.Remove(entry);
            entry.panel.onShow.Remove(OnPanelShown);
            entry.panel.onDismiss.Remove(OnPanelDismissed);
        }

        // A panel becomes current before it is shown, since it may dismiss itself at once.
        if (_panelQueue.Count > 0 && App.isCovered)
        {
            (current, _isHeadWaiting) = (null, true);
            SetDimEnabled(false);
        }
        else if (_panelQueue is [var head, ..])
        {
            current = head.panel;
            head.panel.Show(head.context);
        }
        else
        {
            current = null;
            SetDimEnabled(false);
        }
    }

    private QueuedPanel? EntryOf(Panel? panel) => _panelQueue.Find(entry => entry.panel == panel);

    private sealed class QueuedPanel(Panel panel)
    {
        public Panel panel { get; } = panel;

        public object? context { get; set; }

        /// <summary>The requests that no dismissal has answered yet.</summary>
        public int hitCount { get; set; } = 1;
    }
}
