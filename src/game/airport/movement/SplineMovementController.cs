namespace Tarsel.Navigation;

/// <summary>
/// The base of everything that drives, taxis or walks on rails: it follows a chain of paths and holds the next few
/// waypoints in the scene's traffic controller.
/// </summary>
public class SplineMovementController : Component
{
    private const float HURRY_FACTOR = 20;
    private const float LOOK_AHEAD = 0.01f;

    /// <summary>Every waypoint of the journey, in the order of travel.</summary>
    private readonly List<(ISplinePath path, int waypoint)> _route = [];

    /// <summary>The positions held, from the current waypoint on. Kept by value, since paths may be destroyed first.</summary>
    private readonly Queue<Vector3> _reservedWaypoints = [];

    private SplineMover? _pathController;
    private int _routeIndex;
    private float _speed;

    /// <summary>Raised when the last waypoint of the last path is reached.</summary>
    public SceneEvent<SplineMovementController> onMoveEnd { get; } = new();

    /// <summary>Metres within which waypoints of consecutive paths count as the same point.</summary>
    public float pathSwitchRadius { get; init; } = 0.1f;

    /// <summary>Travels each run of paths in the same gear as one eased move.</summary>
    public bool mergeMultiplePaths { get; init; }

    /// <summary>How many waypoints are held, the current one included.</summary>
    public int lockAhead { get; init; } = 4;

    /// <summary>The mover on the same object; one is added when there is none.</summary>
    public SplineMover mover => _pathController ??= AttachMover();

    public float currentPathCompletion => mover.GetElapsedPercentage();

    public float speed
    {
        get => _speed;
        set
        {
            _speed = value;
            mover.ChangeSpeed(value);
            OnSpeedChanged(value);
        }
    }

    protected WaypointTrafficController? trafficController { get; private set; }

    public virtual void Move(float speed, params ISplinePath[] paths)
    {
        Stop();
        this.speed = speed;
        var chain = mergeMultiplePaths ? PathUtils.MergePathsMultipleDirections(paths, pathSwitchRadius) : paths;
        if (chain.Length == 0)
            return;

        PreparePaths(chain, PathUtils.GetStartWaypoint(chain[0]));
        SetPath();
    }

    /// <summary>Hurries to the end of the journey, skipping to the end of its last path when that has not been entered yet.</summary>
    public void CompleteCurrentMovement()
    {
        if (_route.Count > 0 && _route[^1].path is var last && last != _route[_routeIndex].path)
        {
            Stop();
            PreparePaths([last], Math.Max(0, last.GetWaypointCount() - 2));
            SetPath();
        }
        if (mover.tween is { } tween)
            tween.timeScale *= HURRY_FACTOR;
    }

    /// <summary>Abandons the journey where it is and releases its waypoints.</summary>
    public void Stop()
    {
        _pathController?.Stop();
        ClearWaypoints();
        _route.Clear();
        _routeIndex = 0;
    }

    protected override void OnCreate()
    {
        _pathController ??= AttachMover();
        trafficController = DependencyResolver.Find<WaypointTrafficController>();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        onMoveEnd.Clear();
    }

    protected virtual void OnSpeedChanged(float speed) { }

    protected virtual void OnSwitchPath(ISplinePath current, ISplinePath next) { }

    private SplineMover AttachMover()
    {
        var attached = sceneObject.Get<SplineMover>() ?? sceneObject.Add(new SplineMover());
        attached.onWaypointChange.Add(OnWaypointChange);
        attached.onMoveEnd.Add(OnMoveEnd);
        attached.waypointRotation = SplineMover.RotationType.All;
        attached.moveToPath = false;
        attached.localType = SplineMover.LocalType.None;
        attached.pathMode = SplineMover.PathMode.Full3D;
        attached.lookAhead = LOOK_AHEAD;
        return attached;
    }

    private void PreparePaths(ISplinePath[] chain, int startWaypoint)
    {
        PathUtils.IterateOnPaths(chain, startWaypoint, pathSwitchRadius, (path, waypoint) =>
        {
            _route.Add((path, waypoint));
            return true;
        });
        if (_route[^1].path != chain[^1])
            Log.Warning("The path {0} of {1} does not meet the next one", _route[^1].path.name, sceneObject.name);
    }

    /// <summary>Starts the mover at the current place of the route.</summary>
    private void SetPath()
    {
        var (path, waypoint) = _route[_routeIndex];
        ReserveWaypoints();
        mover.startPoint = waypoint;
        mover.speed = _speed;
        if (path.ease != Ease.Unset)
            mover.easeType = path.ease;
        mover.SetPath(path);
        if (path.reverse)
            mover.SmoothRewind();
    }

    private void OnWaypointChange(int index)
    {
        if (_route.Count == 0 || index == _route[_routeIndex].waypoint || TrySwitchToNextPath())
            return;

        if (_routeIndex + 1 < _route.Count)
        {
            LeaveWaypoint();
        }
        else
        {
            // A looping mover has started its last path again.
            ClearWaypoints();
            _routeIndex = _route.LastIndexOf((_route[^1].path, index));
        }
        ReserveWaypoints();
    }

    private bool TrySwitchToNextPath()
    {
        var current = _route[_routeIndex].path;
        if (_routeIndex + 1 >= _route.Count || _route[_routeIndex + 1].path == current)
            return false;

        LeaveWaypoint();
        OnSwitchPath(current, _route[_routeIndex].path);
        SetPath();
        return true;
    }

    private void OnMoveEnd()
    {
        if (_route.Count == 0 || TrySwitchToNextPath())
            return;

        // Released first, because a listener may begin the next journey.
        Stop();
        onMoveEnd.Raise(this);
    }

    private void LeaveWaypoint()
    {
        _routeIndex++;
        if (_reservedWaypoints.TryDequeue(out var position))
            trafficController?.OnWaypointLeft(position);
    }

    private void ReserveWaypoints()
    {
        while (_reservedWaypoints.Count < Math.Min(lockAhead, _route.Count - _routeIndex))
        {
            var (path, waypoint) = _route[_routeIndex + _reservedWaypoints.Count];
            var position = path.GetWaypoint(waypoint).position;
            _reservedWaypoints.Enqueue(position);
            trafficController?.OnWaypointApproach(position);
        }
    }

    private void ClearWaypoints()
    {
        while (_reservedWaypoints.TryDequeue(out var position))
            trafficController?.OnWaypointLeft(position);
    }
}
