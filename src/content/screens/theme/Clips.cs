/*
 * Describes each movement as a function that sets a player's scale, alpha or shift from t, which
 * runs from 0 to 1 over the clip's seconds. The panel sets must stay below the clips they name:
 * static fields are initialised in textual order, and a set placed higher would hold null.
 */
namespace Tarsel.Content;

/// <summary>The movements that screens share.</summary>
public static class Clips
{
    /// <summary>
    /// OutBack carries the scale a little past 1 before it settles. Alpha is full after a third of
    /// the time, 0.08 seconds, and the clamp holds it there.
    /// </summary>
    public static readonly AnimationClip popIn = new("Pop in", 0.24f, (player, t) =>
    {
        player.scale = float.Lerp(0.88f, 1, Ease.OutBack.Apply(t));
        player.alpha = MathEx.Clamp01(3 * t);
    });

    public static readonly AnimationClip popOut = new("Pop out", 0.12f, (player, t) =>
    {
        player.scale = float.Lerp(1, 0.94f, t);
        player.alpha = 1 - t;
    });

    public static readonly AnimationClip fadeIn = new("Fade in", 0.18f, (player, t) => player.alpha = t);

    public static readonly AnimationClip fadeOut = new("Fade out", 0.15f, (player, t) => player.alpha = 1 - t);

    /// <summary>A short swell, for something that has just changed.</summary>
    public static readonly AnimationClip bump = new("Bump", 0.25f, (player, t) => player.scale = 1 + 0.18f * float.SinPi(Ease.OutQuad.Apply(t)));

    /// <summary>
    /// One whole sine wave: +5 at a quarter, -5 at three quarters and 0 at both ends, so the loop
    /// joins without a jump.
    /// </summary>
    public static readonly AnimationClip bob = new("Bob", 0.9f, (player, t) => player.shift = new Vector2(0, 5 * float.SinPi(2 * t))) { loops = true };

    public static readonly PanelAnimationSet window = new() { showPanelClip = popIn, dismissPanelClip = popOut };

    public static readonly PanelAnimationSet hint = new() { showPanelClip = popIn, idleClip = bob, dismissPanelClip = popOut };

    /// <summary>Plays the clip whenever the widget is shown.</summary>
    public static Widget Playing(this Widget widget, AnimationClip clip) =>
        widget.With(new CanvasGroup()).With(new ClipPlayer { clip = clip, playOnEnable = true });
}
