/*
 * Starts a vehicle's moves along the path that its facility holds for the pair of vehicle index
 * and stand index.
 */
namespace Tarsel.Navigation;

/// <summary>Drives a cart or a tanker along its facility's paths.</summary>
public class PropertyHandlerMovementController : SplineMovementController
{
    public required PropertyHandlerController handler { get; init; }

    /// <summary>
    /// The speed is read once, at the start; a ServiceDriver on this mover changes it afterwards.
    /// </summary>
    public void MoveToAircraftStand(AircraftPropertyHandler vehicle, AircraftStand stand) =>
        Move(vehicle.speed, handler.facility.GetPathToAircraftStand(vehicle.index, stand.index));

    public void MoveToFacility(AircraftPropertyHandler vehicle, AircraftStand stand, AircraftHandlingFacility facility) =>
        Move(vehicle.speed, handler.facility.GetPathFromAircraftStand(vehicle.index, stand.index));
}
