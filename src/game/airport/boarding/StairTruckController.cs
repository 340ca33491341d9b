/*
 * Supplies a boarding handler with the driving distance, speed and class range of a stair truck.
 * The base class builds the handler; CreateHandler then adds the speed override and switches the
 * manual semaphore off.
 */
namespace Tarsel.Game;

/// <summary>The stairs that drive up to aircraft of the middle classes. They never need a tap.</summary>
public sealed class StairTruckController : BoardingHandlerController
{
    public required PathManager pathToAircraft { get; init; }
    public required PathManager pathToParking { get; init; }
    public AirportClass minAircraftClass { get; init; } = AirportClass.Business;
    public AirportClass maxAircraftClass { get; init; } = AirportClass.Domestic;

    /// <summary>Metres per second.</summary>
    public float drivingSpeed { get; init; } = 1;

    public override float speed => drivingSpeed;

    /// <summary>
    /// Both ends are included, and the comparison relies on the order in which AirportClass
    /// declares its values.
    /// </summary>
    public override bool IsHandlingClass(AirportClass aircraftClass) => aircraftClass >= minAircraftClass && aircraftClass <= maxAircraftClass;

    /// <summary>
    /// Any destination that is not an AircraftStand counts as the way back to parking.
    /// </summary>
    public override float GetDistance(AircraftPropertyHandler vehicle, object from, object to) =>
        (to is AircraftStand ? pathToAircraft : pathToParking).GetLength();

    protected override BoardingHandler CreateHandler(IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter)
    {
        var created = base.CreateHandler(attributes, adapter);
        created.SetSpeedOverride(this);
        // Done whether or not the gate itself has been automated, so unboarding here never waits
        // for DoNext.
        created.SetAutomationEnabled();
        return created;
    }
}
