namespace Tarsel.Navigation;

/// <summary>Shows a parking spot's transporter as a vehicle, from when it drives in until it has gone.</summary>
public sealed class VehicleControllerDelegate : Component
{
    // A vehicle that is this far along when the model has arrived is left to finish in its own time.
    private const float NEARLY_THERE = 0.9f;

    // Seconds of game time that a vehicle waits for a gap before it pulls out regardless.
    private const float PATIENCE = 8;

    private Routine? _pullingOut;

    public required VehicleSpawnerConnector spawner { get; init; }

    public required TransporterHandlingSpotController handlingSpot { get; init; }

    /// <summary>The waypoints of the road that have to be free before a vehicle pulls out.</summary>
    public Vector3[] giveWayAt { get; init; } = [];

    public VehicleMovementController? vehicle { get; private set; }

    public void OnArrive(PassengerTransporter transporter)
    {
        // An express transporter cuts the last departure short, and nobody will say that it has left.
        OnLeft(transporter);
        vehicle = spawner.GetInstance();
        vehicle?.respectOtherVehicles = false;
        vehicle?.Move(transporter.speed, handlingSpot.arrivalPath);
        vehicle?.AnimateTurnRight();
    }

    public void OnArrived(PassengerTransporter transporter)
    {
        if (vehicle is { currentPathCompletion: > 0 and < NEARLY_THERE })
            vehicle.CompleteCurrentMovement();
    }

    public void OnLeave(PassengerTransporter transporter)
    {
        if (vehicle != null)
            _pullingOut = StartRoutine(PullOut(vehicle, transporter.speed));
    }

    /// <summary>A vehicle that has been held up goes back to its pool at the end of the road, not in plain view.</summary>
    public void OnLeft(PassengerTransporter transporter)
    {
        if (vehicle == null)
            return;

        if (vehicle.mover.tween != null || _pullingOut is { isDone: false })
            vehicle.onMoveEnd.Add(Dismiss);
        else
            Dismiss(vehicle);
        vehicle = null;
    }

    public void FocusOnTransporter()
    {
        if (vehicle != null)
            DependencyResolver.Find<CameraController>()?.Lock(vehicle);
    }

    private IEnumerator<Wait> PullOut(VehicleMovementController leaving, float speed)
    {
        leaving.respectOtherVehicles = true;
        leaving.AnimateTurnLeft();
        for (var waited = 0f; waited < PATIENCE && !leaving.IsRoadFree(giveWayAt); waited += Clock.frameTime * Engine.timeScale)
            yield return Wait.Frame;
        leaving.Move(speed, handlingSpot.leavePath);
    }

    private static void Dismiss(SplineMovementController gone)
    {
        gone.onMoveEnd.Remove(Dismiss);
        gone.sceneObject.Require<Disposer>().Dispose();
    }
}
