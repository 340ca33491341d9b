namespace Tarsel.UI;

/// <summary>
/// Something on the canvas or in the world that tells a click from a drag and from a long press.
/// All clickables together follow one pointer at a time.
/// </summary>
public abstract class ClickableComponent : ScheduledInvoker, IPointerClick, IPointerDown, IPointerUp, IPointerExit, IPointerCancel
{
    public const float LONG_CLICK_TIME = 0.6f;
    public const float LONG_CLICK_START_TIME = 0.2f;

    /// <summary>The touch pressure that completes a started long press at once.</summary>
    public const float LONG_CLICK_PRESSURE = 3;

    /// <summary>The clickable that is following a pointer.</summary>
    private static ClickableComponent? _tracker;

    private LongClickState _longClickState;
    private MouseButton _button;
    private Vector2 _downInput;
    private bool _hasExceededTolerance;

    static ClickableComponent() => App.ResetOnShutdown(() => _tracker = null);

    public enum LongClickState { NONE, WAITING, STARTED, DETECTED }

    /// <summary>Raised after an accepted click.</summary>
    public event Action<ClickableComponent>? onClickDelegate;

    /// <summary>When false, presses and clicks go to the objects above.</summary>
    public bool interactable
    {
        get;
        set
        {
            if (field != value)
            {
                OnInteractableStateChanged(value);
                field = value;
            }
        }
    } = true;

    public bool isDetectingLongClick => _longClickState == LongClickState.STARTED;

    /// <summary>The pointer that this clickable is following, if any.</summary>
    public int? trackedPointerId { get; private set; }

    public Vector2? trackedPosition => trackedPointerId is { } id ? InputModule.GetPosition(id) : null;

    private bool cancelOnPointerExit => sceneObject.Get<Widget>() != null;

    public bool IsTrackingEvent(PointerData data) => data.pointerId == trackedPointerId;

    public virtual void OnPointerDown(PointerData data)
    {
        if (!interactable)
        {
            EventSystem.ExecuteUpwards<IPointerDown>(sceneObject.parent, data, static (handler, pointer) => handler.OnPointerDown(pointer));
            return;
        }

        // Only the left mouse button reports its release, so a press of another is over when the next one comes.
        if (_tracker != null && _tracker._button == MouseButton.Left)
        {
            return;
        }

        _tracker?.EndTracking();
        (_tracker, trackedPointerId, _button, _downInput, _hasExceededTolerance) = (this, data.pointerId, data.button, data.position, false);
        OnPointerInteraction();
        if (data.button == MouseButton.Left)
        {
            _longClickState = LongClickState.WAITING;
            Invoke(StartLongClick, LONG_CLICK_START_TIME);
            Invoke(CheckLongClick, GetLongClickTime());
            InputModule.onInputStart.Add(OnInputStart);
            InputModule.onInput.Add(OnInput);
            InputModule.onInputEnd.Add(OnInputEnd);
        }
    }

    public virtual void OnPointerUp(PointerData data) { }

    public void OnPointerClick(PointerData data)
    {
        if (!IsTrackingEvent(data) || _longClickState == LongClickState.DETECTED || HasExceededTolerance(data.position))
        {
            return;
        }

        if (interactable && OnClick(data))
        {
            onClickDelegate?.Invoke(this);
        }
        else
        {
            EventSystem.ExecuteUpwards<IPointerClick>(sceneObject.parent, data, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }

    public void OnPointerExit(PointerData data)
    {
        if (cancelOnPointerExit)
        {
            OnInputToleranceExceeded(data.pointerId);
            OnInputEnd(data.pointerId, canceled: true);
        }
    }

    public void OnCancel(PointerData data) => OnInputEnd(data.pointerId, canceled: true);

    // A button that vanishes while it is held must not keep every other from being pressed.
    protected override void OnDisable() => EndTracking();

    /// <summary>Returns whether the click is accepted.</summary>
    protected abstract bool OnClick(PointerData data);

    /// <summary>Returns whether the device should give a short pulse.</summary>
    protected virtual bool OnLongClick(PointerData data) => false;

    protected virtual void OnInteractableStateChanged(bool isInteractable) { }

    protected virtual void OnPointerInteraction() { }

    protected virtual void OnBeforeLongClick() { }

    protected virtual void OnCancelLongClick() { }

    protected virtual void OnLongClickEnded() { }

    protected virtual bool IsInteractableInReadOnlyMode() => false;

    protected virtual float GetLongClickTime() => LONG_CLICK_TIME;

    /// <summary>Any pointer has gone down while this clickable follows one.</summary>
    protected virtual void OnInputStart(int pointerId) { }

    /// <summary>The pointer has strayed too far for a click, or has left the widget.</summary>
    protected virtual void OnInputToleranceExceeded(int pointerId)
    {
        if (pointerId == trackedPointerId)
        {
            CancelLongClick();
        }
    }

    protected virtual void OnInputEnd(int pointerId, bool canceled)
    {
        if (pointerId == trackedPointerId)
        {
            EndTracking();
        }
    }

    protected virtual void OnInput(int pointerId)
    {
        if (pointerId != trackedPointerId)
        {
            return;
        }

        if (isDetectingLongClick && InputModule.GetPressure(pointerId) >= LONG_CLICK_PRESSURE)
        {
            CancelInvoke(CheckLongClick);
            CheckLongClick();
        }
        else if (!_hasExceededTolerance && HasExceededTolerance(InputModule.GetPosition(pointerId)) && !cancelOnPointerExit)
        {
            OnInputToleranceExceeded(pointerId);
        }
    }

    /// <summary>Once true, it stays so for the rest of the press.</summary>
    private bool HasExceededTolerance(Vector2 position) =>
        _hasExceededTolerance |= Vector2.Distance(_downInput, position) >= Utils.GetTouchSlopTolerance();

    private void StartLongClick()
    {
        _longClickState = LongClickState.STARTED;
        OnBeforeLongClick();
    }

    private void CheckLongClick()
    {
        if (_hasExceededTolerance || trackedPointerId is not { } id || !InputModule.GetInputPressed(id)
            || InputModule.instance?.GetPointerData(id) is not { eligibleForClick: true } data)
        {
            CancelLongClick();
            return;
        }

        _longClickState = LongClickState.DETECTED;
        if (OnLongClick(data))
        {
            App.services.device.Vibrate();
        }
    }

    private void CancelLongClick()
    {
        var ended = _longClickState;
        _longClickState = LongClickState.NONE;
        CancelInvoke(StartLongClick);
        CancelInvoke(CheckLongClick);
        if (ended == LongClickState.STARTED)
        {
            OnCancelLongClick();
        }
        else if (ended == LongClickState.DETECTED)
        {
            OnLongClickEnded();
        }
    }

    private void EndTracking()
    {
        if (_tracker == this)
        {
            (_tracker, trackedPointerId) = (null, null);
            InputModule.onInputStart.Remove(OnInputStart);
            InputModule.onInput.Remove(OnInput);
            InputModule.onInputEnd.Remove(OnInputEnd);
            CancelLongClick();
        }
    }
}
