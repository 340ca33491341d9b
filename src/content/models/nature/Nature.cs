/*
 * Builds low-polygon plants, a rock and beasts that stand at y = 0. Reading a shape passes its own
 * name and a drawing callback to Shape.Shared, so the name serves as its key. The callbacks mix
 * Paint.tinted with fixed colours such as bark and snow, which keep their colour under any tint.
 * Cow and camel both start from DrawBeast and add their own parts.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>Trees, rocks and animals, each of a few dozen triangles, to be baked into the scenery by the hundred. The tint is their main colour.</summary>
internal static class Nature
{
    private const uint SNOW = 0xF7FBFF;

    public static Shape tree => Shape.Shared(nameof(tree), mesh =>
    {
        // Three sides are enough, because the trunk's tip at 3.5 ends inside the crown, which
        // spans 1.3 to 5.6.
        mesh.Lathe(Vector3.Zero, [new(0.45f, 0), new(0, 3.5f)], BARK, sides: 3);
        mesh.Lathe(Vector3.UnitY * 1.3f, [new(1.1f, 0), new(2.3f, 1.5f), new(1.7f, 3.4f), new(0, 4.3f)], Paint.tinted, sides: 6);
    });

    public static Shape poplar => Shape.Shared(nameof(poplar), mesh => mesh.Lathe(Vector3.Zero, [new(0.3f, 0), new(1.35f, 2), new(0.95f, 5), new(0, 7.2f)], Paint.tinted, sides: 5));

    public static Shape bush => Shape.Shared(nameof(bush), mesh => mesh.Lathe(Vector3.Zero, [new(1.2f, 0), new(1, 0.95f), new(0, 1.45f)], Paint.tinted, sides: 5));

    public static Shape fir => Shape.Shared(nameof(fir), mesh =>
    {
        mesh.Cone(Vector3.Zero, 2.3f, 4.4f, Paint.tinted, sides: 5);
        // Half of the 72 degrees between five corners, so the upper corners fall over the middle
        // of the lower sides. The turn lasts until the callback ends, so the lower cone has to
        // come first.
        using var twisted = mesh.Turned(yaw: 36);
        mesh.Lathe(Vector3.UnitY * 2.4f, [new(1.75f, 0), new(0.85f, 2.2f), new(0, 4.3f)], (band, _) => band == 0 ? Paint.tinted : SNOW, sides: 5);
    });

    public static Shape palm => Shape.Shared(nameof(palm), mesh =>
    {
        var crown = new Vector3(0.9f, 5.4f, 0);
        mesh.Loft([Outlines.Circle(0.4f, 3).At(Vector3.Zero), Outlines.Circle(0.28f, 3).At(new Vector3(0.2f, 2.8f, 0)), Outlines.Circle(0.22f, 3).At(crown)], 0xB88A5A);
        for (var frond = 0; frond < 6; frond++)
        {
            // Undone after each pass, so the angles don't add up: frond 2 stands at 120 degrees,
            // not 180.
            using var turned = mesh.At(crown, yaw: frond * 60);
            var paint = Paint.tinted.Darker(frond % 2 * 0.12f);
            mesh.Face(paint, Vector3.UnitY, Vector3.Zero, new(-0.7f, 0.6f, 1.6f), new(0.7f, 0.6f, 1.6f));
            // Shares its inner edge with the first triangle, so the frond climbs 0.6 and then
            // droops to 0.55 below the crown.
            mesh.Face(paint, Vector3.UnitY, new(0, -0.55f, 3.3f), new(-0.7f, 0.6f, 1.6f), new(0.7f, 0.6f, 1.6f));
        }
    });

    public static Shape cactus => Shape.Shared(nameof(cactus), mesh =>
    {
        mesh.Cylinder(Vector3.Zero, 0.5f, 4, Paint.tinted, sides: 4);
        mesh.Profile([new(0, 1.3f), new(1.4f, 1.4f), new(1.4f, 3.1f), new(0.85f, 3.1f), new(0.85f, 1.95f), new(0, 1.9f)], 0.5f, Paint.tinted);
        mesh.Beam(new Vector3(0, 1.9f, 0), new Vector3(0, 3.2f, -1.2f), 0.45f, Paint.tinted, sides: 3);
    });

    public static Shape rock => Shape.Shared(nameof(rock), mesh =>
        mesh.Loft([Outlines.Circle(1.6f, 5).At(Vector3.Zero), Outlines.Circle(1.3f, 5).At(new Vector3(0.2f, 1, 0)), Outlines.Circle(0.6f, 5).At(new Vector3(0.4f, 1.6f, 0.2f))], Paint.tinted, end: Paint.tinted));

    public static Shape cow => Shape.Shared(nameof(cow), mesh =>
    {
        DrawBeast(mesh, legs: 0.5f, CHARCOAL);
        // Slightly wider than the body, and 0.02 above its back at 1.4, so the patch shows on top
        // and on both flanks.
        mesh.Box(new Vector3(0, 0.7f, -0.3f), new Vector3(0.94f, 0.72f, 0.6f), CHARCOAL);
        mesh.Box(new Vector3(0, 0.7f, 1.2f), new Vector3(0.55f, 0.55f, 0.7f), CHARCOAL);
    });

    public static Shape camel => Shape.Shared(nameof(camel), mesh =>
    {
        DrawBeast(mesh, legs: 1.2f, Paint.tinted);
        // The saddle sits at 2.1, which is legs of 1.2 plus a body of 0.9; change either and it
        // must move too.
        mesh.Taper(Vector3.UnitY * 2.1f, new Vector3(0.95f, 0.6f, 1.1f), new Vector2(0.4f), RED);
        mesh.Beam(new Vector3(0, 1.6f, 0.8f), new Vector3(0, 2.8f, 1.5f), 0.36f, Paint.tinted);
        mesh.Box(new Vector3(0, 2.6f, 1.7f), new Vector3(0.4f, 0.38f, 0.8f), Paint.tinted);
    });

    /// <summary>An uneven outline, for a pond, a dune or the foot of a mountain.</summary>
    public static Vector2[] Blob(Dice dice, int corners, float roughness = 0.18f) => [.. Outlines.Circle(1, corners).Select(point => point * dice.Range(1 - roughness, 1))];

    private static void DrawBeast(MeshBuilder mesh, float legs, Paint legPaint)
    {
        mesh.Box(Vector3.UnitY * legs, new Vector3(0.9f, 0.9f, 1.9f), Paint.tinted);
        // One wide slab stands for a pair of legs, and the half turn puts the second at z = -0.7.
        mesh.OnBothSides(Vector3.Zero, () => mesh.Box(Vector3.UnitZ * 0.7f, new Vector3(0.7f, legs, 0.25f), legPaint));
    }
}
