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

    public static Shape Of(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToShape();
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
