namespace Tarsel.Content;

/// <summary>
/// Keeps the carousel at the right of a wide window or at the bottom of a tall one, and has the camera frame
/// its section in what is left.
/// </summary>
internal sealed class Dock : WidgetComponent, ILateFrameHook
{
    private const float WIDTH = 430;
    private const float HEIGHT = 428;
    private const float EDGE = 10;
    private const float TOP_BAR = 76;
    private const float SIDE_BAR = 70;
    private const float SLIDE = 70;

    /// <summary>What is left of a length along the view once it is seen from above at a slant.</summary>
    private const float FORESHORTENING = 0.66f;

    private Rect _framedIn;

    public static PanelAnimationSet animations { get; } = new()
    {
        showPanelClip = new AnimationClip("Slide in", 0.22f, (player, t) => Slide(player, 1 - Ease.OutCubic.Apply(t))),
        dismissPanelClip = new AnimationClip("Slide out", 0.14f, (player, t) => Slide(player, Ease.InQuad.Apply(t))),
    };

    public required PanelCarousel carousel { get; init; }

    /// <summary>Stretched over the canvas; the dock keeps it clear of itself.</summary>
    public required Widget focusFrame { get; init; }

    /// <summary>The row of all sections, for which only a wide window has room.</summary>
    public required SceneObject shortcuts { get; init; }

    public static bool isWide => Screen.aspect >= 1;

    public void OnLateFrame()
    {
        if (focusFrame.screenRect is var frame && frame != _framedIn)
        {
            _framedIn = frame;
            carousel.focusScale = Screen.height / 2f * MathF.Max(1 / frame.width, FORESHORTENING / frame.height);
            carousel.Refocus();
        }
    }

    protected override void OnEnable()
    {
        Screen.onResized.Add(Arrange);
        Arrange();
    }

    protected override void OnDisable() => Screen.onResized.Remove(Arrange);

    private static void Slide(ClipPlayer player, float away)
    {
        player.shift = (isWide ? Vector2.UnitX : -Vector2.UnitY) * SLIDE * away;
        player.alpha = 1 - away;
    }

    private void Arrange()
    {
        shortcuts.active = isWide;
        if (isWide)
        {
            widget.Anchor(1, 1, new Insets(0, TOP_BAR, EDGE, 0)).Size(WIDTH);
            focusFrame.margin = new Insets(SIDE_BAR, TOP_BAR, WIDTH + EDGE, 0);
        }
        else
        {
            widget.Anchor(0.5f, 0, EDGE).Size(Theme.referenceSize.X - 2 * EDGE, HEIGHT);
            focusFrame.margin = new Insets(SIDE_BAR, TOP_BAR, 0, HEIGHT + EDGE);
        }
    }
}
