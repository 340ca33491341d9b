namespace Tarsel.Content;

/// <summary>Gathers flat-shaded triangles into a mesh, for round things that are coloured facet by facet.</summary>
public sealed class Facets
{
    private readonly List<Vertex> _vertices = [];

    /// <summary>The faces of a ball of radius 1: 20 of them, times four for each subdivision.</summary>
    public static IEnumerable<(Vector3 a, Vector3 b, Vector3 c)> Ball(int subdivisions)
    {
        if (subdivisions > 0)
        {
            return Ball(subdivisions - 1).SelectMany(Quarter);
        }

        // Two rings of five corners, each half a step on from the other, between the poles.
        static Vector3 Corner(int step) =>
            Vector3.Transform(new Vector3(0, step % 2 == 0 ? 1 : -1, 2).Normalized(), Rotations.Yaw(36 * step));
        return Enumerable.Range(0, 5).Select(side => 2 * side).SelectMany(step => new[]
        {
            (Vector3.UnitY, Corner(step), Corner(step + 2)),
            (Corner(step), Corner(step + 1), Corner(step + 2)),
            (Corner(step + 2), Corner(step + 1), Corner(step + 3)),
            (-Vector3.UnitY, Corner(step + 3), Corner(step + 1)),
        });
    }

    public Facets Add(Vector3 a, Vector3 b, Vector3 c, Color color, float glow = 0)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        _vertices.AddRange(new[] { a, b, c }.Select(corner => new Vertex(corner, normal, color, tintWeight: 1, glow)));
        return this;
    }

    public Facets AddBall(Matrix4x4 placement, Color color, int subdivisions = 0, float glow = 0)
    {
        foreach (var (a, b, c) in Ball(subdivisions))
        {
            Add(Vector3.Transform(a, placement), Vector3.Transform(b, placement), Vector3.Transform(c, placement), color, glow);
        }

        return this;
    }

    /// <summary>A point that stands on the ground and leans along <paramref name="up"/>, whose length is its height.</summary>
    public Facets AddSpike(Vector3 foot, Vector3 up, float radius, Color color, int sides = 5, float glow = 0)
    {
        var rim = Vector3.Cross(up, new Vector3(0.3f, 0.5f, 0.8f)).Normalized() * radius;
        Vector3 Corner(int side) => foot + Vector3.Transform(rim, Rotations.About(up.Normalized(), 360f * side / sides));
        for (var side = 0; side < sides; side++)
        {
            Add(foot + up, Corner(side), Corner(side + 1), color, glow);
        }

        return this;
    }

    public Mesh ToMesh() => new([.. _vertices], [.. Enumerable.Range(0, _vertices.Count)]);

    private static (Vector3, Vector3, Vector3)[] Quarter((Vector3 a, Vector3 b, Vector3 c) face)
    {
        var (a, b, c) = face;
        var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
        return [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)];
    }
}
