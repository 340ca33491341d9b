namespace Tarsel.Game;

/// <summary>The bridge that swings out to the largest aircraft.</summary>
public sealed class JetBridgeController : BoardingHandlerController
{
    public const string STATE_IN = "JetBridgeIn";
    public const string STATE_OUT = "JetBridgeOut";

    /// <summary>Seconds of game time that a swing takes.</summary>
    public const float SWING_TIME = 3;

    public override float speed => 1;

    public override bool IsHandlingClass(AirportClass aircraftClass) => aircraftClass > AirportClass.Domestic;

    public override float GetDistance(AircraftPropertyHandler vehicle, object from, object to) => SWING_TIME * speed;
}
