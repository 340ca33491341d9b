using static Tarsel.UI.CameraController;

namespace Tarsel.UI;

/// <summary>
/// The camera's state, and how each frame moves it by that state: by the player's gestures while it is free, after
/// its target while it follows one, along a straight line while it slides, and shaken on top of all of these.
/// </summary>
internal sealed class CameraMotion
{
    // Smoothing rates while a drag pans and once the pointer lifts: the share of the remaining way covered per second.
    private const float SMOOTH_SETTLE = 5;
    private const float SMOOTH_PAN = 30;

    /// <summary>How fast, per second, a change of smoothing blends in while the camera moves.</summary>
    private const float SMOOTH_CHANGE = 5;

    private const float TRACK_STEP = 0.1f;

    /// <summary>The part of the view, in fractions of it, within which a tracked object does not move the camera.</summary>
    private static readonly Rect _trackingRect = new(0.1f, 0.2f, 0.8f, 0.6f);

    private readonly CameraController _controller;
    private readonly CameraMount _mount;
    private readonly CameraGestures _gestures;
    private State _previousState = State.OFF;
    private Func<Vector3>? _objectToFollow;
    private Vector3 _targetMovePos;
    private float _movingSpeed;
    private float _currentScrollSmooth;
    private float _targetScrollSmooth;
    private float _shakeDuration;

    public CameraMotion(CameraController controller, CameraMount mount)
    {
        (_controller, _mount) = (controller, mount);
        _gestures = new CameraGestures(controller, mount);
    }

    public event Action<float>? onZoomChanged;

    public event Action<Vector3>? onPositionChanged;

    public event Action? onDraggedWhileLocked;

    public State state { get; private set; } = State.OFF;

    /// <summary>At rest, with nothing held down.</summary>
    public bool isSettled => _mount.isAtRest && !InputModule.HasInput();

    public void SetState(State next)
    {
        if (next != state)
        {
            (_previousState, state) = (state, next);
        }
    }

    /// <summary>A camera that was at rest takes up the new smoothing at once; one in motion blends to it.</summary>
    public void Ease(State next, float smoothing)
    {
        SetState(next);
        _targetScrollSmooth = smoothing;
        if (_previousState is State.IDLE or State.SETTLING)
        {
            _currentScrollSmooth = smoothing;
        }
    }

    /// <param name="mode"><see cref="State.FOLLOW"/> keeps it in the middle, <see cref="State.TRACK"/> merely in sight.</param>
    public void Follow(Func<Vector3> position, State mode, float smoothing)
    {
        _objectToFollow = position;
        Ease(mode, smoothing);
    }

    public void StopFollowing()
    {
        _objectToFollow = null;
        SetState(State.IDLE);
    }

    /// <summary>Unlike every other change of state, a slide does not record the state that it leaves.</summary>
    public void Slide(Vector3 point, float speed) => (state, _targetMovePos, _movingSpeed) = (State.LINEAR_MOVEMENT, point, speed);

    public void Shake(float duration) => _shakeDuration = duration;

    public void Update()
    {
        if (state == State.OFF)
        {
            return;
        }

        _gestures.Read();
        if (state is State.FOLLOW or State.TRACK)
        {
            UpdateLocked();
        }
        else
        {
            UpdateFree();
        }

        UpdateShake();
    }

    private void UpdateFree()
    {
        if (_gestures.state == InputState.STARTED)
        {
            BeginPan();
        }
        else if (_gestures.isZooming)
        {
            Ease(State.PAN_OR_ZOOM, SMOOTH_ZOOM);
            _gestures.StopFling();
            Zoom();
        }
        else if (state == State.PAN_OR_ZOOM)
        {
            ContinueGesture();
        }

        _gestures.EndFrame();
        switch (state)
        {
            case State.PAN_OR_ZOOM:
                UpdateCamera();
                if (_mount.isMoving)
                {
                    onPositionChanged?.Invoke(_mount.position);
                }

                break;
            case State.SETTLING or State.FOCUS:
                // A press that the interface took holds the view, so that what was pressed is still under the pointer as it lifts.
                if (!InputModule.HasInput())
                {
                    UpdateCamera();
                }

                SetState(isSettled ? State.IDLE : state);
                break;
            case State.LINEAR_MOVEMENT:
                _mount.Slide(_targetMovePos, MathEx.Clamp01(Clock.frameTime * _movingSpeed));
                break;
        }
    }

    private void BeginPan()
    {
        Ease(State.PAN_OR_ZOOM, SMOOTH_PAN);
        _gestures.Press();
    }

    private void ContinueGesture()
    {
        if (_gestures.wasZooming)
        {
            _gestures.ReturnZoomToRange();
        }

        switch (_gestures.state)
        {
            case InputState.MOVE:
                Ease(state, SMOOTH_PAN);
                _gestures.Drag();
                break;
            case InputState.ENDED:
                SetState(State.SETTLING);
                _currentScrollSmooth = _targetScrollSmooth = SMOOTH_SETTLE;
                _gestures.Release();
                break;
            default:
                // A turn of the wheel has no release to end it.
                SetState(State.SETTLING);
                break;
        }
    }

    private void UpdateLocked()
    {
        if (_gestures.isZooming)
        {
            Zoom();
        }
        else
        {
            _gestures.ReturnZoomToRange();
        }

        try
        {
            FollowTarget(_objectToFollow?.Invoke() ?? _mount.target.lookAt);
        }
        catch (Exception)
        {
            Log.Info("Releasing camera lock because target object caused an error");
            StopFollowing();
            return;
        }

        UpdateCamera();
        if (_gestures.isDragging)
        {
            onDraggedWhileLocked?.Invoke();
            if (state == State.IDLE)
            {
                BeginPan();
            }
        }
    }

    private void FollowTarget(Vector3 position)
    {
        if (state == State.FOLLOW)
        {
            _mount.target.lookAt = position;
        }
        else if (!_trackingRect.Contains(_controller.camera.WorldToScreen(position).AsVector2() / Screen.size))
        {
            _mount.target.lookAt += (position - _mount.target.lookAt).Normalized() * TRACK_STEP;
        }
    }

    private void Zoom()
    {
        if (_gestures.Zoom())
        {
            onZoomChanged?.Invoke(_controller.zoom);
        }
    }

    private void UpdateCamera()
    {
        _currentScrollSmooth = MathEx.Lerp(_currentScrollSmooth, _targetScrollSmooth, Clock.frameTime * SMOOTH_CHANGE);
        _mount.Approach(MathEx.Clamp01(_currentScrollSmooth * Clock.frameTime));
    }

    private void UpdateShake()
    {
        if (_shakeDuration > 0)
        {
            _shakeDuration = MathF.Max(0, _shakeDuration - Clock.frameTime);
            _controller.transform.position = Utils.PositionAround(_mount.position, new Vector3(_controller.shakeStrength * _shakeDuration));
        }
    }
}
