namespace Tarsel.UI;

/// <summary>Pans, flings and zooms the view of the airport, keeps it within its area, and follows what the game points it at.</summary>
public sealed class CameraController : Component, ILateFrameHook
{
    // Smoothing rates: the share of the remaining way that is covered, per second.
    internal const float SMOOTH_ZOOM = 7;
    private const float SMOOTH_FOCUS = 7;
    private const float SMOOTH_FOLLOW = 4;
    private const float SMOOTH_WELCOME = 0.35f;

    private const float WELCOME_ZOOM = 0.2f;

    /// <summary>How far, as a share of the limit, a gesture can stretch the zoom beyond its range.</summary>
    public const float RUBBER_BAND_REACH = 0.1f;

    private readonly CameraMount _mount;
    private readonly CameraMotion _motion;
    private Vector3 _defaultLookAt;

    public CameraController() => _motion = new CameraMotion(this, _mount = new CameraMount(this));

    public enum State { IDLE, PAN_OR_ZOOM, SETTLING, FOCUS, FOLLOW, TRACK, LINEAR_MOVEMENT, OFF }

    public enum InputState { NONE, STARTED, MOVE, ENDED }

    /// <summary>Raised with <see cref="zoom"/> after each step of the player's zooming.</summary>
    public event Action<float>? onZoomChanged { add => _motion.onZoomChanged += value; remove => _motion.onZoomChanged -= value; }

    /// <summary>Raised with the camera's position after a frame in which the player moved the view.</summary>
    public event Action<Vector3>? onPositionChanged { add => _motion.onPositionChanged += value; remove => _motion.onPositionChanged -= value; }

    /// <summary>The player drags at a view that follows something. The drag pans only if a listener releases the lock.</summary>
    public event Action? onDraggedWhileLocked { add => _motion.onDraggedWhileLocked += value; remove => _motion.onDraggedWhileLocked -= value; }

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

    public State state => _motion.state;

    /// <summary>Where the zoom is heading: 0 is farthest, 1 nearest.</summary>
    public float zoom => _mount.FractionOf(_mount.target.zoom);

    /// <summary>Reads as a fraction like <see cref="zoom"/>; is set as a size within the range.</summary>
    public float currentZoom
    {
        get => _mount.FractionOf(_mount.current.zoom);
        set => _mount.current.zoom = _mount.ClampZoom(value);
    }

    public Vector3 currentLookAt => _mount.current.lookAt;

    public static void Enable(bool on) => instance?.SetEnabled(on);

    public static Rect GetScreenSizeRect() => new(0, 0, Screen.width, Screen.height);

    public void SetEnabled(bool on) => _motion.SetState(on ? State.IDLE : State.OFF);

    /// <param name="to">A fraction like <see cref="zoom"/>.</param>
    /// <param name="smooth">Greater is slower.</param>
    public void ZoomTo(float to, float smooth)
    {
        _mount.SetTargetZoom(MathEx.Lerp(maxZoom, minZoom, to));
        _motion.Ease(state == State.PAN_OR_ZOOM ? state : State.SETTLING, SMOOTH_ZOOM / smooth);
    }

    public void Shake(float duration) => _motion.Shake(duration);

    public void SetLookAt(Component target, bool smooth = true) => SetLookAt(target.transform.position, smooth);

    public void SetLookAt(Vector3 point, bool smooth)
    {
        _mount.target.lookAt = point;
        _motion.Ease(State.FOCUS, SMOOTH_FOCUS);
        if (!smooth)
        {
            SkipToTargetLocation();
        }
    }

    public void SkipToTargetLocation()
    {
        _mount.current.lookAt = _mount.target.lookAt;
        _motion.SetState(State.FOCUS);
    }

    public void SetCurrentAsDefault() => _defaultLookAt = _mount.current.lookAt;

    public void RestoreDefault() => SetLookAt(_defaultLookAt, smooth: true);

    public void RestorePosition(Vector3 point, float zoomFraction)
    {
        _mount.target.lookAt = point;
        ZoomTo(zoomFraction, 1);
    }

    /// <summary>Slides the camera itself, at its height, towards a point.</summary>
    public void MoveTo(Vector3 point, float speed) => _motion.Slide(point, speed);

    /// <param name="centerLock">Keeps it in the middle, instead of merely in sight.</param>
    /// <param name="smooth">Greater is slower.</param>
    public void Lock(Func<Vector3> position, bool centerLock = true, float smooth = 1) =>
        _motion.Follow(position, centerLock ? State.FOLLOW : State.TRACK, SMOOTH_FOLLOW / smooth);

    public void Lock(SceneObject? target, bool centerLock = true, float smooth = 1)
    {
        if (target.IsAlive())
        {
            Lock(() => target.transform.position, centerLock, smooth);
        }
    }

    public void Lock(Component? target, bool centerLock = true, float smooth = 1) => Lock(target?.sceneObject, centerLock, smooth);

    public void ReleaseLock() => _motion.StopFollowing();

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
    public Vector3 GetLockPosition() => transform.position + transform.forward * (_motion.isSettled ? 0 : _mount.current.zoom - _mount.target.zoom);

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

    public void OnLateFrame() => _motion.Update();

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
        _motion.SetState(State.IDLE);
        FitToArea();
        if (zoomOnStart)
        {
            ZoomTo(WELCOME_ZOOM, SMOOTH_ZOOM / SMOOTH_WELCOME);
        }
    }
}
