/*
 * Supplies the baggage sorting facility to the shared controller logic, passes check-ins on to it
 * and makes its vehicles depend on an active check-in desk.
 */
namespace Tarsel.Game;

/// <summary>The baggage sorting in the scene, with a belt for each cart.</summary>
public sealed class BaggageSortingController : HandlingFacilityController
{
    /// <summary>By vehicle index.</summary>
    public required IReadOnlyList<LuggageBelt> luggageBelts { get; init; }

    [Resolve] public CheckInSectionController? checkin { get; set; }

    public override BaggageSorting facility => (BaggageSorting)base.facility;

    public LuggageBelt GetLuggageBelt(int handlerIndex) => luggageBelts[handlerIndex];

    public void OnPassengerCheckedIn() => facility.OnPassengerCheckedIn();

    /// <summary>
    /// True both when checkin is null and when its count is 0, as the pattern matches neither.
    /// </summary>
    public override bool IsHandlerDependencyRequired() => checkin is not { activeControllerCount: > 0 };

    protected override AircraftHandlingFacility CreateInstance(HandlingFacilityEventAdapter adapter, AircraftHandlingFacility.ICallbacks callbacks) =>
        new BaggageSorting(adapter, callbacks);
}
