namespace Tarsel.Content;

/// <summary>Where everything of an airport's street and terminal is, and where its passengers may walk.</summary>
public sealed class LandsideLayout
{
    // Metres between the middle of a passenger and a wall or desk.
    private const float CLEARANCE = 0.35f;

    private const float WAITING_DEPTH = 4.5f;

    /// <param name="gateDoors">The x of each gate's door in the apron wall.</param>
    public LandsideLayout(AirportPlan plan, IReadOnlyList<float> gateDoors)
    {
        this.plan = plan;
        terminal = new TerminalLayout(plan, gateDoors);
        street = new StreetLayout(plan, terminal);
        forecourt = Rect.Around(terminal.entrance.OnGround() - new Vector2(0, 3), new Vector2(10 + 3 * plan.spots.Count, 4));
        lounge = Rect.Between(terminal.lounge.min + Vector2.One, new Vector2(terminal.lounge.xMax - 1, terminal.concourse.y + 4));
        navigationMesh = CreateNavigationMesh();
    }

    public AirportPlan plan { get; }

    public TerminalLayout terminal { get; }

    public StreetLayout street { get; }

    /// <summary>Where passengers wait outside while check-in is full.</summary>
    public Rect forecourt { get; }

    /// <summary>Where passengers wait for their aircraft.</summary>
    public Rect lounge { get; }

    /// <summary>Where passengers may walk. It is worked out with the rest of the layout, on the worker that prepares an airport.</summary>
    public NavigationMesh navigationMesh { get; }

    /// <summary>The strip beside the carousel from which bags are taken.</summary>
    public Rect claim => terminal.carousel with { x = terminal.carousel.x - 1.6f, width = 1.1f };

    /// <summary>The ground that the street and the terminal cover together.</summary>
    public Rect bounds => Rect.Between(Vector2.Min(terminal.concourse.min, street.road.min), Vector2.Max(terminal.concourse.max, street.road.max));

    /// <summary>The south end of a room, where passengers wait for a place in one of its queues.</summary>
    public static Rect WaitingArea(Rect room) => new(room.x + 1, room.y + 0.8f, room.width - 2, WAITING_DEPTH - 0.8f);

    /// <summary>Waiting passengers stroll only on the open floor, so each stays in its own area and out of the queues.</summary>
    private NavigationMesh CreateNavigationMesh()
    {
        Rect[] floors = [terminal.concourse, terminal.mainHall, terminal.arrivals, street.pavement];
        Rect[] openFloors =
        [
            forecourt, lounge, WaitingArea(terminal.checkIn), WaitingArea(terminal.security),
            .. plan.stores > 0 ? [WaitingArea(terminal.dutyFree)] : Array.Empty<Rect>(),
            Rect.Around(street.departurePoint.OnGround(), new Vector2(4, 1.8f)),
        ];
        return new NavigationMesh(
            [.. floors.Select(floor => new NavigationFloor(floor, area: NavigationAreas.Passage)), .. openFloors.Select(floor => new NavigationFloor(floor))],
            Obstacles(),
            CLEARANCE);
    }

    /// <summary>Everything that passengers walk round.</summary>
    public IEnumerable<Rect> Obstacles() =>
    [
        .. terminal.walls,
        .. terminal.fixtures.Select(fixture => fixture.footprint),
        .. terminal.desks.Concat(terminal.stores).Concat(terminal.gates).Select(place => place.footprint),
        terminal.carousel,

        // The only ways through the security line are the links of its arches.
        terminal.security with { y = terminal.lanes[0].position.Z - 0.3f, height = 0.6f },
        .. terminal.lanes.Select(lane => lane.ToWorld(new Rect(0.1f, -2.8f, 1.3f, 4.8f))),
    ];
}
