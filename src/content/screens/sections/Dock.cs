namespace Tarsel.Content;

/// <summary>
/// Keeps the carousel at the right of a wide window or at the bottom of a tall one, and has the camera frame
/// its section in what is left.
/// </summary>
internal sealed class Dock : WidgetComponent, ILateFrameHook
{
    private const float WIDTH = 430;
    /// <summary>The most that the carousel takes of a tall window; a page with less to show takes less.</summary>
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
        widget.onResized += KeepFrameClear;
        Arrange();
    }

    protected override void OnDisable()
    {
        Screen.onResized.Remove(Arrange);
        widget.onResized -= KeepFrameClear;
    }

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
            widget.Anchor(1, 1, new Insets(0, TOP_BAR, EDGE, 0)).Size(WIDTH).maxSize = new Vector2(float.MaxValue);
        }
        else
        {
            widget.Anchor(0.5f, 0, EDGE).Size(Theme.referenceSize.X - 2 * EDGE).maxSize = new Vector2(float.MaxValue, HEIGHT);
        }

        KeepFrameClear();
    }

    /// <summary>The camera frames the section in what the carousel leaves of the screen.</summary>
    private void KeepFrameClear() => focusFrame.margin = isWide
        ? new Insets(SIDE_BAR, TOP_BAR, WIDTH + EDGE, 0)
        : new Insets(SIDE_BAR, TOP_BAR, 0, (widget.size.Y > 0 ? widget.size.Y : HEIGHT) + EDGE);
}
