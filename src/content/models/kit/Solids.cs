namespace Tarsel.Content;

/// <summary>The kit's solids. Each stands on the point given for it, and has no underside: the camera always looks down.</summary>
public static class Solids
{
    /// <param name="top">The lid's paint, where it differs from the walls'.</param>
    public static void Box(this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint paint, Paint? top = null) =>
        mesh.Taper(foot, size, size.OnGround(), paint, top);

    /// <summary>A box whose lid has another width and depth: a plinth, a cabin, and with no depth a roof.</summary>
    public static void Taper(this MeshBuilder mesh, Vector3 foot, Vector3 size, Vector2 topSize, Paint paint, Paint? top = null) =>
        mesh.Loft([Outlines.Rectangle(size.X, size.Z).At(foot), Outlines.Rectangle(topSize.X, topSize.Y).At(foot + Vector3.UnitY * size.Y)], paint, end: top ?? paint);

    /// <summary>A box with its upright and top edges cut off.</summary>
    public static void BevelBox(this MeshBuilder mesh, Vector3 foot, Vector3 size, float bevel, Paint paint, Paint? top = null)
    {
        var wall = Outlines.Chamfered(size.X, size.Z, bevel);
        var lid = Outlines.Chamfered(size.X - 2 * bevel, size.Z - 2 * bevel, bevel * 0.4f);
        mesh.Loft([wall.At(foot), wall.At(foot + Vector3.UnitY * (size.Y - bevel)), lid.At(foot + Vector3.UnitY * size.Y)], paint, end: top ?? paint);
    }

    public static void Cylinder(this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, int sides = 8, Paint? top = null) =>
        mesh.Loft([Outlines.Circle(radius, sides).At(foot), Outlines.Circle(radius, sides).At(foot + Vector3.UnitY * height)], paint, smooth: sides > 6, end: top ?? paint);

    public static void Cone(this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, int sides = 6) =>
        mesh.Lathe(foot, [new(radius, 0), new(0, height)], paint, sides);

    /// <summary>Turns a profile of (radius, height) points about the upright axis, and closes its last ring.</summary>
    public static void Lathe(this MeshBuilder mesh, Vector3 foot, Vector2[] profile, Paint paint, int sides = 8, bool smooth = false) =>
        mesh.Lathe(foot, profile, (_, _) => paint, sides, smooth, paint);

    /// <summary>Like the other lathe, with a paint for each band and side.</summary>
    public static void Lathe(this MeshBuilder mesh, Vector3 foot, Vector2[] profile, Func<int, int, Paint> paint, int sides = 8, bool smooth = false, Paint? end = null) =>
        mesh.Loft([.. profile.Select(point => Outlines.Circle(point.X, sides).At(foot + Vector3.UnitY * point.Y))], paint, smooth, null, end);

    /// <summary>Raises a ground plan, convex or not.</summary>
    public static void Extrude(this MeshBuilder mesh, Vector2[] plan, float bottom, float height, Paint paint, Paint? top = null) =>
        mesh.Loft([plan.At(Vector3.UnitY * bottom), plan.At(Vector3.UnitY * (bottom + height))], paint, end: top ?? paint);

    /// <summary>Gives a side view of (z, y) points a width, centred on <paramref name="x"/>.</summary>
    public static void Profile(this MeshBuilder mesh, Vector2[] side, float width, Paint paint, float x = 0) =>
        mesh.Loft([side.AsSideView(x - width / 2), side.AsSideView(x + width / 2)], paint, start: paint, end: paint);

    /// <summary>A bar between two points, open at its start.</summary>
    public static void Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Paint paint, int sides = 4)
    {
        using var along = mesh.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from)) * Matrix4x4.CreateTranslation(from));
        mesh.Cylinder(Vector3.Zero, thickness / 2 / MathF.Cos(MathF.PI / sides), Vector3.Distance(from, to), paint, sides);
    }

    /// <summary>Skins a row of rings with equally many points. An end is closed if it is given a paint.</summary>
    public static void Loft(this MeshBuilder mesh, Vector3[][] rings, Paint paint, bool smooth = false, Paint? start = null, Paint? end = null) =>
        mesh.Loft(rings, (_, _) => paint, smooth, start, end);

    /// <summary>Like the other loft, with a paint for each band and side.</summary>
    public static void Loft(this MeshBuilder mesh, Vector3[][] rings, Func<int, int, Paint> paint, bool smooth = false, Paint? start = null, Paint? end = null)
    {
        var sides = rings[0].Length;
        var outwards = SignedVolume(rings) < 0 ? -1 : 1;
        for (var band = 0; band < rings.Length - 1; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                var flat = MeshBuilder.NormalOf(rings[band][side], rings[band][next], rings[band + 1][next], rings[band + 1][side]);
                var coat = paint(band, side);
                mesh.Face(Corner(band, side), Corner(band, next), Corner(band + 1, next), Corner(band + 1, side));

                Vertex Corner(int ring, int point)
                {
                    var rounded = smooth ? SmoothNormal(rings, ring, point) : Vector3.Zero;
                    return new Vertex(rings[ring][point], outwards * (rounded == Vector3.Zero ? flat : rounded), coat.color, coat.tintWeight, coat.glow);
                }
            }
        }

        if (start is { } startPaint)
        {
            mesh.Polygon(rings[0], -outwards * MeshBuilder.NormalOf(rings[0]), startPaint);
        }

        if (end is { } endPaint)
        {
            mesh.Polygon(rings[^1], outwards * MeshBuilder.NormalOf(rings[^1]), endPaint);
        }
    }

    private static Vector3 SmoothNormal(Vector3[][] rings, int ring, int point)
    {
        var sides = rings[ring].Length;
        var around = rings[ring][(point + 1) % sides] - rings[ring][(point + sides - 1) % sides];
        var before = (rings[ring][point] - rings[Math.Max(ring - 1, 0)][point]).Normalized();
        var after = (rings[Math.Min(ring + 1, rings.Length - 1)][point] - rings[ring][point]).Normalized();
        return Vector3.Cross(around, before + after).Normalized();
    }

    /// <summary>Negative when the rings run the other way round, so that callers need not care.</summary>
    private static float SignedVolume(Vector3[][] rings)
    {
        var (volume, origin, sides) = (0f, rings[0][0], rings[0].Length);
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            volume += Under(rings[^1][0], rings[^1][side], rings[^1][next]);
            for (var band = 0; band < rings.Length - 1; band++)
            {
                volume += Under(rings[band][side], rings[band][next], rings[band + 1][next]) + Under(rings[band][side], rings[band + 1][next], rings[band + 1][side]);
            }
        }

        return volume;

        float Under(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));
    }
}
