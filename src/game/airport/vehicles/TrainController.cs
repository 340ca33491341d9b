namespace Tarsel.Navigation;

/// <summary>Shows the transporter of a station's platform as a train, and lets its passengers out of the doors.</summary>
public sealed class TrainController : SplineMovementController
{
    private const int ACTIVE_WAGONS = 1;

    public required TransporterHandlingSpotController platform { get; init; }

    public required TerminalAgentSpawner passengerSpawner { get; init; }

    public required IReadOnlyList<TrainWagon> wagons { get; init; }

    /// <summary>Its entrance gives the height of the platform.</summary>
    public required TerminalAgentContainer container { get; init; }

    public override void Move(float speed, params ISplinePath[] paths)
    {
        RefreshWagonsCount();
        base.Move(speed, paths);
    }

    public void RefreshWagonsCount()
    {
        for (var i = 0; i < wagons.Count; i++)
            wagons[i].sceneObject.active = i < ACTIVE_WAGONS;
    }

    public void Arrive(PassengerTransporter transporter) => Move(transporter.speed, platform.arrivalPath);

    public void Departure(PassengerTransporter transporter) => Move(transporter.speed, platform.leavePath);

    public TerminalAgent? SpawnPassenger()
    {
        var door = Chance.Pick(wagons[Chance.Range(0, ACTIVE_WAGONS)].doorPoints);
        return passengerSpawner.GetInstance(door.position with { Y = container.entranceCenter.Y });
    }
}

/// <summary>A wagon and the places where passengers step out of it.</summary>
public sealed class TrainWagon : Component
{
    public required IReadOnlyList<Transform> doorPoints { get; init; }
}
