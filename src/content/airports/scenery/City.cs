/*
 * Grows a city around the airport from the single entry point Grow: ground and river first, then
 * the big wheel, then a block or some trees on each lot. Block decides between a park and towers
 * by the headroom under the flight path, and draws the streets along with the ground. Random
 * choices come from the shared dice of the land, so adding, removing or moving a roll changes what
 * is drawn after it.
 */
namespace Tarsel.Content;

/// <summary>Blocks of lit towers at dusk, with parks between them and a river behind the runway.</summary>
internal static class City
{
    private const float LOT = 48;
    private const float STREET = 7;
    private const float STOREY = 3.6f;
    private const float KERB = 0.2f;
    private const uint PAVEMENT = 0x8F94AE;

    private static readonly Color[] _walls = Landscape.Colors(0x7785B8, 0x5F77AD, 0xA58FB5, 0xC79A98, 0x5C93AD, 0xB8B6CF, 0x6C66A3);
    /// <summary>
    /// The first colour is listed twice, which makes it twice as likely as the others.
    /// </summary>
    private static readonly uint[] _windows = [0xFFD98A, 0xFFD98A, 0xFFE9B8, 0xFFBE73, 0xA8E4FF];
    private static readonly uint[] _neon = [0xFF6FB0, 0x5CE6FF, 0xB78CFF, 0xFFC14D];

    public static void Grow(Land land)
    {
        land.backdrop.Patch(land.area.Grown(Land.REACH / 2), 0, land.landscape.ground);
        var river = land.River(land.airport.airfield.yMax + 18, width: 20, meander: 2, PAVEMENT, Paint.Lit(0x3B56A8, 0.5f));
        // Takes points 3, 10, 17 and so on along the river. Odd and even points alternate, so the
        // hulls face 270 and 90 degrees in turn.
        for (var i = 3; i < river.Length; i += 7)
        {
            land.Draw(river[i].OnGround() + Vector2.UnitY * land.dice.Range(-5f, 5f), mesh => mesh.Hull(Paint.Lit(land.dice.Pick(_neon))), yaw: i % 2 * 180 + 90, scale: 1.3f);
        }

        // Claims its plot before the lots are handed out; later the ground could already hold a
        // block.
        land.Place(Landmarks.BigWheel, "Big wheel", land.ClaimNear(land.Beside(0.1f, 0, byZ: -22), new Vector2(24, 12), height: 26).center);
        foreach (var lot in land.Lots(LOT))
        {
            if (lot.width < LOT / 3)
            {
                // Lots under 16 wide are too small for a block. Within 24 of the runway's centre
                // line they stay empty; elsewhere they get a tree per 130 square metres, so 12 by
                // 12 gives about one.
                land.Trees(lot, MathF.Abs(lot.center.Y - land.airport.runwayZ) > LOT / 2 ? lot.width * lot.height / 130 : 0, scale: 1);
            }
            else
            {
                Block(land, lot);
            }
        }
    }

    private static void Block(Land land, Rect lot)
    {
        var (dice, size) = (land.dice, lot.width - STREET);
        // The lowest headroom of the four corners counts, so that no part of a tower reaches too
        // high. Below two storeys, 7.2, the block is a park; otherwise it becomes one in about a
        // tenth of the cases.
        var headroom = Outlines.Rectangle(size, size).Min(corner => land.Headroom(lot.center + corner));
        var isPark = headroom < 2 * STOREY || dice.Value() < 0.1f;
        land.Draw(lot.center, mesh =>
        {
            mesh.Patch(Vector3.UnitY * Land.LAYER, lot.width, lot.height, land.landscape.asphalt);
            mesh.Patch(Vector3.UnitY * 2 * Land.LAYER, size, size, PAVEMENT);
            if (isPark)
            {
                mesh.Patch(Vector3.UnitY * 3 * Land.LAYER, size - 3, size - 3, land.landscape.ground);
            }

            DrawTraffic(mesh, land, lot);
        });
        if (isPark)
        {
            land.Trees(lot.Grown(-STREET), size / 4.5f, scale: 1);
            return;
        }

        // Towers grow with the distance from the airport, more slowly beyond the street. At a
        // distance of 50 the limit is 21 there and 40 elsewhere, unless the headroom is lower.
        var tallest = MathF.Min(headroom, 10 + land.DistanceToAirport(lot.center) * (lot.y < land.airport.street.y ? 0.22f : 0.6f));
        var isDivided = lot.width == LOT && land.Detail(lot.center) > 0.3f;
        // The corners of a half-size square are the centres of the four quarters: with a size of
        // 41 they lie 10.25 off the middle. A tower takes at most 0.86 of its quarter, so
        // neighbours never touch.
        foreach (var offset in isDivided ? Outlines.Rectangle(size / 2, size / 2) : [Vector2.Zero])
        {
            var plan = new Vector2(dice.Range(0.66f, 0.86f), dice.Range(0.66f, 0.86f)) * (isDivided ? size / 2 : size);
            // With a limit of 40 and a roll of 0.5, 20 / 3.6 gives 5 storeys.
            var storeys = (int)Math.Clamp(tallest * dice.Range(0.35f, 1f) / STOREY, 2, 14);
            land.Draw(lot.center + offset, mesh => DrawTower(mesh, land, plan, storeys));
        }
    }

    /// <summary>The centre lines and the cars of the streets on two sides of a block.</summary>
    private static void DrawTraffic(MeshBuilder mesh, Land land, Rect lot)
    {
        if (land.Detail(lot.center) < 0.7f)
        {
            return;
        }

        var half = lot.width / 2;
        // Two sides are enough, as the neighbouring lots mark the other two. The lot's edge is the
        // middle of the street, so the car, 1.9 inside it, keeps to this block's half.
        foreach (var yaw in (float[])[0, 90])
        {
            using var side = mesh.Turned(yaw: yaw);
            mesh.Dashes(new Vector3(half - 0.2f, 2 * Land.LAYER, STREET - half), new Vector3(half - 0.2f, 2 * Land.LAYER, half - STREET), 0.3f, dash: 3, gap: 5, Paint.Lit(0xE8D9A8, 0.6f));
            using var car = mesh.At(half - 1.9f, 0, land.dice.Range(-0.6f, 0.6f) * half);
            mesh.Append(StreetVehicles.parkedCar, land.dice.Pick(Paints.assorted));
            mesh.Lamps(0.55f, 0.7f, 2.05f, -2.05f);
        }
    }

    private static void DrawTower(MeshBuilder mesh, Land land, Vector2 plan, int storeys)
    {
        var dice = land.dice;
        var (wall, height) = (dice.Pick(_walls), storeys * STOREY + 1);
        mesh.Box(Vector3.Zero, plan.AtHeight(height), wall, top: wall.Lighter(0.15f));
        mesh.Patch(Vector3.UnitY * (height + 0.03f), plan.X - 1.2f, plan.Y - 1.2f, wall.Darker(0.2f));
        // Offset by at most 0.18 of the plan and at most 0.45 of it wide, the box reaches 0.405
        // from the middle and so stays within the roof's edge at 0.5.
        mesh.Box((dice.InsideUnitCircle() * plan * 0.18f).AtHeight(height), (plan * dice.Range(0.25f, 0.45f)).AtHeight(dice.Range(1.5f, 3.5f)), wall.Lighter(0.1f));
        // A neon colour of 0 means no sign; about three towers in ten get one.
        var (light, neon) = (dice.Pick(_windows), dice.Value() < 0.3f ? dice.Pick(_neon) : 0);
        // Starts one step back because the callback adds 90 before it compares: the four walls are
        // tested at 0, 90, 180 and 270. This relies on AllRound going round in that order.
        var wallYaw = -90;
        mesh.AllRound(Vector3.Zero, plan.X, plan.Y, length =>
        {
            // Only the two walls that face the camera get windows.
            if (MathF.Abs(MathEx.DeltaAngle(wallYaw += 90, CameraWiring.YAW)) > 90)
            {
                DrawWindows(mesh, dice, length - 2, storeys, wall, light);
                if (neon != 0)
                {
                    mesh.Panel(Vector3.UnitY * (height - 0.35f), length, 0.6f, Paint.Lit(neon, 2.2f));
                }
            }
        });
    }

    /// <summary>A lit strip for each storey, cut into panes by piers that run the height of the wall.</summary>
    private static void DrawWindows(MeshBuilder mesh, Dice dice, float width, int storeys, Color wall, uint light)
    {
        // A width of 10 gives 3 panes, and anything from 19.6 up is held at 7.
        var panes = Math.Clamp((int)(width / 2.8f), 2, 7);
        var pane = width / panes;
        for (var storey = 0; storey < storeys; storey++)
        {
            // The lit strip begins in the first half and has at least one pane. With 5 panes of 2,
            // first = 1 and lit = 3 give a strip 6 wide, centred at (1 + 1.5) * 2 - 5 = 0.
            var first = dice.Range(0, panes / 2 + 1);
            var lit = dice.Range(1, panes - first + 1);
            mesh.Panel(new Vector3((first + lit / 2f) * pane - width / 2, (storey + 0.6f) * STOREY, 0.03f), lit * pane, STOREY * 0.5f, Paint.Lit(light, 1.25f));
        }

        // The dark wall lies at depth 0, the lit strips at 0.03 and the piers at 0.06, so the
        // piers cut the strips into panes without any pane being drawn singly.
        mesh.Panel(Vector3.UnitY * (storeys * STOREY / 2 + KERB), width, storeys * STOREY - 1, wall.Darker(0.3f));
        for (var pier = 1; pier < panes; pier++)
        {
            mesh.Panel(new Vector3(pier * pane - width / 2, storeys * STOREY / 2, 0.06f), 0.7f, storeys * STOREY, wall);
        }
    }
}
