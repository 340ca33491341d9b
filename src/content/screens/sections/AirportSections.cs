/*
 * Pairs each section's controller with the ground it covers, so that screens can work from one
 * record instead of the wiring. Of builds the record once from the landside and airside wiring,
 * taking most areas as they are and working out those of the tower, the baggage yard and the fuel
 * yard.
 */
namespace Tarsel.Content;

/// <summary>A section's controller and the ground that it covers.</summary>
public sealed record Site<T>(T controller, Rect ground) where T : AttributesHolder;

/// <summary>The sections of one airport that have a page.</summary>
public sealed record AirportSections
{
    /// <summary>
    /// The tower has a site point but no area, so a square of 9 by 9 around that point stands for
    /// its ground.
    /// </summary>
    private const float TOWER_WIDTH = 9;

    public required Site<PassengerProviderSectionController> street { get; init; }
    public required Site<CheckInSectionController> checkIn { get; init; }
    public required Site<SecuritySectionController> security { get; init; }
    /// <summary>
    /// Null when the landside has no duty free, the one section here that may be absent.
    /// </summary>
    public Site<DutyFreeSectionController>? dutyFree { get; init; }
    public required Site<BoardingSectionController> boarding { get; init; }
    public required Site<TowerController> tower { get; init; }
    public required Site<BaggageSortingController> baggage { get; init; }
    public required Site<FuelStationController> fuel { get; init; }

    /// <summary>What comes to each of the street's spots.</summary>
    public required IReadOnlyList<Transport> stops { get; init; }

    /// <summary>The aircraft stands, by gate index.</summary>
    public required IReadOnlyList<Site<AircraftGateController>> stands { get; init; }

    /// <summary>
    /// Stops and stands are copied into lists in the order of the wiring, so an index into them
    /// matches the spot or stand there.
    /// </summary>
    public static AirportSections Of(LandsideWiring landside, AirsideWiring airside) => new()
    {
        street = new(landside.street.controller, landside.street.area),
        checkIn = new(landside.checkIn.controller, landside.checkIn.area),
        security = new(landside.security.controller, landside.security.area),
        dutyFree = landside.dutyFree == null ? null : new(landside.dutyFree, landside.layout.terminal.dutyFree),
        boarding = new(landside.boarding.controller, landside.boarding.area),
        tower = new(airside.tower.controller, Rect.Around(airside.layout.towerSite.OnGround(), new Vector2(TOWER_WIDTH))),
        baggage = new(airside.baggage.controller, GroundOf(airside.baggage.yard)),
        fuel = new(airside.fuel.controller, GroundOf(airside.fuel.yard)),
        stops = [.. landside.layout.street.spots.Select(spot => spot.transport)],
        stands = [.. airside.stands.Select(stand => new Site<AircraftGateController>(stand.gate, stand.layout.area))],
    };

    /// <summary>
    /// The smallest rectangle around both the yard and its building. An area from (0, 0) to (10, 6)
    /// with a building from (8, 4) to (14, 9) gives (0, 0) to (14, 9).
    /// </summary>
    private static Rect GroundOf(YardLayout yard) => Rect.Between(Vector2.Min(yard.area.min, yard.building.min), Vector2.Max(yard.area.max, yard.building.max));
}
