namespace Tarsel.Content;

/// <summary>
/// Where everything beyond the terminal's wall is. That wall runs along z = 0, and "north" is away from it.
/// From there on come the service road, the stands, the taxiway and the runway; the two yards flank the stands.
/// </summary>
public sealed class AirsideLayout
{
    /// <summary>Metres from one stand to the next: room for the widest wings and for the vehicles between two noses.</summary>
    public const float STAND_PITCH = 30;

    /// <summary>The z of the service road's two lanes.</summary>
    public const float EASTBOUND = 4.5f, WESTBOUND = 8;

    /// <summary>The turning radius of carts and tankers.</summary>
    public const float ROAD_TURN = 3;

    private const float WING_CLEARANCE = 2;

    public AirsideLayout(int standCount, int carts, int tankers, AirportClass largestClass)
    {
        this.largestClass = largestClass;
        fleet = [.. Fleet.all.Where(design => design.aircraftClass <= largestClass)];
        var tails = StandLayout.DOOR_Z + fleet.Max(design => design.door.Z + design.length / 2);
        var taxiway = MathF.Ceiling(tails + fleet.Max(design => design.span) / 2 + WING_CLEARANCE);
        stands = [.. Enumerable.Range(0, standCount).Select(i => new StandLayout((i - (standCount - 1) / 2f) * STAND_PITCH, taxiway))];
        airfield = new AirfieldLayout(stands[0].x, stands[^1].x, taxiway);
        baggageYard = YardLayout.West(stands[0].x - 21, carts);
        fuelYard = YardLayout.East(stands[^1].x + 21, tankers);
        towerSite = new Vector3(baggageYard.building.center.X, 0, baggageYard.building.yMax + 8);
    }

    public AirportClass largestClass { get; }

    /// <summary>The aircraft that may come here.</summary>
    public IReadOnlyList<AircraftDesign> fleet { get; }

    /// <summary>From west to east, by gate index.</summary>
    public IReadOnlyList<StandLayout> stands { get; }

    public AirfieldLayout airfield { get; }
    public YardLayout baggageYard { get; }
    public YardLayout fuelYard { get; }
    public Vector3 towerSite { get; }

    public Rect serviceRoad => Rect.Between(new(baggageYard.area.x, EASTBOUND - 2), new(fuelYard.area.xMax, WESTBOUND + 2));

    /// <summary>The pavement under the stands, from the terminal's wall to the taxiway's centre line.</summary>
    public Rect apron => Rect.Between(new(baggageYard.area.xMax, 0), new(fuelYard.area.x, airfield.taxiwayZ));

    /// <summary>All of it, from the terminal's wall to beyond the runway.</summary>
    public Rect grounds => Rect.Between(
        new(MathF.Min(baggageYard.building.x, airfield.runway.x), 0), new(MathF.Max(fuelYard.building.xMax, airfield.runway.xMax), airfield.runway.yMax + 14));

    /// <summary>The gate index of the stand that is nearest to a point.</summary>
    public int StandNearest(Vector3 point) => Math.Clamp((int)MathF.Round((point.X - stands[0].x) / STAND_PITCH), 0, stands.Count - 1);

    /// <summary>Where a stand leaves the taxiway, or would if the row went on.</summary>
    public Vector3 Junction(int gateIndex) => stands[0].junction + Vector3.UnitX * STAND_PITCH * gateIndex;
}
