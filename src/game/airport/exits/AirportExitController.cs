namespace Tarsel.Game;

/// <summary>Runs an <see cref="AirportExit"/> with vehicles that take turns at its stand.</summary>
public sealed class AirportExitController : TerminalSectionController
{
    // Metres per second.
    private const float SPEED_TO_STAND = 2;

    private float _speed;
    private int _currentTransporterIndex;

    /// <summary>The way on which a full vehicle drives off.</summary>
    public required PathManager path { get; init; }

    public required PathManager pathToStand { get; init; }

    /// <summary>The first starts at the stand, and its mover's speed is that of all when they drive off.</summary>
    public required IReadOnlyList<VehicleMovementController> transporters { get; init; }

    /// <summary>The passengers in the vehicle at the stand, as text.</summary>
    public StringEvent onTransporterFillChanged { get; } = new();

    public new AirportExit section => (AirportExit)base.section;

    public void ResetSectionFill() => section.ResetTransporterFill();

    protected override void OnConfigure()
    {
        _speed = transporters[0].mover.speed;
        base.OnConfigure();
    }

    protected override TerminalSection CreateSection(TerminalSection.HallCallback hallCallback)
    {
        var exit = new AirportExit(config, eventAdapter, hallCallback);
        exit.onTransporterFull += OnTransporterFull;
        exit.input.onFlowProcessed += (_, _) => onTransporterFillChanged.Raise(exit.transporterFill.ToString());
        return exit;
    }

    private void OnTransporterFull()
    {
        var full = transporters[_currentTransporterIndex];
        full.Move(_speed, path);
        _currentTransporterIndex = (_currentTransporterIndex + 1) % transporters.Count;

        var next = transporters[_currentTransporterIndex];
        if (next == full)
            next.onMoveEnd.Add(BringToStand);
        else
            BringToStand(next);
    }

    private void BringToStand(SplineMovementController vehicle)
    {
        vehicle.onMoveEnd.Remove(BringToStand);
        vehicle.onMoveEnd.Add(OnMoveToStandEnd);
        vehicle.Move(SPEED_TO_STAND, pathToStand);
    }

    private void OnMoveToStandEnd(SplineMovementController vehicle)
    {
        vehicle.onMoveEnd.Remove(OnMoveToStandEnd);
        ResetSectionFill();
    }
}
