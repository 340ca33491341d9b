namespace Tarsel.Content;

/// <summary>A section's controller and the ground that it covers.</summary>
public sealed record Site<T>(T controller, Rect ground) where T : AttributesHolder;

/// <summary>The sections of one airport that have a page.</summary>
public sealed record AirportSections
{
    public required Site<PassengerProviderSectionController> street { get; init; }
    public required Site<CheckInSectionController> checkIn { get; init; }
    public required Site<SecuritySectionController> security { get; init; }
    public Site<DutyFreeSectionController>? dutyFree { get; init; }
    public required Site<BoardingSectionController> boarding { get; init; }
    public required Site<TowerController> tower { get; init; }
    public required Site<BaggageSortingController> baggage { get; init; }
    public required Site<FuelStationController> fuel { get; init; }

    /// <summary>The aircraft stands, by gate index.</summary>
    public required IReadOnlyList<Site<AircraftGateController>> stands { get; init; }
}
