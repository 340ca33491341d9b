namespace Tarsel.Navigation;

/// <summary>Shows a parking spot's transporter as a vehicle, from when it drives in until it has gone.</summary>
public sealed class VehicleControllerDelegate : Component
{
    // A vehicle that is this far along when the model has arrived is left to finish in its own time.
    private const float NEARLY_THERE = 0.9f;

    public required VehicleSpawnerConnector spawner { get; init; }

    public required TransporterHandlingSpotController handlingSpot { get; init; }

    public VehicleMovementController? vehicle { get; private set; }

    public void OnArrive(PassengerTransporter transporter)
    {
        // An express transporter cuts the last departure short, and nobody will say that it has left.
        vehicle?.onMoveEnd.Add(Dismiss);
        if (vehicle is { mover.tween: null })
            Dismiss(vehicle);

        vehicle = spawner.GetInstance();
        vehicle?.respectOtherVehicles = false;
        vehicle?.Move(transporter.speed, handlingSpot.arrivalPath);
    }

    public void OnArrived(PassengerTransporter transporter)
    {
        if (vehicle is { currentPathCompletion: > 0 and < NEARLY_THERE })
            vehicle.CompleteCurrentMovement();
    }

    public void OnLeave(PassengerTransporter transporter)
    {
        vehicle?.respectOtherVehicles = true;
        vehicle?.Move(transporter.speed, handlingSpot.leavePath);
    }

    public void OnLeft(PassengerTransporter transporter)
    {
        if (vehicle != null)
            Dismiss(vehicle);
        vehicle = null;
    }

    private static void Dismiss(SplineMovementController gone)
    {
        gone.onMoveEnd.Remove(Dismiss);
        gone.sceneObject.Require<Disposer>().Dispose();
    }
}
