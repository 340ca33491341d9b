/*
 * Builds the geometry of the street from the rectangles and points of a StreetLayout. DrawGround
 * lays the flat surfaces and then calls the helpers for tunnels, verge and either bus yard or car
 * park stairs, all into one mesh. Stop and Barrier stand apart from it and make shapes of their
 * own, round a vehicle's stop and at a given position. Most helpers first open a frame with
 * mesh.At, so the coordinates after it are relative to that place and its yaw.
 */
namespace Tarsel.Content;

/// <summary>The road, the pavement and the railway, with the tunnels and the depot that vehicles come from.</summary>
public static class StreetModels
{
    /// <summary>
    /// Heights of the flat layers, which must stay distinct and in this order: surfaces that share
    /// a height flicker where they overlap.
    /// </summary>
    private const float TARMAC = 0.025f;
    private const float PAVING = 0.035f;
    private const float MARKING = 0.05f;
    private const float TUNNEL_HEIGHT = 4.6f;

    public static void DrawGround(MeshBuilder mesh, StreetLayout street, Landscape landscape)
    {
        var (road, pavement) = (street.road, street.pavement);
        var paving = Color.Hex(Paints.CONCRETE).Lighter(0.35f);
        // The lowest layer, which shows only as a rim half a metre wide around the tarmac.
        mesh.Patch(road.Grown(0.5f), 0.004f, paving);
        mesh.Patch(pavement, PAVING, paving);
        // Lies 0.008 below the markings, which puts it above the paving at 0.035 but under the
        // white kerb strip.
        mesh.Dashes(new Vector3(pavement.x, MARKING - 0.008f, pavement.center.Y), new Vector3(pavement.xMax, MARKING - 0.008f, pavement.center.Y), pavement.height, 0.12f, 2.4f, paving.Darker(0.08f));
        mesh.Patch(pavement with { height = 0.35f }, MARKING, Paints.WHITE);
        mesh.Patch(road, TARMAC, landscape.asphalt);
        // Yaw -90 points the arrows west, the way the traffic runs.
        for (var x = road.x + 8; x < road.xMax; x += 16)
            mesh.Arrow(new Vector3(x, MARKING, street.lane[0].Z), length: 3, yaw: -90, Paints.PALE);
        // The lane's ends lie 5 to 11 m beyond the road, because they are rounded outwards to the
        // 6 m grid, so the hill has to be deep enough for a vehicle waiting there.
        DrawTunnel(mesh, new Vector3(road.xMax, 0, road.center.Y), yaw: -90, road.height, depth: 16, landscape);
        DrawTunnel(mesh, new Vector3(road.x, 0, road.center.Y), yaw: 90, road.height, depth: 16, landscape);
        DrawVerge(mesh, pavement.x, pavement.xMax, road.y, landscape);

        if (street.railway is { } track)
        {
            mesh.Track(new Vector3(track.x, 0, track.center.Y), new Vector3(track.xMax, 0, track.center.Y));
            // The buffers' near face is 0.75 m from the end of the track, and a train stops 1.5 m
            // from it.
            mesh.Box(new Vector3(track.xMax - 0.5f, 0, track.center.Y), new Vector3(0.5f, 1.1f, 2.2f), Paints.RED);
            // A train waits with its far end its own length plus 2 m behind the mouth, so a longer
            // train needs a deeper hill.
            DrawTunnel(mesh, new Vector3(track.x, 0, track.center.Y), yaw: 90, track.height + 0.6f, depth: 23, landscape);
        }

        if (street.busLoop is { } yard)
            DrawBusYard(mesh, yard, street.departurePoint, landscape);
        else
            DrawCarParkStairs(mesh, street.departurePoint);
    }

    /// <summary>What is built for a spot, round the point where its vehicle stops.</summary>
    public static Shape Stop(Transport transport) => Shape.Shared((nameof(Stop), transport), mesh =>
    {
        // The drawing may depend on nothing but the transport, since that is all the key tells
        // apart.
        if (transport == Transport.Train)
        {
            // The canopy stands 3 m north of the stop, in line with the spot's plot, while
            // passengers step out on the south side.
            using var farSide = mesh.At(0, 0, 3);
            mesh.PlatformCanopy(StreetLayout.TRAIN_CARS * StreetVehicles.TRAIN_CAR_LENGTH, Paints.RED);
            return;
        }

        // Half the marked box, 2 m short of the bay at either end: 6.5 for a bus, whose bay is 17
        // long, and 3.5 for the others.
        var (x, z) = (StreetLayout.BayLength(transport) / 2 - 2, StreetLayout.LANE_WIDTH / 2 - 0.3f);
        var paint = transport == Transport.Bus ? Paints.WHITE : Paints.YELLOW;
        mesh.Ribbon([new(-x, MARKING, -z), new(x, MARKING, -z), new(x, MARKING, z), new(-x, MARKING, z)], 0.16f, paint, closed: true);
        mesh.GroundText(transport.ToString().ToUpperInvariant(), Vector3.UnitY * MARKING, 1.2f, paint);
    });

    /// <summary>A pole that reaches south across a bus's lane until it is switched on.</summary>
    public static PoleSwitch Barrier(SceneObject parent, Vector3 position)
    {
        var root = parent.Child("Barrier", position);
        Shape.Of(mesh => mesh.Box(Vector3.Zero, new Vector3(0.45f, 1.2f, 0.45f), Paints.YELLOW)).AddTo(root);
        // The pole has a pivot of its own, 1 m up at its inner end, so that it can turn while the
        // post stays still.
        var pole = root.Child("Pole", Vector3.UnitY);
        Shape.Of(mesh => mesh.Beam(Vector3.Zero, -Vector3.UnitZ * 3.6f, 0.16f, Paints.RED)).AddTo(pole);
        return root.Add(new PoleSwitch { pole = pole.transform, rotationOn = Rotations.Euler(80, 0, 0) });
    }

    /// <summary>Lamps, with a bed of shrubs between each two.</summary>
    private static void DrawVerge(MeshBuilder mesh, float west, float east, float kerb, Landscape landscape)
    {
        const float PITCH = 12;
        for (var x = west; x < east; x += PITCH)
        {
            using var verge = mesh.At(x, 0, kerb - 1);
            mesh.LampPost();
            if (landscape.isDark)
                mesh.PoolOfLight(Vector3.UnitZ * 1.5f, 4.5f);
            mesh.Box(new Vector3(PITCH / 2, -0.1f, -1), new Vector3(7.6f, 0.4f, 1.9f), Paints.WHITE, top: Paints.BARK);
            // Offsets of -2.6, -0.9, 0.9 and 2.6 from the middle keep the four shrubs within the
            // bed's 7.6 m.
            for (var i = 0; i < 4; i++)
            {
                using var planted = mesh.At(PITCH / 2 + (i - 1.5f) * 1.75f, 0.3f, -1, yaw: i * 50, scale: 0.72f);
                mesh.Append(Nature.bush, i is 1 or 2 ? landscape.foliage[i % landscape.foliage.Count] : landscape.accent.Lighter(0.35f));
            }
        }
    }

    /// <summary>An arched mouth that faces forwards, in front of a planted hill that hides whatever has driven in.</summary>
    private static void DrawTunnel(MeshBuilder mesh, Vector3 mouth, float yaw, float width, float depth, Landscape landscape)
    {
        // In this frame z points out of the mouth and the hill runs towards negative z. The 0.1
        // drop sinks its foot into the ground.
        using var place = mesh.At(mouth with { Y = -0.1f }, yaw);
        var (half, hill) = (width / 2, landscape.lawn);
        // The hill swells until 40% of its depth and sinks to nothing 5 m beyond it. It starts at
        // -1, inside the portal that ends at -1.2, so no gap shows.
        mesh.Loft([Arch(half + 1, TUNNEL_HEIGHT, -1), Arch(half + 2.8f, TUNNEL_HEIGHT + 0.7f, -depth * 0.4f), Arch(half + 2.2f, TUNNEL_HEIGHT, -depth), Arch(half * 0.6f, 0, -depth - 5)], hill);
        mesh.Loft([Arch(half + 1.2f, TUNNEL_HEIGHT + 0.4f, 0), Arch(half + 1.2f, TUNNEL_HEIGHT + 0.4f, -1.2f)], landscape.accent, start: Paints.WHITE, end: Paints.WHITE);
        // The mouth is a dark face and not a hole, set 0.03 in front of the portal's end so that
        // the two don't coincide.
        mesh.Face(Paints.INK, Vector3.UnitZ, Arch(half + 0.2f, TUNNEL_HEIGHT - 0.4f, 0.03f));
        for (var i = 0; i < 3; i++)
        {
            using var planted = mesh.At((i % 2 - 0.5f) * half * 0.6f, TUNNEL_HEIGHT - 0.2f, -depth * (0.3f + 0.25f * i), yaw: i * 80, scale: i == 1 ? 1 : 0.7f);
            mesh.Append(i == 1 ? Nature.bush : landscape.tree(), landscape.foliage[i % landscape.foliage.Count]);
        }

        // Six points from one foot over a flat crown to the other. Each section has the same
        // number in the same order, so the lofts can join them point by point.
        static Vector3[] Arch(float half, float height, float z) =>
            [new(half, 0, z), new(half * 0.86f, height * 0.68f, z), new(half * 0.42f, height, z), new(-half * 0.42f, height, z), new(-half * 0.86f, height * 0.68f, z), new(-half, 0, z)];
    }

    private static void DrawBusYard(MeshBuilder mesh, Rect yard, Vector3 shelter, Landscape landscape)
    {
        mesh.Patch(yard, TARMAC, landscape.asphalt);
        // Half of the depot's 11 m beyond the yard, which puts its west wall exactly on the yard's
        // edge.
        var depot = new Vector3(yard.xMax + 5.5f, 0, yard.center.Y);
        mesh.Box(depot, new Vector3(11, TUNNEL_HEIGHT, yard.height + 1), Paints.WHITE);
        mesh.Taper(depot with { Y = TUNNEL_HEIGHT }, new Vector3(11.6f, 1, yard.height + 1.6f), new Vector2(8, yard.height - 2), landscape.accent, top: Paints.PALE);
        mesh.GroundText("BUS", depot with { Y = TUNNEL_HEIGHT + 1.03f }, 2.6f, landscape.accent);
        // Only the first point of each way is used, so the slice keeps just the last point of the
        // way out. The doors thus follow the buses, at 1.6 and 10.6 from the yard's south edge.
        foreach (var way in (Vector3[][])[StreetLayout.BusWayIn(yard), StreetLayout.BusWayOut(yard)[^1..]])
        {
            using var door = mesh.At(yard.xMax - 0.02f, 1.9f, way[0].Z, -90);
            mesh.Panel(Vector3.Zero, 3.2f, 3.8f, Paints.INK);
        }

        using var stop = mesh.At(shelter);
        mesh.BusShelter(SectionColors.ARRIVALS);
    }

    private static void DrawCarParkStairs(MeshBuilder mesh, Vector3 place)
    {
        using var facingWest = mesh.At(place, -90);
        mesh.BevelBox(Vector3.Zero, new Vector3(2.8f, 2.7f, 3.4f), 0.2f, Paints.PALE, top: Paints.BLUE);
        mesh.Panel(new Vector3(0, 1.1f, 1.72f), 2, 2.2f, Paints.INK);
        // The yaw of 90 undoes the frame's turn, and 2.72 lifts the letter just clear of the roof
        // at 2.7.
        mesh.GroundText("P", Vector3.UnitY * 2.72f, 1.7f, Paints.WHITE, yaw: 90);
    }
}
