/*
 * Builds small meshes with known geometry and checks the triangles that come out. The first test
 * derives volume, area and facing from the vertices alone; the second bakes a tinted box and a
 * glass pane into another shape and looks at what remains for one view direction.
 */
namespace Tarsel.Tests;

public class ModelKitTests
{
    /// <summary>
    /// Covers 3 × 1 + 1 × 2 = 5 square units with an outline 12 long, the numbers behind the
    /// expected volume and area.
    /// </summary>
    private static readonly Vector2[] _letterL = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_concave_solid_faces_outwards_whichever_way_it_is_outlined_or_mirrored(bool reversed, bool mirrored)
    {
        var solid = Shape.Of(mesh =>
        {
            using var placed = mesh.Scaled(mirrored ? -1 : 1, 1, 1);
            mesh.Profile(reversed ? [.. Enumerable.Reverse(_letterL)] : _letterL, width: 2, Paints.RED, x: 4);
        }).solid;

        var triangles = solid.indices.Chunk(3).Select(corners => Array.ConvertAll(corners, i => solid.vertices[i])).ToList();
        // Signed tetrahedra from the origin add up to the volume, 5 × 2 = 10. A face turned
        // inwards would subtract, and the offset x = 4 cancels out only if the solid is closed.
        Assert.Equal(10, triangles.Sum(corners => Vector3.Dot(corners[0].position, Front(corners))) / 6, 0.001f);
        // Two ends of 5 and sides of 12 × 2 = 24 make 34.
        Assert.Equal(34, triangles.Sum(corners => Front(corners).Length()) / 2, 0.001f);
        Assert.All(triangles, corners => Assert.True(Vector3.Dot(Front(corners).Normalized(), corners[0].normal) > 0.99f));

        static Vector3 Front(Vertex[] corners) => Vector3.Cross(corners[1].position - corners[0].position, corners[2].position - corners[0].position);
    }

    [Fact]
    public void Baking_fixes_the_tint_keeps_glass_apart_and_drops_what_faces_away()
    {
        var piece = Shape.Of(mesh =>
        {
            mesh.Box(Vector3.Zero, Vector3.One, Paint.tinted);
            mesh.Panel(Vector3.Zero, 1, 1, Paints.clearGlass);
        });

        var baked = Shape.Of(mesh => mesh.Append(piece, Color.Hex(Paints.RED))).SeenAlong(new Vector3(1, -1, 1));

        // Seen along (1, -1, 1), three of the box's six faces turn towards the viewer, which
        // leaves 3 × 2 = 6 triangles.
        Assert.Equal((6, 2), (baked.solid.triangleCount, baked.translucent.triangleCount));
        Assert.All(baked.solid.vertices, vertex =>
        {
            // Both terms are at least zero, so a sum near zero proves the colour right and the
            // tint weight gone.
            Assert.Equal(0, Vector4.Distance(Color.Hex(Paints.RED).ToVector(), vertex.color.ToVector()) + vertex.tintWeight, 0.001f);
            Assert.True(vertex.normal is { X: <= 0, Y: >= 0, Z: <= 0 });
        });
    }
}
