/*
 * Draws what stands and lies on the terminal's floors, in two passes over one layout:
 * DrawConcourse for the gate wing and DrawHalls for the rooms towards the street. Both passes
 * filter the same fixture list by whether a position lies in the concourse, with opposite tests,
 * so a fixture is drawn in exactly one of them. Flat parts are layered by height, floor first and
 * signs last, and the methods keep nothing between calls.
 */
namespace Tarsel.Content;

/// <summary>Draws the inside of the terminal: a tiled floor and a sign for each section, carpets under the queues, and the furniture.</summary>
internal sealed class TerminalInterior(TerminalLayout terminal, Landscape landscape)
{
    /// <summary>
    /// Heights of the flat layers, from the bottom up. The steps of 0.008 to 0.01 keep them from
    /// flickering through each other, and their order decides what covers what: a carpet hides
    /// tiles, and an arrow or number shows on a carpet.
    /// </summary>
    private const float FLOOR = 0.025f, TILE = 0.033f, CARPET = 0.042f, INLAY = 0.052f;
    private const float TILE_SIZE = 2.6f;

    public void DrawConcourse(MeshBuilder mesh)
    {
        DrawFloor(mesh, terminal.concourse, SectionColors.BOARDING);
        for (var i = 0; i < terminal.gateDoors.Count; i++)
        {
            var door = terminal.gateDoors[i];
            // The carpet's z range is absolute while the number takes its z from the door, so the
            // two only meet if the layout keeps the gate doors near z = 0.
            DrawCarpet(mesh, Rect.Between(new(door.X - 12.4f, -8), new(door.X + 2, -0.8f)), SectionColors.BOARDING);
            mesh.GroundText($"{i + 1}", door + new Vector3(-6.5f, INLAY, -2.4f), 2.2f, Paints.WHITE);
            // The yellow area ends 13 east of the door and is left out where it would reach the
            // east end of the concourse. With xMax = 100, a door at x = 86 gets one and a door at
            // x = 87 does not.
            if (door.X + 13 < terminal.concourse.xMax)
            {
                DrawCarpet(mesh, Rect.Between(new(door.X + 5.2f, -6.4f), new(door.X + 13, -0.8f)), Paints.YELLOW);
            }
        }

        DrawFixtures(mesh, fixture => terminal.concourse.Contains(fixture.position));
    }

    public void DrawHalls(MeshBuilder mesh)
    {
        // Only check-in and security have queues. The rooms below pass an empty list and get just
        // a floor, a coloured edge and a sign.
        DrawRoom(mesh, terminal.checkIn, SectionColors.CHECK_IN, Pictogram.suitcase, terminal.desks);
        DrawRoom(mesh, terminal.security, SectionColors.SECURITY, Pictogram.shield, terminal.lanes);
        DrawRoom(mesh, terminal.dutyFree, SectionColors.DUTY_FREE, Pictogram.shoppingBag, []);
        DrawRoom(mesh, terminal.lounge, SectionColors.BOARDING, Pictogram.departure, []);
        DrawRoom(mesh, terminal.arrivals, SectionColors.ARRIVALS, Pictogram.arrival, []);
        DrawSecurityLine(mesh);
        DrawBaggageClaim(mesh);
        DrawFixtures(mesh, fixture => !terminal.concourse.Contains(fixture.position));
    }

    private static void DrawFloor(MeshBuilder mesh, Rect room, uint color)
    {
        var floor = Color.Lerp(Color.Hex(color), Color.Hex(0xFFFAF0), 0.75f);
        mesh.Patch(room, FLOOR, floor);
        // Tiles are stretched so that a whole number fits. A room of 20 by 10 gives 7.7 by 3.8,
        // rounded to 8 by 4 tiles of 2.5 by 2.5. A side under 1.3 rounds to zero and leaves the
        // plain floor, because the loops then do not run.
        var count = Vector2.Round(room.size / TILE_SIZE);
        var tile = room.size / count;
        for (var row = 0; row < count.Y; row++)
        {
            // Starting at 0 in even rows and at 1 in odd rows makes a chequerboard. Only the
            // darker half is drawn; the floor patch below shows through as the other half.
            for (var column = row % 2; column < count.X; column += 2)
            {
                mesh.Patch(new Rect(room.x + column * tile.X, room.y + row * tile.Y, tile.X, tile.Y), TILE, Color.Lerp(floor, Color.Hex(color), 0.09f));
            }
        }
    }

    private static void DrawCarpet(MeshBuilder mesh, Rect area, uint color) =>
        mesh.Face(Color.Hex(color).Lighter(0.42f), Vector3.UnitY, Outlines.Rounded(area.width, area.height, 0.7f, steps: 2).At(area.center.AtHeight(CARPET)));

    private static void DrawRoom(MeshBuilder mesh, Rect room, uint color, Pictogram sign, IReadOnlyList<DeskPlace> desks)
    {
        // A rectangle without height stands for a room that is not there, so it gets no sign
        // either.
        if (room.height <= 0)
        {
            return;
        }

        DrawFloor(mesh, room, color);
        // Keeps the room's x, y and width, so the strip runs along its low-z edge.
        mesh.Patch(room with { height = 0.5f }, INLAY, color);
        foreach (var head in desks.Select(desk => desk.head))
        {
            // The queue lies on the low-z side of the desk's head, from 7.7 to 0.9 before it, and
            // the arrow at 3 before it falls on this carpet.
            DrawCarpet(mesh, Rect.Between(new(head.X - 2.4f, head.Z - 7.7f), new(head.X + 0.9f, head.Z - 0.9f)), color);
            mesh.Arrow(new Vector3(head.X, INLAY, head.Z - 3), length: 1.8f, yaw: 0, Paints.WHITE);
        }

        // On the east wall, which the camera faces.
        using var wall = mesh.At(room.xMax - 0.3f, 0, room.center.Y - (room.height > 20 ? room.height / 4 : 0), yaw: Fixture.WEST);
        // The mesh stays in the sign's frame until the method returns, so room parts must be drawn
        // before this point. In a room 24 deep the sign stands 6 off the middle towards low z; up
        // to a depth of 20 it stands in the middle.
        mesh.Signpost(sign, color, size: 2.5f);
    }

    private void DrawFixtures(MeshBuilder mesh, Func<Fixture, bool> isHere)
    {
        foreach (var fixture in terminal.fixtures.Where(isHere))
        {
            using var placed = mesh.At(fixture.position.AtHeight(), fixture.yaw);
            // Kinds that are not listed are drawn as trolleys, so a new kind of fixture needs its
            // own arm here.
            Action draw = fixture.kind switch
            {
                FixtureKind.Bench => () => mesh.Bench(terminal.concourse.Contains(fixture.position) ? 0x3F74D1 : Paints.ORANGE),
                FixtureKind.Plant => mesh.Plant,
                FixtureKind.Planter => () => mesh.Planter(landscape.tree(), landscape.foliage[0]),
                FixtureKind.Kiosk => () => mesh.Kiosk(SectionColors.CHECK_IN),
                FixtureKind.VendingMachine => () => mesh.VendingMachine(Paints.RED),
                FixtureKind.CafeTable => () => mesh.CafeTable(Paints.RED),
                FixtureKind.DepartureBoard => mesh.DepartureBoard,
                _ => mesh.Trolleys,
            };
            draw();
        }
    }

    private void DrawSecurityLine(MeshBuilder mesh)
    {
        // Needs at least one lane, as the first gives the z of the whole line.
        var (west, z) = (terminal.security.x + 0.2f, terminal.lanes[0].position.Z);
        // Sorting by x lets each screen fill the gap from the last lane to the next. With a start
        // at 0.2, lanes at 3 to 5 and 8 to 10 and a room that ends at 13, the screens run 0.2 to
        // 3, 5 to 8 and 10 to 13.
        foreach (var lane in terminal.lanes.Select(lane => lane.footprint).OrderBy(lane => lane.x))
        {
            DrawScreen(west, lane.x);
            west = lane.xMax;
        }

        DrawScreen(west, terminal.security.xMax);

        void DrawScreen(float from, float to) =>
            mesh.Box(new Vector3((from + to) / 2, 0, z), new Vector3(to - from, 0.95f, 0.2f), Paints.GLASS, top: SectionColors.SECURITY);
    }

    private void DrawBaggageClaim(MeshBuilder mesh)
    {
        var (join, hatch) = terminal.carouselFeed;
        DrawCarpet(mesh, terminal.carousel.Grown(2.2f), SectionColors.ARRIVALS);
        // Arrivals 30 deep get arrows at 4, 15 and 26 from the low-z edge.
        for (var z = terminal.arrivals.y + 4; z < terminal.arrivals.yMax; z += 11)
        {
            mesh.Arrow(new Vector3(terminal.arrivals.x + 4.5f, INLAY, z), length: 3, yaw: 180, Color.Hex(SectionColors.ARRIVALS).Lighter(0.3f));
        }

        mesh.Conveyor(join + Vector3.UnitX * 0.45f, hatch);
        // The conveyor ends at the hatch's own height, but the housing around it has to stand on
        // the floor, hence Y = 0.
        mesh.BevelBox(hatch with { Y = 0 }, new Vector3(1.4f, 1.6f, 1.6f), 0.12f, Paints.PALE, top: SectionColors.ARRIVALS);
        using var middle = mesh.At(terminal.carousel.center.AtHeight());
        mesh.Carousel(terminal.carousel.width, terminal.carousel.height, SectionColors.ARRIVALS);
    }
}
