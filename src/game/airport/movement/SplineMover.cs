namespace Trellan;

/// <summary>Moves its object along one path.</summary>
public sealed class SplineMover : Component, ISplineFollower
{
    /// <summary>Metres; looking less far ahead than this would make a turn jerk from waypoint to waypoint.</summary>
    private const float MIN_LOOK_AHEAD = 0.8f;

    private readonly Spline _spline = new();
    private SplineTween? _tween;
    private Routine? _resume;
    private float _distance;

    /// <summary>What <see cref="speed"/> means: seconds for the move, or metres a second.</summary>
    public enum TimeValue { Time, Speed }

    /// <summary>Whether the move follows a path that is itself moving.</summary>
    public enum LocalType { None, ToPath }

    public enum LoopType { None, Loop }

    /// <summary>Whether the object turns to face along the path.</summary>
    public enum RotationType { None, All }

    /// <summary>Whether the object stays level or pitches with the path.</summary>
    public enum PathMode { Level, Full3D }

    public ISplinePath? splinePath { get; set; }

    /// <summary>Travels from <see cref="startPoint"/> towards the path's first waypoint, facing that way.</summary>
    public bool reverse { get; set; }

    public int startPoint { get; set; }

    public float speed { get; set; } = 5;

    public TimeValue timeValue { get; set; } = TimeValue.Speed;

    public LocalType localType { get; set; }

    public LoopType loopType { get; set; }

    public Ease easeType { get; set; } = Ease.Linear;

    public RotationType waypointRotation { get; set; } = RotationType.All;

    public PathMode pathMode { get; set; } = PathMode.Full3D;

    /// <summary>Sets off from where the object stands instead of from the start waypoint.</summary>
    public bool moveToPath { get; set; }

    /// <summary>How far ahead the object looks, as a share of the path's length.</summary>
    public float lookAhead { get; set; }

    public float originSpeed { get; private set; }

    public Quaternion originRot { get; private set; }

    /// <summary>The positions of the current move.</summary>
    public Vector3[] waypoints { get; private set; } = [];

    /// <summary>The move under way, if any.</summary>
    public SplineTween? tween => _tween is { isActive: true } ? _tween : null;

    public SceneEvent onMoveStart { get; } = new();

    public SceneEvent onMoveEnd { get; } = new();

    public SceneEvent<int> onWaypointChange { get; } = new();

    public void SetPath(ISplinePath path)
    {
        Stop();
        splinePath = path;
        StartMove();
    }

    public void StartMove()
    {
        if (splinePath == null)
        {
            Log.Warning("{0} has no path! Please set Path Container.", sceneObject.name);
            return;
        }

        onMoveStart.Raise();
        waypoints = splinePath.GetPathPoints(localType != LocalType.None);
        originSpeed = speed;
        originRot = transform.rotation;
        startPoint = Math.Clamp(startPoint, 0, waypoints.Length - 1);
        if (reverse)
            Array.Reverse(waypoints);
        if (moveToPath && localType == LocalType.None)
            waypoints[firstIndex] = transform.position;
        _spline.SetPoints(waypoints);
        Play(waypoints.Length - 1);
    }

    /// <summary>Turns the move just started into one in reverse gear, from its start point back to the first waypoint.</summary>
    public void SmoothRewind() => Play(0);

    public void Stop()
    {
        CancelResume();
        _tween?.Kill();
    }

    public void ChangeSpeed(float value)
    {
        speed = value;
        if (tween is { } move && originSpeed > 0)
            move.timeScale = timeValue == TimeValue.Speed ? value / originSpeed : originSpeed / value;
    }

    public void RestoreOriginSpeed() => ChangeSpeed(originSpeed);

    /// <summary>Holds still; for that many seconds of frame time when they are more than 0.</summary>
    public void Pause(float seconds = 0)
    {
        CancelResume();
        tween?.Pause();
        if (seconds > 0)
            _resume = StartRoutine(ResumeAfter(seconds));
    }

    public float GetElapsedPercentage() => tween?.elapsedFraction ?? 0;

    /// <summary>Where a move in forward gear will be after that many metres, or its end.</summary>
    public Vector3 PositionAhead(float metres) => _spline.PositionAt(_distance + metres);

    protected override void OnDisable() => Stop();

    void ISplineFollower.OnMoved(float distance)
    {
        _distance = distance;
        var position = _spline.PositionAt(distance);
        var direction = _spline.DirectionAt(distance, MathF.Max(MIN_LOOK_AHEAD, lookAhead * _spline.length));
        if (localType == LocalType.ToPath && splinePath != null)
        {
            direction = splinePath.TransformPoint(direction) - splinePath.TransformPoint(Vector3.Zero);
            position = splinePath.TransformPoint(position);
        }
        if (pathMode == PathMode.Level)
            direction.Y = 0;

        transform.position = position;
        if (waypointRotation == RotationType.All && direction.LengthSquared() > 1e-8f)
            transform.rotation = Rotations.Look(direction);
    }

    void ISplineFollower.OnPointReached(int point) => onWaypointChange.Raise(splinePath?.GetWaypointIndex(point) ?? point);

    void ISplineFollower.OnArrived() => onMoveEnd.Raise();

    private int firstIndex => reverse ? waypoints.Length - 1 - startPoint : startPoint;

    private void Play(int lastIndex)
    {
        var distance = MathF.Abs(_spline.DistanceOf(lastIndex) - _spline.DistanceOf(firstIndex));
        var duration = timeValue == TimeValue.Time ? speed : distance > 0 ? distance / speed : 0;
        Stop();
        _tween ??= new SplineTween(this, _spline, this);
        _tween.Play(firstIndex, lastIndex, duration, easeType, loopType == LoopType.Loop);
    }

    private IEnumerator<Wait> ResumeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _resume = null;
        tween?.Resume();
    }

    private void CancelResume()
    {
        _resume?.Stop();
        _resume = null;
    }
}
