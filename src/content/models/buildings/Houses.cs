/*
 * Makes the houses as shared shapes, each keyed by its property's name, so a drawing may not
 * depend on anything that the name does not tell. Parts in Paint.tinted leave their colour to the
 * object that uses the shape, which lets one mesh serve many colours. Gabled builds walls and a
 * pitched roof, and Openings puts doors and windows on a box by way of AllRound, which visits its
 * four walls.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>The small buildings of the five landscapes. Each takes the tint on its roof or walls.</summary>
internal static class Houses
{
    /// <summary>
    /// The chimney starts at 4 m, hidden under the slope of the roof, and ends at 6 m, above the
    /// 5.4 m ridge.
    /// </summary>
    public static Shape cottage => Shape.Shared(nameof(cottage), mesh =>
    {
        mesh.Gabled(new Vector3(5.5f, 3, 7.5f), rise: 2.4f, 0xFFF5E2, Paint.tinted);
        mesh.Box(new Vector3(1.2f, 4, 1.8f), new Vector3(0.8f, 2, 0.8f), 0xB9654B);
        // Width and depth must repeat those of the walls above, or the panels would float in front
        // of them or vanish inside.
        mesh.Openings(5.5f, 7.5f, WINDOW);
    });

    public static Shape barn => Shape.Shared(nameof(barn), mesh =>
    {
        Vector2[] gable = [new(4, 0), new(4, 3.8f), new(2.7f, 6.2f), new(0, 7.3f), new(-2.7f, 6.2f), new(-4, 3.8f), new(-4, 0)];
        // Sides are counted from the first point: 0 and 5 are the walls, 1 to 4 the slopes of the
        // roof.
        mesh.Loft([gable.AsFrontView(Vector3.UnitZ * -5.5f), gable.AsFrontView(Vector3.UnitZ * 5.5f)], (_, side) => side is >= 1 and <= 4 ? 0x7D8B9Bu : 0xD9493Eu, start: 0xD9493E, end: 0xD9493E);
        mesh.OnBothSides(Vector3.Zero, () =>
        {
            // The white frame lies 2 cm off the gable and the door 3 cm further out, so the
            // smaller panel shows on top of the larger.
            mesh.Panel(new Vector3(0, 1.7f, 5.52f), 3.8f, 3.4f, WHITE);
            mesh.Panel(new Vector3(0, 1.5f, 5.55f), 3.1f, 3, 0x93322D);
            mesh.Panel(new Vector3(0, 5, 5.52f), 1.2f, 1.2f, WHITE);
        });
        // The silo stands beside the barn, with 0.3 m between it and the wall at x = 4.
        mesh.Lathe(new Vector3(6.2f, 0, 2.5f), [new(1.9f, 0), new(1.9f, 8), new(1.3f, 9.2f), new(0, 9.8f)], (band, _) => band == 0 ? PALE : BLUE, smooth: true);
    });

    public static Shape beachHouse => Shape.Shared(nameof(beachHouse), mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(5.5f, 3, 6.5f), Paint.tinted);
        mesh.Taper(Vector3.UnitY * 3, new Vector3(7, 2.1f, 8), new Vector2(0.2f, 2), 0xF08A5D);
        mesh.Openings(5.5f, 6.5f, WHITE);
    });

    public static Shape adobe => Shape.Shared(nameof(adobe), mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(6.5f, 3.4f, 7.5f), Paint.tinted, top: Paint.tinted.Darker(0.07f));
        // The upper room stays 0.15 m inside two edges of the roof below, so their walls never
        // share a plane.
        mesh.Box(new Vector3(1.2f, 3.4f, 1.6f), new Vector3(3.8f, 2.4f, 4), Paint.tinted);
        mesh.Openings(6.5f, 7.5f, 0x2C7F96);
    });

    public static Shape domed => Shape.Shared(nameof(domed), mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(7, 4, 7), Paint.tinted);
        mesh.Lathe(Vector3.UnitY * 4, [new(2.5f, 0), new(2.8f, 1.2f), new(1.9f, 2.7f), new(0, 3.9f)], TEAL, smooth: true);
        mesh.Openings(7, 7, 0x2C7F96);
    });

    public static Shape chalet => Shape.Shared(nameof(chalet), mesh =>
    {
        mesh.Gabled(new Vector3(6.5f, 3, 7.5f), rise: 3, Paint.tinted, 0xF7FBFF);
        mesh.Box(new Vector3(1.4f, 4, 1.6f), new Vector3(0.9f, 2.3f, 0.9f), SLATE);
        mesh.Openings(6.5f, 7.5f, Paint.Lit(0xFFD77A, 1.3f));
    });

    public static Shape church => Shape.Shared(nameof(church), mesh =>
    {
        mesh.Gabled(new Vector3(6, 4.5f, 10), rise: 3, WHITE, Paint.tinted);
        mesh.Openings(6, 10, WINDOW);
        // The steeple is centred on the end wall at z = -5, half inside the nave, so no gap shows
        // between them.
        mesh.Box(new Vector3(0, 0, -5), new Vector3(3.2f, 10, 3.2f), WHITE);
        mesh.Cone(new Vector3(0, 10, -5), 2.7f, 5.5f, Paint.tinted, sides: 4);
        mesh.AllRound(new Vector3(0, 8.6f, -5), 3.2f, 3.2f, _ => mesh.Panel(Vector3.Zero, 1.1f, 1.4f, WINDOW));
    });

    /// <summary>Calls back once in the middle of each wall of a box, facing outwards, with the wall's length.</summary>
    public static void AllRound(this MeshBuilder mesh, Vector3 centre, float width, float depth, Action<float> draw)
    {
        for (var wall = 0; wall < 4; wall++)
        {
            // The order matters: after the turn, the next placement's z points out of this wall.
            // The 0.04 lifts the panels off its surface.
            using var turned = mesh.At(centre, yaw: 90 * wall);
            using var onTheWall = mesh.At(0, 0, (wall % 2 == 0 ? depth : width) / 2 + 0.04f);
            // Even walls face along z and are as long as the width, odd ones as long as the depth.
            // For the cottage that is 5.5 and 7.5.
            draw(wall % 2 == 0 ? width : depth);
        }
    }

    /// <summary>Walls under an overhanging roof whose ridge runs along z.</summary>
    private static void Gabled(this MeshBuilder mesh, Vector3 size, float rise, Paint walls, Paint roof)
    {
        var (half, eaves, along) = (size.X / 2, size.Y, Vector3.UnitZ * size.Z / 2);
        Vector2[] gable = [new(half, 0), new(half, eaves), new(0, eaves + rise), new(-half, eaves), new(-half, 0)];
        mesh.Loft([gable.AsFrontView(-along), gable.AsFrontView(along)], walls, start: walls, end: walls);
        // The roof sheet runs on 18 % past the wall and drops by 18 % of the rise, which keeps it
        // on the gable's own slope; the two numbers belong together. The 0.15 lifts the sheet
        // clear of the walls.
        var (ridge, edge, overhang) = (new Vector3(0, eaves + rise + 0.15f, 0), new Vector3(half * 1.18f, eaves - 0.18f * rise + 0.15f, 0), along * 1.12f);
        mesh.Mirror(() => mesh.Face(roof, Vector3.UnitY, ridge - overhang, ridge + overhang, edge + overhang, edge - overhang));
    }

    /// <summary>
    /// Puts one opening at a quarter of the wall's length to either side of its middle. A door is
    /// 2.2 m tall around 1.1, so it reaches the ground.
    /// </summary>
    private static void Openings(this MeshBuilder mesh, float width, float depth, Paint windows) => mesh.AllRound(Vector3.Zero, width, depth, length =>
    {
        mesh.Panel(new Vector3(length / 4, 1.7f, 0), 1.2f, 1.1f, windows);
        // AllRound hands the width back unchanged, so comparing the floats exactly works. The
        // walls as long as the width get a door; in a square house, such as the domed one, that is
        // all four.
        var isDoor = length == width;
        mesh.Panel(new Vector3(-length / 4, isDoor ? 1.1f : 1.7f, 0), 1.1f, isDoor ? 2.2f : 1.1f, isDoor ? BARK : windows);
    });
}
