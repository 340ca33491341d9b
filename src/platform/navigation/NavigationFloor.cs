namespace Tarsel.Platform;

/// <summary>The kinds of floor, and as a mask the kinds that an agent may step on.</summary>
[Flags]
public enum NavigationAreas
{
    /// <summary>Open floor.</summary>
    Walkable = 1,

    /// <summary>Floor for passing through and not for standing about on, such as a doorway.</summary>
    Passage = 2,

    All = Walkable | Passage,
}

/// <summary>A flat piece of floor, outlined in x and z. Where two overlap, the one listed later holds.</summary>
public readonly record struct NavigationFloor(Rect outline, float height = 0, NavigationAreas area = NavigationAreas.Walkable);
