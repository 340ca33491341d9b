namespace Tarsel.Navigation;

/// <summary>A road vehicle: it slows down where another holds the waypoint ahead, and has brake lights and indicators.</summary>
public class VehicleMovementController : SplineMovementController
{
    private const int BLINKS = 3;
    private const float BLINK_SECONDS = 0.5f;

    public bool respectOtherVehicles { get; set; } = true;

    public Animator? animator { get; init; }

    /// <summary>Drives along the mover's own path from the first frame on.</summary>
    public bool moveOnStart { get; init; }

    /// <summary>Seconds to hold still after setting off along that path.</summary>
    public float delayOnStart { get; init; }

    public IReadOnlyList<SceneObject> rearLights { get; init; } = [];

    public IReadOnlyList<SceneObject> leftIndicatorLights { get; init; } = [];

    public IReadOnlyList<SceneObject> rightIndicatorLights { get; init; } = [];

    /// <summary>Drives along the mover's own path as soon as its start is free.</summary>
    public void StartMoving()
    {
        if (mover.splinePath is { } path)
            StartRoutine(StartWhenFree(path));
    }

    public void SetEngineState(bool running) => animator?.SetBool("isMoving", running);

    /// <summary>Halves the speed while the waypoint after this one is shared, and otherwise takes it up again.</summary>
    public void Check(int waypointIndex)
    {
        if (trafficController == null || !respectOtherVehicles || waypointIndex >= mover.waypoints.Length - 1)
            return;

        if (trafficController.GetWaypointValue(mover.waypoints[waypointIndex + 1]) > 1)
            mover.ChangeSpeed(mover.speed / 2);
        else
            mover.RestoreOriginSpeed();
    }

    public bool IsRoadFree(ReadOnlySpan<Vector3> waypoints)
    {
        foreach (var waypoint in waypoints)
        {
            if (trafficController?.IsWaypointFree(waypoint) == false)
                return false;
        }

        return true;
    }

    public void TurnLightsOff()
    {
        Switch(rearLights, false);
        Switch(leftIndicatorLights, false);
        Switch(rightIndicatorLights, false);
    }

    public void AnimateStop(bool braking) => Switch(rearLights, braking);

    public void AnimateTurnLeft() => StartRoutine(Blink(leftIndicatorLights));

    public void AnimateTurnRight() => StartRoutine(Blink(rightIndicatorLights));

    protected override void OnCreate()
    {
        base.OnCreate();
        mover.onMoveStart.Add(() => SetEngineState(true));
        mover.onMoveEnd.Add(() => SetEngineState(false));
    }

    protected override void OnFirstFrame()
    {
        if (moveOnStart)
            StartMoving();
    }

    private static void Switch(IReadOnlyList<SceneObject> lights, bool on)
    {
        for (var i = 0; i < lights.Count; i++)
            lights[i].active = on;
    }

    private static IEnumerator<Wait> Blink(IReadOnlyList<SceneObject> lights)
    {
        for (var toggle = 0; toggle < 2 * BLINKS; toggle++)
        {
            yield return Wait.Seconds(BLINK_SECONDS);
            Switch(lights, toggle % 2 == 0);
        }
    }

    private IEnumerator<Wait> StartWhenFree(ISplinePath path)
    {
        var start = path.GetWaypoint(0).position;
        while (respectOtherVehicles && !IsRoadFree([start]))
            yield return Wait.Frame;

        Move(mover.speed, path);
        if (delayOnStart > 0)
            mover.Pause(delayOnStart);
    }
}

/// <summary>A taxi or a bus.</summary>
public sealed class PassengerVehicleController : VehicleMovementController;
