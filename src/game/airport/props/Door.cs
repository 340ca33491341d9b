namespace Tarsel.Util;

/// <summary>A door that plays one clip to open and another to close.</summary>
public sealed class Door : Component
{
    public required ClipPlayer animation { get; init; }

    public required AnimationClip openClip { get; init; }

    public required AnimationClip closeClip { get; init; }

    public void Open() => animation.Play(openClip);

    public void Close() => animation.Play(closeClip);
}
