namespace Tarsel.Platform;

/// <summary>A named movement: a function that poses its player's object for a progress from 0 to 1.</summary>
public sealed record AnimationClip(string name, float length, Action<ClipPlayer, float> pose)
{
    public bool loops { get; init; }
}
