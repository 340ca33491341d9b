namespace Tarsel.Game;

/// <summary>The baggage sorting in the scene, with a belt for each cart.</summary>
public sealed class BaggageSortingController : HandlingFacilityController
{
    public override BaggageSorting facility => (BaggageSorting)base.facility;

    public void OnPassengerCheckedIn() => facility.OnPassengerCheckedIn();

    protected override AircraftHandlingFacility CreateInstance(HandlingFacilityEventAdapter adapter, AircraftHandlingFacility.ICallbacks callbacks) =>
        new BaggageSorting(adapter, callbacks);
}
