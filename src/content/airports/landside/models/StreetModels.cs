namespace Tarsel.Content;

/// <summary>The road, the pavement and the railway, with the tunnels and the depot that vehicles come from.</summary>
public static class StreetModels
{
    private const float TARMAC = 0.025f;
    private const float PAVING = 0.035f;
    private const float MARKING = 0.05f;
    private const float TUNNEL_HEIGHT = 4.6f;

    public static Shape Ground(LandsideLayout layout) => Shape.Of(mesh =>
    {
        var street = layout.street;
        var (road, pavement) = (street.road, street.pavement);
        mesh.Patch(pavement, PAVING, Color.Hex(Paints.CONCRETE).Lighter(0.35f));
        mesh.Patch(pavement with { height = 0.3f }, MARKING, Paints.WHITE);
        mesh.Patch(road, TARMAC, Paints.SLATE);
        mesh.Dashes(new Vector3(road.x, MARKING, road.center.Y), new Vector3(road.xMax, MARKING, road.center.Y), 0.14f, 1.6f, 2, Paints.PALE);
        DrawTunnel(mesh, new Vector3(road.xMax, 0, road.center.Y), yaw: -90, road.height, depth: 17);
        DrawTunnel(mesh, new Vector3(road.x, 0, road.center.Y), yaw: 90, road.height, depth: 17);
        for (var x = pavement.x + 4; x < pavement.xMax; x += 14)
        {
            using var verge = mesh.At(x, 0, road.y - 0.6f);
            mesh.LampPost();
        }

        if (street.railway is { } track)
        {
            mesh.Track(new Vector3(track.x, 0, track.center.Y), new Vector3(track.xMax, 0, track.center.Y));
            mesh.Box(new Vector3(track.xMax - 0.5f, 0, track.center.Y), new Vector3(0.5f, 1.1f, 2.2f), Paints.RED);
            DrawTunnel(mesh, new Vector3(track.x, 0, track.center.Y), yaw: 90, track.height + 0.6f, depth: 24);
        }

        if (street.busLoop is { } yard)
            DrawBusYard(mesh, yard, street.departurePoint);
        else
            DrawCarParkStairs(mesh, street.departurePoint);
    });

    /// <summary>What is built for a spot, round the point where its vehicle stops.</summary>
    public static Shape Stop(Transport transport) => Shape.Shared((nameof(Stop), transport), mesh =>
    {
        if (transport == Transport.Train)
        {
            using var farSide = mesh.At(0, 0, 3);
            mesh.PlatformCanopy(StreetLayout.TRAIN_CARS * StreetVehicles.TRAIN_CAR_LENGTH, Paints.RED);
            return;
        }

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
        var pole = root.Child("Pole", Vector3.UnitY);
        Shape.Of(mesh => mesh.Beam(Vector3.Zero, -Vector3.UnitZ * 3.6f, 0.16f, Paints.RED)).AddTo(pole);
        return root.Add(new PoleSwitch { pole = pole.transform, rotationOn = Rotations.Euler(80, 0, 0) });
    }

    /// <summary>A mouth that faces forwards, in front of a grassy bank that hides whatever has driven in.</summary>
    private static void DrawTunnel(MeshBuilder mesh, Vector3 mouth, float yaw, float width, float depth)
    {
        using var place = mesh.At(mouth, yaw);
        mesh.Taper(new Vector3(0, 0, -depth / 2 - 0.6f), new Vector3(width + 5, TUNNEL_HEIGHT - 0.3f, depth), new Vector2(width - 0.5f, depth - 1), Paints.LEAF);
        mesh.BevelBox(new Vector3(0, 0, -0.7f), new Vector3(width + 1.8f, TUNNEL_HEIGHT, 1.4f), 0.25f, Paints.CONCRETE);
        mesh.Panel(new Vector3(0, 1.9f, 0.02f), width - 0.2f, 3.8f, Paints.INK);
    }

    private static void DrawBusYard(MeshBuilder mesh, Rect yard, Vector3 shelter)
    {
        mesh.Patch(yard, TARMAC, Paints.SLATE);
        mesh.BevelBox(new Vector3(yard.xMax + 5.5f, 0, yard.center.Y), new Vector3(11, TUNNEL_HEIGHT, yard.height + 1), 0.3f, Paints.PALE, top: Paints.BLUE);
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
        mesh.GroundText("P", Vector3.UnitY * 2.72f, 1.7f, Paints.WHITE, yaw: 90);
    }
}
