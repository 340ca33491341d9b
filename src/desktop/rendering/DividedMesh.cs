namespace Tarsel.Desktop;

/// <summary>A stretch of a mesh's indices, and the box around it.</summary>
internal readonly record struct MeshPiece(Range indices, Bounds bounds);

/// <summary>A mesh in small pieces, of which a frame draws only those that it needs. What is modelled together lies together.</summary>
internal sealed class DividedMesh
{
    private const int MOST_INDICES = 3 * 24;

    /// <summary>Metres from corner to corner, beyond which a piece takes no further triangle.</summary>
    private const float LONGEST_PIECE = 30;

    /// <summary>Square metres. Larger triangles, which the ground is made of, are halved until they fit.</summary>
    private const float LARGEST_TRIANGLE = 400;

    public DividedMesh(Mesh mesh)
    {
        vertices = [.. mesh.vertices];
        for (var i = 0; i < mesh.indices.Length; i += 3)
        {
            AddHalving(mesh.indices[i], mesh.indices[i + 1], mesh.indices[i + 2], mesh.longestSwing);
        }
    }

    public List<Vertex> vertices { get; }
    public List<int> indices { get; } = [];
    public List<MeshPiece> pieces { get; } = [];

    private void AddHalving(int a, int b, int c, float swing)
    {
        var (atA, atB, atC) = (vertices[a].position, vertices[b].position, vertices[c].position);
        if (Vector3.Cross(atB - atA, atC - atA).Length() / 2 <= LARGEST_TRIANGLE)
        {
            indices.AddRange(a, b, c);
            JoinPiece(new Bounds(atA, atA).Including(atB).Including(atC).Grown(swing));
        }
        else if (Vector3.Distance(atA, atB) < MathF.Max(Vector3.Distance(atB, atC), Vector3.Distance(atC, atA)))
        {
            // Turned until the longest edge comes first.
            AddHalving(b, c, a, swing);
        }
        else
        {
            var middle = vertices.Count;
            vertices.Add(Halfway(vertices[a], vertices[b]));
            AddHalving(a, middle, c, swing);
            AddHalving(middle, b, c, swing);
        }
    }

    private void JoinPiece(in Bounds triangle)
    {
        if (pieces is [.., var last] && indices.Count - last.indices.Start.Value <= MOST_INDICES
            && last.bounds.Including(triangle.min).Including(triangle.max) is var joined
            && (joined == last.bounds || joined.size.Length() <= LONGEST_PIECE))
        {
            pieces[^1] = new MeshPiece(last.indices.Start..indices.Count, joined);
        }
        else
        {
            pieces.Add(new MeshPiece((indices.Count - 3)..indices.Count, triangle));
        }
    }

    private static Vertex Halfway(in Vertex a, in Vertex b) => new(
        (a.position + b.position) / 2, (a.normal + b.normal) / 2, Color.Lerp(a.color, b.color, 0.5f),
        (a.tintWeight + b.tintWeight) / 2, (a.glow + b.glow) / 2, (a.swing + b.swing) / 2);
}
