namespace Tarsel.Game;

/// <summary>The walkway across the apron, for aircraft that are low enough to step into.</summary>
public sealed class DirectBoardingController : BoardingHandlerController
{
    public override float speed => float.MaxValue;

    public override bool IsHandlingClass(AirportClass aircraftClass) => aircraftClass == AirportClass.Local;

    public override float GetDistance(AircraftPropertyHandler vehicle, object from, object to) => 0;
}
