namespace Tarsel.Game;

public sealed class AircraftInfoEvent : SceneEvent<AircraftInfo>;

public sealed class AircraftControllerEvent : SceneEvent<AircraftController, Aircraft>;

/// <summary>The moments of an aircraft's visit, in their order, for the scene to wire.</summary>
public sealed class TowerEventAdapter
{
    public AircraftInfoEvent onAircraftCreated { get; } = new();
    public AircraftInfoEvent onAircraftLanding { get; } = new();
    public AircraftInfoEvent onTaxiToStand { get; } = new();
    public AircraftInfoEvent onAircraftReadyToHandle { get; } = new();
    public AircraftInfoEvent onAircraftHandlingDone { get; } = new();

    /// <summary>The aircraft waits for the player's tap.</summary>
    public AircraftInfoEvent onWaitingForTaxiToRunway { get; } = new();

    public AircraftInfoEvent onTaxiToRunwayProceed { get; } = new();
    public AircraftControllerEvent onTaxiToRunway { get; } = new();
    public AircraftInfoEvent onReadyToTakeOff { get; } = new();

    /// <summary>The aircraft waits for a tap at the holding point, which it does only with <see cref="Tower.MANUAL_TAKEOFF"/>.</summary>
    public AircraftInfoEvent onWaitingForTakeOff { get; } = new();

    public AircraftInfoEvent onTakeOffProceed { get; } = new();
    public AircraftInfoEvent onTakeOff { get; } = new();

    /// <summary>The aircraft has left and pays its reward. Its model is destroyed right afterwards.</summary>
    public AircraftInfoEvent onAircraftGone { get; } = new();
}
