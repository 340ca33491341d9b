/*
 * Makes the shared facility controller run a FuelStation, with facility narrowed to that type for
 * callers that need it.
 */
namespace Tarsel.Game;

/// <summary>The fuel station in the scene.</summary>
public sealed class FuelStationController : HandlingFacilityController
{
    public override FuelStation facility => (FuelStation)base.facility;

    protected override AircraftHandlingFacility CreateInstance(HandlingFacilityEventAdapter adapter, AircraftHandlingFacility.ICallbacks callbacks) =>
        new FuelStation(adapter, callbacks);
}
