namespace Tarsel.Content;

/// <summary>
/// Collects coloured triangles under a stack of transforms. The things to draw with it are
/// in <see cref="Solids"/>, <see cref="Flats"/>, <see cref="Lettering"/> and <see cref="ContactShadows"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Layer _solid = new();
    private readonly Layer _translucent = new();
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _isMirrored;

    /// <summary>Gives the vertices drawn from now on their <see cref="Vertex.swing"/>, by their position in the mesh.</summary>
    public Func<Vector3, float>? swing { get; set; }

    /// <summary>Moves, turns and scales what is drawn until the scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        With(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * MathEx.TO_RADIANS) * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At(Vector3, float, float)"/>
    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) => At(new Vector3(x, y, z), yaw, scale);

    public Scope Turned(float pitch = 0, float yaw = 0, float roll = 0) => With(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    public Scope Scaled(float x, float y, float z) => With(Matrix4x4.CreateScale(x, y, z));

    public Scope With(Matrix4x4 transform)
    {
        var scope = new Scope(this, _placement);
        Place(transform * _placement);
        return scope;
    }

    /// <summary>Draws something, and again mirrored from right to left.</summary>
    public void Mirror(Action draw)
    {
        draw();
        using (Scaled(-1, 1, 1))
        {
            draw();
        }
    }

    /// <summary>A flat convex face that is seen from the side <paramref name="outward"/> points to, whatever the order of its corners.</summary>
    public void Face(Paint paint, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        normal = Vector3.Dot(normal, outward) < 0 ? -normal : normal;
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            vertices[i] = new Vertex(corners[i], normal, paint.color, paint.tintWeight, paint.glow);
        }

        Face(vertices);
    }

    /// <summary>A convex face with a normal and a colour for each corner, seen from the side its normals point to.</summary>
    public void Face(params ReadOnlySpan<Vertex> corners)
    {
        var layer = _solid;
        foreach (var corner in corners)
        {
            layer = corner.color.a < 1 ? _translucent : layer;
        }

        var first = layer.vertices.Count;
        foreach (var corner in corners)
        {
            layer.vertices.Add(Placed(corner));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            var front = Vector3.Cross(corners[i - 1].position - corners[0].position, corners[i].position - corners[0].position);
            if (front.LengthSquared() > 1e-12f)
            {
                AddTriangle(layer, first, first + i - 1, first + i, flip: Vector3.Dot(front, corners[0].normal + corners[i - 1].normal + corners[i].normal) < 0);
            }
        }
    }

    /// <summary>Bakes a finished shape in; with a tint, its tinted surfaces take that colour for good.</summary>
    public void Append(Shape shape, Color? tint = null)
    {
        Append(_solid, shape.solid, tint);
        Append(_translucent, shape.translucent, tint);
    }

    public Shape ToShape() => new(_solid.ToMesh(), _translucent.ToMesh());

    /// <summary>The direction from which the corners run the way a triangle's front does.</summary>
    internal static Vector3 NormalOf(params ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum.Normalized();
    }

    private void Append(Layer layer, Mesh mesh, Color? tint)
    {
        var first = layer.vertices.Count;
        foreach (var vertex in mesh.vertices)
        {
            layer.vertices.Add(Placed(tint is { } color
                ? vertex with { color = vertex.color * Color.Lerp(Color.white, color, vertex.tintWeight), tintWeight = 0 }
                : vertex));
        }

        for (var i = 0; i < mesh.indices.Length; i += 3)
        {
            AddTriangle(layer, first + mesh.indices[i], first + mesh.indices[i + 1], first + mesh.indices[i + 2], flip: false);
        }
    }

    private void AddTriangle(Layer layer, int a, int b, int c, bool flip) => layer.indices.AddRange(flip == _isMirrored ? [a, b, c] : [a, c, b]);

    private Vertex Placed(Vertex vertex)
    {
        var position = Vector3.Transform(vertex.position, _placement);
        return vertex with { position = position, normal = Vector3.TransformNormal(vertex.normal, _normalPlacement).Normalized(), swing = swing?.Invoke(position) ?? 0 };
    }

    private void Place(Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        (_placement, _normalPlacement, _isMirrored) = (placement, Matrix4x4.Transpose(inverse), placement.GetDeterminant() < 0);
    }

    /// <summary>Restores the builder's transform when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }

    private sealed class Layer
    {
        public List<Vertex> vertices { get; } = [];
        public List<int> indices { get; } = [];

        public Mesh ToMesh() => new([.. vertices], [.. indices]);
    }
}
