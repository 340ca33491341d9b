namespace Tarsel.Platform;

/// <summary>A one-way passage between two points of the navigation mesh that no floor joins. It is open while it is enabled.</summary>
public sealed class NavigationLink : Component
{
    /// <summary>Where the passage is entered, in the object's own space.</summary>
    public required Vector3 startPoint { get; init; }

    /// <summary>Where the passage is left, in the object's own space.</summary>
    public required Vector3 endPoint { get; init; }

    public NavigationAreas area { get; init; } = NavigationAreas.Passage;
}
