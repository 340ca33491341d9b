namespace Tarsel.Platform;

/// <summary>Shows a mesh where its object is.</summary>
public sealed class MeshView : Component
{
    /// <summary>Every live view, for the renderer.</summary>
    public static LiveSet<MeshView> all => PerApp<LiveSet<MeshView>>.instance;

    public required Mesh mesh { get; set; }
    public Material material { get; set; } = Material.solid;

    /// <summary>Colours the vertices by their tint weight. With a transparent material its alpha fades the whole mesh.</summary>
    public Color tint { get; set; } = Color.white;

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float dissolve { get; set; }

    /// <summary>From -1 to 1; see <see cref="Vertex.swing"/>.</summary>
    public float swing { get; set; }

    /// <summary>Added to every vertex's glow, for a highlight or a blinking lamp.</summary>
    public float glow { get; set; }

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
