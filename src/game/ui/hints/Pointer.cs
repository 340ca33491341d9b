namespace Tarsel.UI;

/// <summary>The animated hand or arrow that shows the player where to tap.</summary>
public class Pointer : ScheduledInvoker, IPointerClick
{
    private readonly PanelEvent _clickCallback = new();
    private State _state;

    public enum State { None, Shown, Dismissing }

    /// <summary>Played by the <see cref="ClipPlayer"/> on the same object.</summary>
    public PanelAnimationSet? animationSet { get; init; }

    public Panel.Events events { get; } = new();

    public PanelEvent onShow => events.onShow;

    public PanelEvent onDismiss => events.onDismiss;

    public bool shown => _state == State.Shown;

    /// <summary>None out of sight, where no clip would run.</summary>
    private ClipPlayer? player => sceneObject.isActiveInScene ? sceneObject.Get<ClipPlayer>() : null;

    public void Show()
    {
        if (shown)
        {
            return;
        }

        CancelInvoke(Disable);
        _state = State.Shown;
        sceneObject.active = true;
        if (sceneObject.Get<Canvas>() is { } canvas && canvas.widget.parent?.canvas is { } anchorCanvas)
        {
            canvas.overrideSorting = true;
            canvas.sortingOrder = anchorCanvas.effectiveOrder + 1;
        }

        AnimateShow();
        onShow.Raise(null);
    }

    public void Dismiss()
    {
        if (!shown)
        {
            return;
        }

        _state = State.Dismissing;
        CancelInvoke(AnimateIdle);
        Invoke(Disable, animationSet?.AnimatePanelDismiss(player) ?? 0);
        onDismiss.Raise(null);
    }

    /// <summary>Listens until the pointer has gone. Adding a listener again changes nothing.</summary>
    public void AddClickCallback(Action<Panel?> listener)
    {
        _clickCallback.Remove(listener);
        _clickCallback.Add(listener);
    }

    public void OnPointerClick(PointerData data) => _clickCallback.Raise(null);

    protected override void OnCreate() => onDismiss.Add(_ => OnDismiss());

    // A pointer that was hidden along with its anchor comes back with it.
    protected override void OnEnable()
    {
        if (shown)
        {
            AnimateShow();
        }
    }

    protected override void OnDisable()
    {
        if (_state == State.Dismissing && sceneObject.active)
        {
            Disable();
        }
    }

    protected virtual void OnDismiss() { }

    private void Disable()
    {
        _state = State.None;
        _clickCallback.Clear();
        sceneObject.active = false;
    }

    private void AnimateShow() => Invoke(AnimateIdle, animationSet?.AnimatePanelShow(player) ?? 0);

    private void AnimateIdle() => animationSet?.AnimatePanelIdle(player);
}
