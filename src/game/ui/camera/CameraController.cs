namespace Tarsel.UI;

/// <summary>Pans, flings and zooms the view of the airport, keeps it within its area, and follows what the game points it at.</summary>
public sealed class CameraController : Component, ILateFrameHook
{
    // Smoothing rates: the share of the remaining way that is covered, per second.
    private const float SMOOTH_ZOOM = 7;
    private const float SMOOTH_FOCUS = 7;
    private const float SMOOTH_SETTLE = 5;
    private const float SMOOTH_PAN = 30;
    private const float SMOOTH_FOLLOW = 4;
    private const float SMOOTH_WELCOME = 0.35f;
    private const float SMOOTH_CHANGE = 5;

    private const float WELCOME_ZOOM = 0.2f;
    private const float RUBBER_BAND_STEP = 0.3f;
    private const float TRACK_STEP = 0.1f;

    /// <summary>How far, as a share of the limit, a gesture can stretch the zoom beyond its range.</summary>
    public const float RUBBER_BAND_REACH = 0.1f;

    /// <summary>The part of the view, in fractions of it, within which a tracked object does not move the camera.</summary>
    private static readonly Rect _trackingRect = new(0.1f, 0.2f, 0.8f, 0.6f);

    private readonly CameraInput _input = new();
    private readonly PanMomentum _momentum = new();
    private readonly CameraMount _mount;
    private State _previousState = State.OFF;
    private Func<Vector3>? _objectToFollow;
    private Vector3 _defaultLookAt;
    private Vector3 _targetMovePos;
    private float _movingSpeed;
    private float _currentScrollSmooth;
    private float _targetScrollSmooth;
    private float _shakeDuration;
    private bool _wasZooming;

    public CameraController() => _mount = new CameraMount(this);

    public enum State { IDLE, PAN_OR_ZOOM, SETTLING, FOCUS, FOLLOW, TRACK, LINEAR_MOVEMENT, OFF }

    public enum InputState { NONE, STARTED, MOVE, ENDED }

    /// <summary>Raised with <see cref="zoom"/> after each step of the player's zooming.</summary>
    public event Action<float>? onZoomChanged;

    /// <summary>Raised with the camera's position after a frame in which the player moved the view.</summary>
    public event Action<Vector3>? onPositionChanged;

    /// <summary>The player drags at a view that follows something. The drag pans only if a listener releases the lock.</summary>
    public event Action? onDraggedWhileLocked;

    public static CameraController? instance { get; private set; }

    public Camera camera { get => field ??= sceneObject.Require<Camera>(); init; }

    /// <summary>Gets the same orthographic size.</summary>
    public Camera? childCamera { get; init; }

    /// <summary>What an orthographic view, or the point that a perspective one looks at, must stay within.</summary>
    public IReadOnlyList<Collider> areaBounds { get; init; } = [];

    /// <summary>The mouse wheel is read only while this is set.</summary>
    public bool allowZoomOnUI { get; set; } = true;

    /// <summary>Zoom sizes panned for a drag across the whole screen. At twice the aspect the ground keeps to the pointer.</summary>
    public float scrollSpeed { get; set; } = 2.5f;

    public float zoomSpeed { get; init; } = 4;

    public float minZoom { get; init; } = 10;

    public float maxZoom { get; set; } = 40;

    public bool zoomOnStart { get; init; }

    /// <summary>The tilt when fully zoomed in; 0 looks straight down, 1 at the horizon.</summary>
    public float maxInclination { get; init; } = 0.9f;

    /// <summary>A fling carries as far as this many sixtieths of a second of the drag did.</summary>
    public float settleMultiplier { get; set; } = 24;

    public float shakeStrength { get; init; } = 0.2f;

    public State state { get; private set; } = State.OFF;

    /// <summary>Where the zoom is heading: 0 is farthest, 1 nearest.</summary>
    public float zoom => _mount.FractionOf(_mount.target.zoom);

    /// <summary>Reads as a fraction like <see cref="zoom"/>; is set as a size within the range.</summary>
    public float currentZoom
    {
        get => _mount.FractionOf(_mount.current.zoom);
        set => _mount.current.zoom = _mount.ClampZoom(value);
    }

    public Vector3 currentLookAt => _mount.current.lookAt;

    private bool isSettled => _mount.isAtRest && !InputModule.HasInput();

    public static void Enable(bool on) => instance?.SetEnabled(on);

    public static Rect GetScreenSizeRect() => new(0, 0, Screen.width, Screen.height);

    public void SetEnabled(bool on) => SetState(on ? State.IDLE : State.OFF);

    /// <param name="to">A fraction like <see cref="zoom"/>.</param>
    /// <param name="smooth">Greater is slower.</param>
    public void ZoomTo(float to, float smooth)
    {
        _mount.SetTargetZoom(MathEx.Lerp(maxZoom, minZoom, to));
        Ease(state == State.PAN_OR_ZOOM ? state : State.SETTLING, SMOOTH_ZOOM / smooth);
    }

    public void Shake(float duration) => _shakeDuration = duration;

    public void SetLookAt(Component target, bool smooth = true) => SetLookAt(target.transform.position, smooth);

    public void SetLookAt(Vector3 point, bool smooth)
    {
        _mount.target.lookAt = point;
        Ease(State.FOCUS, SMOOTH_FOCUS);
        if (!smooth)
        {
            SkipToTargetLocation();
        }
    }

    public void SkipToTargetLocation()
    {
        _mount.current.lookAt = _mount.target.lookAt;
        SetState(State.FOCUS);
    }

    public void SetCurrentAsDefault() => _defaultLookAt = _mount.current.lookAt;

    public void RestoreDefault() => SetLookAt(_defaultLookAt, smooth: true);

    public void RestorePosition(Vector3 point, float zoomFraction)
    {
        _mount.target.lookAt = point;
        ZoomTo(zoomFraction, 1);
    }

    /// <summary>Slides the camera itself, at its height, towards a point.</summary>
    public void MoveTo(Vector3 point, float speed) => (state, _targetMovePos, _movingSpeed) = (State.LINEAR_MOVEMENT, point, speed);

    /// <param name="centerLock">Keeps it in the middle, instead of merely in sight.</param>
    /// <param name="smooth">Greater is slower.</param>
    public void Lock(Func<Vector3> position, bool centerLock = true, float smooth = 1)
    {
        _objectToFollow = position;
        Ease(centerLock ? State.FOLLOW : State.TRACK, SMOOTH_FOLLOW / smooth);
    }

    public void Lock(SceneObject? target, bool centerLock = true, float smooth = 1)
    {
        if (target.IsAlive())
        {
            Lock(() => target.transform.position, centerLock, smooth);
        }
    }

    public void Lock(Component? target, bool centerLock = true, float smooth = 1) => Lock(target?.sceneObject, centerLock, smooth);

    public void ReleaseLock()
    {
        _objectToFollow = null;
        SetState(State.IDLE);
    }

    public void LockZoom(Collider collider) => LockZoom(collider, Screen.size / 2, Utils.Diagonal(collider.worldBounds));

    /// <summary>Zooms to an object's size and follows it so that it, or the middle of it for a collider, shows at a point of the screen.</summary>
    public void LockZoom(Component target, Vector2 screenPoint, float objectSize)
    {
        if (camera.isOrthographic)
        {
            _mount.SetTargetZoom(_mount.ClampZoom(objectSize));
        }

        Lock(() =>
        {
            var position = target is Collider collider ? collider.worldBounds.center : target.transform.position;
            return camera.isOrthographic ? position - (_mount.GroundUnder(screenPoint) - _mount.target.lookAt) : position;
        });
    }

    /// <summary>Where the camera will be once its zoom has settled.</summary>
    public Vector3 GetLockPosition() => transform.position + transform.forward * (isSettled ? 0 : _mount.current.zoom - _mount.target.zoom);

    public bool IsInViewport(Vector3 point) => GetScreenSizeRect().Contains(camera.WorldToScreen(point).AsVector2());

    /// <summary>Turns a vector by the camera's yaw alone.</summary>
    public Vector3 TransformDirection(Vector3 vector) => Vector3.Transform(vector, Rotations.Look(_mount.heading));

    /// <summary>Brings the view within its zoom range and area at once, for when these or the screen have changed.</summary>
    public void FitToArea()
    {
        if (state != State.OFF)
        {
            _mount.SetTargetZoom(_mount.ClampZoom(_mount.target.zoom));
            _mount.Approach(share: 1);
        }
    }

    public void OnLateFrame()
    {
        if (state == State.OFF)
        {
            return;
        }

        _input.Read(allowZoomOnUI);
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

    protected override void OnCreate()
    {
        instance?.Destroy();
        instance = this;
    }

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    protected override void OnFirstFrame()
    {
        _mount.AdoptScenePose();
        _defaultLookAt = _mount.target.lookAt;
        SetState(State.IDLE);
        FitToArea();
        if (zoomOnStart)
        {
            ZoomTo(WELCOME_ZOOM, SMOOTH_ZOOM / SMOOTH_WELCOME);
        }
    }

    private void UpdateFree()
    {
        if (_input.state == InputState.STARTED)
        {
            BeginPan();
        }
        else if (_input.isZooming)
        {
            Ease(State.PAN_OR_ZOOM, SMOOTH_ZOOM);
            _momentum.smoothPan = Vector2.Zero;
            Zoom();
        }
        else if (state == State.PAN_OR_ZOOM)
        {
            ContinueGesture();
        }

        _wasZooming = _input.isZooming;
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
                UpdateCamera();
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
        _mount.target.lookAt = _mount.current.lookAt;
        _momentum.smoothPan /= 10;
    }

    private void ContinueGesture()
    {
        if (_wasZooming)
        {
            ReturnZoomToRange();
        }

        if (_input.state == InputState.NONE)
        {
            // A turn of the wheel has no release to end it.
            SetState(State.SETTLING);
            return;
        }

        _momentum.Add(_input.movement);
        if (_input.state == InputState.MOVE)
        {
            Ease(state, SMOOTH_PAN);
            _mount.Pan(_input.movement);
            return;
        }

        SetState(State.SETTLING);
        _currentScrollSmooth = _targetScrollSmooth = SMOOTH_SETTLE;
        if (_momentum.isAtRest)
        {
            _mount.target.lookAt = _mount.current.lookAt;
        }
        else
        {
            _mount.Pan(_input.movement + _momentum.smoothPan * settleMultiplier);
        }
    }

    private void UpdateLocked()
    {
        if (_input.isZooming)
        {
            Zoom();
        }
        else
        {
            ReturnZoomToRange();
        }

        try
        {
            FollowTarget(_objectToFollow?.Invoke() ?? _mount.target.lookAt);
        }
        catch (Exception)
        {
            Log.Info("Releasing camera lock because target object caused an error");
            ReleaseLock();
            return;
        }

        UpdateCamera();
        if (_input.isDragging)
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
        else if (!_trackingRect.Contains(camera.WorldToScreen(position).AsVector2() / Screen.size))
        {
            _mount.target.lookAt += (position - _mount.target.lookAt).Normalized() * TRACK_STEP;
        }
    }

    private void Zoom()
    {
        if (_input.zoom == 0)
        {
            return;
        }

        var step = _input.zoom * zoomSpeed;
        var size = _mount.target.zoom;
        var wanted = size * (1 - step);
        var stretched = Math.Clamp(size * (1 - RUBBER_BAND_STEP * step), minZoom * (1 - RUBBER_BAND_REACH), maxZoom * (1 + RUBBER_BAND_REACH));
        _mount.ZoomAbout(_input.zoomPivot, wanted < minZoom || wanted > maxZoom ? stretched : wanted);
        onZoomChanged?.Invoke(zoom);
    }

    private void ReturnZoomToRange()
    {
        if (_mount.target.zoom < minZoom || _mount.target.zoom > maxZoom)
        {
            _mount.ZoomAbout(_input.zoomPivot, _mount.ClampZoom(_mount.target.zoom));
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
            transform.position = Utils.PositionAround(_mount.position, new Vector3(shakeStrength * _shakeDuration));
        }
    }

    private void SetState(State next)
    {
        if (next != state)
        {
            (_previousState, state) = (state, next);
        }
    }

    /// <summary>A camera that was at rest takes up the new smoothing at once; one in motion blends to it.</summary>
    private void Ease(State next, float smoothing)
    {
        SetState(next);
        _targetScrollSmooth = smoothing;
        if (_previousState is State.IDLE or State.SETTLING)
        {
            _currentScrollSmooth = smoothing;
        }
    }
}
