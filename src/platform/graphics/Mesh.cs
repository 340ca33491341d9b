namespace Tarsel.Platform;

/// <summary>A corner of a mesh.</summary>
/// <param name="tintWeight">0 keeps the colour; 1 multiplies it by the view's tint, so that one mesh comes in many colours.</param>
/// <param name="glow">0 is lit by the sun and the sky; 1 shines by itself, and more than that blooms.</param>
/// <param name="swing">Metres that the vertex moves along the mesh's z for a view's swing of 1: limbs without a skeleton.</param>
public readonly record struct Vertex(Vector3 position, Vector3 normal, Color color, float tintWeight = 0, float glow = 0, float swing = 0);

/// <summary>Coloured triangles that never change. The front of a triangle a, b, c is the side that (b - a) × (c - a) points to.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        var first = vertices.Length > 0 ? vertices[0].position : Vector3.Zero;
        bounds = new Bounds(first, first);
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.position);
            longestSwing = MathF.Max(longestSwing, MathF.Abs(vertex.swing));
        }
    }

    public Vertex[] vertices { get; }
    public int[] indices { get; }
    public Bounds bounds { get; }

    /// <summary>Metres by which a swinging vertex may leave the bounds.</summary>
    public float longestSwing { get; }

    /// <summary>Fewer triangles that stand in for these where they would cover only a few pixels.</summary>
    public Mesh? distant { get; init; }

    public int triangleCount => indices.Length / 3;
}
