namespace Tarsel.Platform;

/// <summary>A space that a mesh closes in, such as a hall under its roof. What lies wholly inside is not drawn until the cover dissolves.</summary>
public sealed class Enclosure : Component
{
    public required MeshView cover { get; init; }

    /// <summary>In the world.</summary>
    public required Bounds inside { get; init; }

    /// <summary>Fills a list with the spaces that cannot be looked into now.</summary>
    public static void CollectClosed(List<Bounds> closed)
    {
        closed.Clear();
        foreach (var enclosure in PerApp<LiveSet<Enclosure>>.instance)
        {
            if (enclosure.cover is { isLive: true, dissolve: 0 })
            {
                closed.Add(enclosure.inside);
            }
        }
    }

    protected override void OnEnable() => PerApp<LiveSet<Enclosure>>.instance.Add(this);

    protected override void OnDisable() => PerApp<LiveSet<Enclosure>>.instance.Remove(this);
}
