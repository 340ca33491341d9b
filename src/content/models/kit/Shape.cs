using System.Collections.Concurrent;

namespace Tarsel.Content;

/// <summary>A finished piece of modelling: its solid triangles, and its glass and contact shadows.</summary>
public sealed record Shape(Mesh solid, Mesh translucent)
{
    private static readonly ConcurrentDictionary<object, Shape> _cache = new();

    static Shape() => App.ResetOnShutdown(_cache.Clear);

    public int triangleCount => solid.triangleCount + translucent.triangleCount;

    /// <summary>The application's one shape for a key, so that its views are drawn together. Any thread may ask.</summary>
    public static Shape Shared(object key, Action<MeshBuilder> draw) => _cache.GetOrAdd(key, static (_, draw) => Of(draw), draw);

    /// <summary>A shared shape with a plainer one for the distance.</summary>
    public static Shape Shared(object key, Action<MeshBuilder> draw, Action<MeshBuilder> drawDistant) => _cache.GetOrAdd(key, _ =>
    {
        var near = Of(draw);
        return near with { solid = new Mesh(near.solid.vertices, near.solid.indices) { distant = Of(drawDistant).solid } };
    });

    public static Shape Of(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToShape();
    }

    /// <summary>Without the solid triangles that cannot be seen when looking in any of the directions. For what never turns.</summary>
    public Shape SeenAlong(params Vector3[] directions)
    {
        var (vertices, indices, places) = (new List<Vertex>(), new List<int>(), new int[solid.vertices.Length]);
        for (var i = 0; i < solid.indices.Length; i += 3)
        {
            var corners = solid.indices.AsSpan(i, 3);
            var normal = MeshBuilder.NormalOf(solid.vertices[corners[0]].position, solid.vertices[corners[1]].position, solid.vertices[corners[2]].position);
            if (!Array.Exists(directions, direction => Vector3.Dot(normal, direction) < 0))
            {
                continue;
            }

            foreach (var corner in corners)
            {
                // A vertex's place in the new list counts from 1, so that 0 means it is not there yet.
                if (places[corner] == 0)
                {
                    vertices.Add(solid.vertices[corner]);
                    places[corner] = vertices.Count;
                }

                indices.Add(places[corner] - 1);
            }
        }

        return this with { solid = new Mesh([.. vertices], [.. indices]) };
    }

    /// <summary>Shows the shape on an object and returns the view of its solid part, or of its glass if that is all it has.</summary>
    public MeshView AddTo(SceneObject target, Material? material = null)
    {
        var view = solid.triangleCount > 0 ? target.Add(new MeshView { mesh = solid, material = material ?? Material.solid }) : null;
        if (view == null || translucent.triangleCount > 0)
        {
            var glass = target.Add(new MeshView { mesh = translucent, material = Material.translucent });
            view ??= glass;
        }

        return view;
    }
}
