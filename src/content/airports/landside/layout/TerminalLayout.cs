namespace Tarsel.Content;

/// <summary>
/// The terminal's ground plan, in x and z. The concourse lies along the apron's edge at z = 0. Departures walk north to it
/// through the main hall; arrivals walk south through a wing on the hall's east side.
/// </summary>
public sealed class TerminalLayout
{
    public const float WALL_THICKNESS = 0.3f;

    public const float GATE_DOOR_WIDTH = 3.6f;

    private const float CONCOURSE_DEPTH = 13;
    private const float LOUNGE_DEPTH = 10;
    private const float CHECKPOINT_DEPTH = 18;
    private const float CHECKPOINT_PITCH = 6;
    private const float DUTY_FREE_DEPTH = 15;
    private const float STORE_PITCH = 8;
    private const float WING_WIDTH = 16;
    private const float DOOR_WIDTH = 6;

    /// <param name="gateDoors">The x of each gate's door in the apron wall.</param>
    public TerminalLayout(AirportPlan plan, IReadOnlyList<float> gateDoors)
    {
        var width = MathF.Max(Math.Max(plan.desks, plan.lanes) * CHECKPOINT_PITCH + 6, MathF.Max(plan.stores * STORE_PITCH + 4, 24));
        lounge = Band(new Rect(-width / 2, -CONCOURSE_DEPTH, width, 0), LOUNGE_DEPTH);
        dutyFree = Band(lounge, plan.stores > 0 ? DUTY_FREE_DEPTH : 0);
        security = Band(dutyFree, CHECKPOINT_DEPTH);
        checkIn = Band(security, CHECKPOINT_DEPTH);
        mainHall = Rect.Between(checkIn.min, lounge.max);
        arrivals = new Rect(mainHall.xMax, mainHall.y, WING_WIDTH, mainHall.height);
        concourse = Rect.Between(
            new Vector2(MathF.Min(gateDoors.Min() - 16, mainHall.x), -CONCOURSE_DEPTH),
            new Vector2(MathF.Max(gateDoors.Max() + 8, arrivals.xMax), 0));

        desks = Row(Desks.checkIn, plan.desks, CHECKPOINT_PITCH, checkIn.yMax - 4);
        lanes = Row(Desks.securityLane, plan.lanes, CHECKPOINT_PITCH, security.yMax - 4);
        stores = [.. Row(Desks.Shop(0), plan.stores, STORE_PITCH, dutyFree.yMax - 4).Select((store, i) => store with { desk = Desks.Shop(i) })];
        gates = [.. gateDoors.Select(x => new DeskPlace(Desks.boardingGate, new Vector3(x - 1.35f, 0, -2)))];
        this.gateDoors = [.. gateDoors.Select(x => new Vector3(x + 0.5f, 0, 0))];
        entrance = new Vector3(0, 0, mainHall.y);
        exit = new Vector3(arrivals.center.X, 0, arrivals.y);
        carousel = Rect.Around(arrivals.center + new Vector2(3, 4), new Vector2(4.4f, 10));
        walls = [.. Walls()];
        fixtures = [.. Furnishing.Of(this)];
    }

    public Rect concourse { get; }

    public Rect lounge { get; }

    /// <summary>Has no depth at an airport without stores.</summary>
    public Rect dutyFree { get; }

    public Rect security { get; }

    public Rect checkIn { get; }

    /// <summary>From check-in to the lounge.</summary>
    public Rect mainHall { get; }

    public Rect arrivals { get; }

    /// <summary>The main hall and the arrivals wing together.</summary>
    public Rect halls => Rect.Between(mainHall.min, arrivals.max);

    /// <summary>In the order of unlocking, like the lanes, stores and gates.</summary>
    public IReadOnlyList<DeskPlace> desks { get; }

    public IReadOnlyList<DeskPlace> lanes { get; }

    public IReadOnlyList<DeskPlace> stores { get; }

    public IReadOnlyList<DeskPlace> gates { get; }

    /// <summary>The middle of each gate's door to the apron.</summary>
    public IReadOnlyList<Vector3> gateDoors { get; }

    /// <summary>The middle of the door from the street.</summary>
    public Vector3 entrance { get; }

    /// <summary>The middle of the door to the street.</summary>
    public Vector3 exit { get; }

    public Rect carousel { get; }

    /// <summary>The ends of the belt that brings bags from a hatch in the east wall to the carousel.</summary>
    public (Vector3 join, Vector3 hatch) carouselFeed => (
        new Vector3(carousel.xMax - 0.58f, Furniture.CAROUSEL_HEIGHT, carousel.center.Y),
        new Vector3(arrivals.xMax - 0.9f, Furniture.CAROUSEL_HEIGHT, carousel.center.Y));

    /// <summary>Every piece of wall between the doors.</summary>
    public IReadOnlyList<Rect> walls { get; }

    public IReadOnlyList<Fixture> fixtures { get; }

    private static Rect Band(Rect northOf, float depth) => northOf with { y = northOf.y - depth, height = depth };

    // The first stands in the middle, and the others join it on either side.
    private static DeskPlace[] Row(Desk desk, int count, float pitch, float z) =>
    [
        .. Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * pitch).OrderBy(MathF.Abs).Select(x => new DeskPlace(desk, new Vector3(x, 0, z))),
    ];

    private static Rect Wall(float x1, float z1, float x2, float z2) => Rect.Between(new(x1, z1), new(x2, z2)).Grown(WALL_THICKNESS / 2);

    private static IEnumerable<Rect> WallWithDoors(float west, float east, float z, IEnumerable<float> doors, float doorWidth)
    {
        foreach (var door in doors.Order())
        {
            yield return Wall(west, z, door - doorWidth / 2, z);
            west = door + doorWidth / 2;
        }

        yield return Wall(west, z, east, z);
    }

    private IEnumerable<Rect> Walls() =>
    [
        .. WallWithDoors(concourse.x, concourse.xMax, 0, gateDoors.Select(door => door.X), GATE_DOOR_WIDTH),
        Wall(concourse.x, concourse.y, concourse.x, 0),
        Wall(concourse.xMax, concourse.y, concourse.xMax, 0),
        Wall(concourse.x, concourse.y, mainHall.x, concourse.y),
        .. WallWithDoors(arrivals.x, concourse.xMax, concourse.y, [arrivals.center.X], DOOR_WIDTH),
        Wall(mainHall.x, mainHall.y, mainHall.x, mainHall.yMax),
        Wall(arrivals.x, arrivals.y, arrivals.x, arrivals.yMax),
        Wall(arrivals.xMax, arrivals.y, arrivals.xMax, arrivals.yMax),
        .. WallWithDoors(mainHall.x, arrivals.xMax, mainHall.y, [entrance.X, exit.X], DOOR_WIDTH),
    ];
}
