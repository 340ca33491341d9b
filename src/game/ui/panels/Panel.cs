namespace Tarsel.UI;

/// <summary>Tells of a panel; a hint pointer raises it without one.</summary>
public sealed class PanelEvent : SceneEvent<Panel?>;

/// <summary>A window, pop-up or page: it is shown with a context to present, and animates in and out.</summary>
public class Panel : ScheduledInvoker, IComparable<Panel>
{
    private ClipPlayer? _animation;
    private Routine? _selfUpdate;

    public enum Priority
    {
        VeryLow,
        Low,
        Default,
        High,

        /// <summary>The back key never closes it.</summary>
        Max,

        /// <summary>Shown at once, outside the queue.</summary>
        Notify,
    }

    /// <summary>Runs <see cref="UpdateSelf"/> periodically while shown.</summary>
    public bool autoUpdate { get; set; }

    /// <summary>Seconds between two self-updates; 0 or less means every frame.</summary>
    public float updateInterval { get; set; }

    public Priority priority { get; set; } = Priority.Default;

    public bool dimBackground { get; set; } = true;

    /// <summary>For a <see cref="Priority.Notify"/> panel: the back key closes it before the queued panel under it.</summary>
    public bool closesOnBackKey { get; set; }

    /// <summary>Played by the <see cref="ClipPlayer"/> on the same object.</summary>
    public PanelAnimationSet? animationSet { get; set; }

    public Events events { get; } = new();

    public PanelEvent onShow => events.onShow;

    public PanelEvent onDismiss => events.onDismiss;

    public object? context { get; private set; }

    public bool isShown { get; private set; }

    /// <summary>None out of sight, where no clip would run.</summary>
    private ClipPlayer? player => sceneObject.isActiveInScene ? _animation : null;

    /// <summary>Higher priorities sort first.</summary>
    public virtual int CompareTo(Panel? other) => other == null ? -1 : other.priority - priority;

    /// <summary>A panel that is shown already only takes the context.</summary>
    public void Show(object? newContext = null)
    {
        if (isShown)
        {
            if (!TakesContextWhileShown(newContext))
            {
                return;
            }

            if (!ReferenceEquals(context, newContext))
            {
                OnContextChanged(context, newContext);
                context = newContext;
            }

            ApplyContext(newContext);
            StartSelfUpdate();
            return;
        }

        isShown = true;
        context = newContext;
        OnBeforeShow();
        Enable();
        ApplyContext(newContext);
        onShow.Raise(this);
        StartSelfUpdate();
        OnAfterShow();
    }

    public void Dismiss() => Dismiss(animated: true);

    public virtual void Refresh() => ApplyContext(context);

    public void RequestHints()
    {
        OnHintsRequested();
        events.onHintsEnable.Raise();
    }

    protected void DismissImmediately() => Dismiss(animated: false);

    protected override void OnCreate()
    {
        _animation = sceneObject.Get<ClipPlayer>();
        if (_animation != null)
        {
            animationSet?.AddToAnimation(_animation);
        }

        onDismiss.Add(_ => OnDismiss());
        OnResolveDependencies();
    }

    protected override void OnDisable() => StopSelfUpdate();

    protected virtual void OnResolveDependencies() => DependencyResolver.ResolveDependencies(this);

    /// <summary>Fills the view from the context.</summary>
    protected virtual void ApplyContext(object? context) { }

    protected virtual void OnContextChanged(object? oldContext, object? newContext) { }

    /// <summary>False to go on showing what it shows, when asked to show something else meanwhile.</summary>
    protected virtual bool TakesContextWhileShown(object? newContext) => true;

    /// <summary>
    /// Whether the panel, shown outside the queue with that context, waits until the window of the queue that is shown has
    /// been answered, rather than lie over it until it is answered itself.
    /// </summary>
    public virtual bool WaitsForWindows(object? context) => false;

    /// <summary>Runs before the object is activated, which the first time may be before its creation hook.</summary>
    protected virtual void OnBeforeShow() { }

    protected virtual void OnAfterShow() { }

    protected virtual void OnHintsRequested() { }

    protected virtual void OnDismiss() { }

    protected virtual void UpdateSelf() { }

    private void Dismiss(bool animated)
    {
        if (!isShown)
        {
            return;
        }

        isShown = false;
        StopSelfUpdate();
        CancelInvoke(AnimateIdle);
        Invoke(Disable, animated ? animationSet?.AnimatePanelDismiss(player) ?? 0 : 0);
        onDismiss.Raise(this);
    }

    private void Enable()
    {
        CancelInvoke(Disable);
        sceneObject.active = true;
        Invoke(AnimateIdle, animationSet?.AnimatePanelShow(player) ?? 0);
    }

    // This is also what returns a pooled panel to its pool.
    private void Disable() => sceneObject.active = false;

    private void AnimateIdle() => animationSet?.AnimatePanelIdle(player);

    private IEnumerator<Wait> SelfUpdate()
    {
        var interval = updateInterval > 0 ? Wait.Seconds(updateInterval) : Wait.Frame;
        while (isShown)
        {
            UpdateSelf();
            yield return interval;
        }
    }

    // A page that was hidden along with its parent still counts as shown, but has lost its routine.
    private void StartSelfUpdate()
    {
        if (autoUpdate && isShown && _selfUpdate == null && sceneObject.isActiveInScene)
        {
            _selfUpdate = StartRoutine(SelfUpdate());
        }
    }

    private void StopSelfUpdate()
    {
        _selfUpdate?.Stop();
        _selfUpdate = null;
    }

    /// <summary>What a panel, and whatever opens one, tells the scene.</summary>
    public sealed class Events
    {
        public PanelEvent onShow { get; } = new();

        public PanelEvent onDismiss { get; } = new();

        public SceneEvent onHintsEnable { get; } = new();
    }
}
