namespace Tarsel.Content;

/// <summary>The terminal as a cutaway: coloured floors, low glass walls, signs and what stands about.</summary>
public static class TerminalModels
{
    private const float FLOOR = 0.03f;
    private const float INLAY = 0.045f;
    private const float PARAPET_HEIGHT = 0.7f;
    private const float GLASS_HEIGHT = 1.6f;

    private static Paint glass => Color.Hex(Paints.GLASS) with { a = 0.35f };

    public static Shape Interior(TerminalLayout terminal) => Shape.Of(mesh =>
    {
        DrawRoom(mesh, terminal.checkIn, SectionColors.CHECK_IN, "CHECK-IN");
        DrawRoom(mesh, terminal.security, SectionColors.SECURITY, "SECURITY");
        DrawRoom(mesh, terminal.dutyFree, SectionColors.DUTY_FREE, "DUTY FREE");
        DrawRoom(mesh, terminal.lounge, SectionColors.BOARDING, "GATES");
        DrawRoom(mesh, terminal.concourse, SectionColors.BOARDING, null);
        DrawRoom(mesh, terminal.arrivals, SectionColors.ARRIVALS, "ARRIVALS");
        foreach (var wall in terminal.walls)
            DrawWall(mesh, wall);
        DrawSecurityLine(mesh, terminal);
        DrawBaggageClaim(mesh, terminal);

        foreach (var bench in terminal.benches)
        {
            using var facingSouth = mesh.At(bench.center.AtHeight(), 180);
            mesh.Bench(terminal.arrivals.Contains(bench.center) ? Paints.YELLOW : Paints.ORANGE);
        }

        foreach (var plant in terminal.plants)
        {
            using var pot = mesh.At(plant);
            mesh.Plant();
        }

        for (var i = 0; i < terminal.gates.Count; i++)
            mesh.GroundText($"{i + 1}", terminal.gateDoors[i] + new Vector3(2, INLAY, -5), 2.6f, Paints.WHITE);
    });

    /// <summary>Two glass leaves that slide apart.</summary>
    public static Door SlidingDoor(SceneObject parent, Vector3 position)
    {
        const float LEAF = TerminalLayout.GATE_DOOR_WIDTH / 2;
        var root = parent.Child("Door", position);
        var shape = Shape.Shared(nameof(SlidingDoor), mesh => mesh.Box(Vector3.Zero, new Vector3(LEAF - 0.2f, GLASS_HEIGHT, 0.1f), Paints.GLASS, top: Paints.STEEL));
        var (left, right) = (root.Child("Leaf"), root.Child("Leaf"));
        shape.AddTo(left);
        shape.AddTo(right);
        Slide(0);
        return root.Add(new Door
        {
            animation = root.Add(new ClipPlayer()),
            openClip = new AnimationClip("Open", 0.4f, (_, done) => Slide(done)),
            closeClip = new AnimationClip("Close", 0.6f, (_, done) => Slide(1 - done)),
        });

        void Slide(float open)
        {
            var offset = new Vector3((LEAF - 0.2f) * (0.5f + MathEx.Smooth(open)), 0, 0.22f);
            (left.transform.localPosition, right.transform.localPosition) = (offset with { X = -offset.X }, offset);
        }
    }

    private static void DrawRoom(MeshBuilder mesh, Rect room, uint color, string? sign)
    {
        if (room.height <= 0)
            return;

        var floor = Color.Hex(color).Lighter(0.66f);
        mesh.Patch(room, FLOOR, floor);
        if (sign == null)
            return;

        mesh.Patch(room with { height = 0.4f }, INLAY, Color.Hex(color).Lighter(0.2f));
        mesh.GroundText(sign, new Vector3(room.center.X, INLAY, room.y + 2.4f), 1.7f, floor.Lighter(0.8f));
    }

    private static void DrawWall(MeshBuilder mesh, Rect wall)
    {
        var foot = wall.center.AtHeight();
        mesh.Box(foot, new Vector3(wall.width, PARAPET_HEIGHT, wall.height), Paints.WHITE);
        var pane = wall.Grown(-0.12f);
        mesh.Box(foot with { Y = PARAPET_HEIGHT }, new Vector3(pane.width, GLASS_HEIGHT - PARAPET_HEIGHT, pane.height), glass);

        var line = wall.Grown(-TerminalLayout.WALL_THICKNESS / 2);
        var spans = (int)MathF.Ceiling(line.size.Length() / 7);
        for (var i = 0; i <= spans; i++)
            mesh.Box(Vector2.Lerp(line.min, line.max, (float)i / spans).AtHeight(), new Vector3(0.42f, GLASS_HEIGHT + 0.15f, 0.42f), Paints.PALE, top: Paints.SLATE);
    }

    private static void DrawSecurityLine(MeshBuilder mesh, TerminalLayout terminal)
    {
        var (west, z) = (terminal.security.x, terminal.lanes[0].position.Z);
        foreach (var lane in terminal.lanes.Select(lane => lane.footprint).OrderBy(lane => lane.x))
        {
            DrawScreen(west, lane.x);
            west = lane.xMax;
        }

        DrawScreen(west, terminal.security.xMax);

        void DrawScreen(float from, float to) =>
            mesh.Box(new Vector3((from + to) / 2, 0, z), new Vector3(to - from, 0.95f, 0.14f), Paints.PALE, top: SectionColors.SECURITY);
    }

    private static void DrawBaggageClaim(MeshBuilder mesh, TerminalLayout terminal)
    {
        var (join, hatch) = terminal.carouselFeed;
        mesh.Conveyor(join + Vector3.UnitX * 0.45f, hatch);
        mesh.BevelBox(hatch with { Y = 0 }, new Vector3(1.4f, 1.6f, 1.6f), 0.12f, Paints.PALE, top: SectionColors.ARRIVALS);
        using var middle = mesh.At(terminal.carousel.center.AtHeight());
        mesh.Carousel(terminal.carousel.width, terminal.carousel.height, SectionColors.ARRIVALS);
    }
}
