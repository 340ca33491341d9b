namespace Tarsel.UI;

/// <summary>How a panel or a hint pointer comes, stays and goes. Each clip may be absent.</summary>
public sealed class PanelAnimationSet : DataAsset
{
    public AnimationClip? showPanelClip { get; init; }

    public AnimationClip? idleClip { get; init; }

    public AnimationClip? dismissPanelClip { get; init; }

    /// <summary>Plays the clip and returns its length in seconds; 0 without a clip or a player.</summary>
    public static float AnimateClip(ClipPlayer? animation, AnimationClip? clip)
    {
        if (animation == null || clip == null)
        {
            return 0;
        }

        animation.Play(clip);
        return clip.length;
    }

    public float AnimatePanelShow(ClipPlayer? animation) => AnimateClip(animation, showPanelClip);

    public float AnimatePanelIdle(ClipPlayer? animation) => AnimateClip(animation, idleClip);

    public float AnimatePanelDismiss(ClipPlayer? animation) => AnimateClip(animation, dismissPanelClip);

    /// <summary>Makes the clips playable by their names.</summary>
    public void AddToAnimation(ClipPlayer animation)
    {
        foreach (var clip in new[] { showPanelClip, idleClip, dismissPanelClip }.OfType<AnimationClip>())
        {
            animation.Add(clip);
        }
    }
}
