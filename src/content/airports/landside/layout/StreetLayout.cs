namespace Tarsel.Content;

/// <summary>A parking spot or platform, and the ways of its vehicles as points.</summary>
/// <param name="approach">The shared way that <paramref name="wayIn"/> leaves and <paramref name="wayOut"/> joins.</param>
/// <param name="exitPoint">Where passengers step out.</param>
public sealed record SpotLayout(Transport transport, Vector3[] approach, Vector3[] wayIn, Vector3[] wayOut, Vector3 exitPoint)
{
    public Vector3 stop => wayIn[^1];

    public float arrivalDistance => Vector3.Distance(approach[0], wayIn[0]) + Length(wayIn);

    public float departureDistance => Length(wayOut) + Vector3.Distance(wayOut[^1], approach[^1]);

    /// <summary>The ground that is marked out while the spot is locked.</summary>
    public Rect plot => transport == Transport.Train
        ? Rect.Around(stop.OnGround() + new Vector2(0, 3), new Vector2(StreetLayout.TRAIN_CARS * StreetVehicles.TRAIN_CAR_LENGTH, 2.4f))
        : Rect.Around(stop.OnGround(), new Vector2(StreetLayout.BayLength(transport) - 5, 2.2f));

    private static float Length(Vector3[] way) => way.Zip(way[1..], Vector3.Distance).Sum();
}

/// <summary>
/// The ground plan south of the terminal: the pavement, the bays along its kerb and a one-way road that runs west from one
/// tunnel to another. The railway ends west of the terminal, and the buses for arrivals leave from its east.
/// </summary>
public sealed class StreetLayout
{
    public const float LANE_WIDTH = 3.4f;
    public const int TRAIN_CARS = 2;

    /// <summary>Metres between the road's waypoints.</summary>
    public const float WAYPOINT_SPACING = 6;

    private const float PAVEMENT_DEPTH = 7;
    private const float TRAIN_LENGTH = TRAIN_CARS * StreetVehicles.TRAIN_CAR_LENGTH;

    private readonly float _bayZ;
    private readonly float _laneZ;

    public StreetLayout(AirportPlan plan, TerminalLayout terminal)
    {
        var front = terminal.mainHall.y;
        _bayZ = front - PAVEMENT_DEPTH - LANE_WIDTH / 2;
        _laneZ = _bayZ - LANE_WIDTH;

        var bays = Bays([.. plan.spots.Where(transport => transport != Transport.Train)]);
        var west = MathF.Min(bays.Min(bay => bay.x) - 10, terminal.mainHall.x - (plan.hasTrain ? TRAIN_LENGTH + 5 : 2));
        var east = MathF.Max(bays.Max(bay => bay.x) + 10, terminal.arrivals.xMax + (plan.busSpots > 0 ? 14 : 2));
        pavement = new Rect(west, front - PAVEMENT_DEPTH, east - west, PAVEMENT_DEPTH);
        road = new Rect(west - 10, _laneZ - LANE_WIDTH / 2, east - west + 20, 2 * LANE_WIDTH);

        // The road's ends lie deep enough in the tunnels to hide a bus.
        var (first, last) = (GridAfter(road.xMax + 5), GridBefore(road.x - 5));
        lane = [.. Enumerable.Range(0, (int)((first - last) / WAYPOINT_SPACING) + 1).Select(i => OnLane(first - i * WAYPOINT_SPACING))];

        var trackZ = front + 1.5f;
        railway = plan.hasTrain ? Rect.Between(new(west - 14, trackZ - 1.5f), new(terminal.mainHall.x - 1, trackZ + 1.5f)) : null;
        spots = [.. bays.Select(bay => Bay(bay.transport, bay.x)), .. railway is { } track ? [Platform(track)] : Array.Empty<SpotLayout>()];
        busLoop = plan.busSpots > 0 ? Rect.Between(new(terminal.arrivals.xMax + 1, front), new(east + 4, front + 13)) : null;
        departurePoint = busLoop is { } loop ? new Vector3(loop.xMax - 8, 0, front - 1.4f) : terminal.exit + new Vector3(6.5f, 0, -2);
    }

    public Rect pavement { get; }

    /// <summary>The bays and the lane, from one tunnel's mouth to the other's.</summary>
    public Rect road { get; }

    /// <summary>The lane's waypoints.</summary>
    public Vector3[] lane { get; }

    /// <summary>In the order of unlocking.</summary>
    public IReadOnlyList<SpotLayout> spots { get; }

    /// <summary>The track, from its tunnel's mouth in the west to its buffers.</summary>
    public Rect? railway { get; }

    /// <summary>The yard in which the buses for arrivals turn. Their depot's doors are its east side.</summary>
    public Rect? busLoop { get; }

    /// <summary>Where arrivals are last seen: under the bus shelter, or else on the stairs to the car park.</summary>
    public Vector3 departurePoint { get; }

    /// <summary>From inside the depot to the stop.</summary>
    public static Vector3[] BusWayIn(Rect loop) => [new(loop.xMax + 5, 0, loop.y + 1.6f), new(loop.xMax - 6, 0, loop.y + 1.6f)];

    /// <summary>From the stop round the yard and back into the depot.</summary>
    public static Vector3[] BusWayOut(Rect loop)
    {
        const float RADIUS = 4.5f;
        var centre = new Vector3(loop.x + RADIUS + 2.6f, 0, loop.y + 1.6f + RADIUS);
        var turn = Enumerable.Range(0, 5).Select(i => centre + Vector3.Transform(-Vector3.UnitZ * RADIUS, Rotations.Yaw(45 * i)));
        return [BusWayIn(loop)[1], .. turn, centre + new Vector3(4, 0, RADIUS), new(loop.xMax + 5, 0, centre.Z + RADIUS)];
    }

    /// <summary>The length of kerb that a vehicle needs.</summary>
    public static float BayLength(Transport transport) => transport == Transport.Bus ? 17 : 11;

    // The first is in front of the door, and the others join it on either side.
    private static List<(Transport transport, float x)> Bays(Transport[] transports)
    {
        var bays = new List<(Transport, float)> { (transports[0], 0) };
        var (west, east) = (-BayLength(transports[0]) / 2, BayLength(transports[0]) / 2);
        foreach (var transport in transports[1..])
        {
            var length = BayLength(transport);
            bays.Add((transport, east <= -west ? (east += length) - length / 2 : (west -= length) + length / 2));
        }

        return bays;
    }

    private static float GridAfter(float x) => MathF.Ceiling(x / WAYPOINT_SPACING) * WAYPOINT_SPACING;

    private static float GridBefore(float x) => -GridAfter(-x);

    private static SpotLayout Platform(Rect track)
    {
        var stop = new Vector3(track.xMax - 1.5f - TRAIN_LENGTH / 2, 0, track.center.Y);
        var mouth = stop with { X = track.x - TRAIN_LENGTH / 2 - 1 };
        var deep = mouth - Vector3.UnitX;
        return new SpotLayout(Transport.Train, [deep, mouth], [mouth, stop], [stop, deep], stop with { Z = track.y - 0.5f });
    }

    private Vector3 OnLane(float x) => new(x, 0, _laneZ);

    private SpotLayout Bay(Transport transport, float x)
    {
        var reach = BayLength(transport) / 2 + 3;
        var stop = new Vector3(x, 0, _bayZ);
        Vector3[] Bend(float side) => [new(x + side * 1.5f, 0, _bayZ - 0.1f), new(x + side * reach, 0, _laneZ + 0.3f)];
        return new SpotLayout(
            transport,
            lane,
            [OnLane(GridAfter(x + reach + 2)), .. Bend(1).Reverse(), stop],
            [stop, .. Bend(-1), OnLane(GridBefore(x - reach - 2))],
            new Vector3(x - (transport == Transport.Bus ? 3 : 0), 0, pavement.y + 0.2f));
    }
}
