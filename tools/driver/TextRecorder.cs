/*
 * Paints into lists instead of onto the screen, so that a caller can ask where labels lie, what
 * clipping leaves of them and whether a later fill hides them. Begin sets the widget and transform
 * that the calls after it rely on. Fills and texts share one paint order: a text stores how many
 * fills came before it, and IsCovered tests only the later ones.
 */
namespace Tarsel.Driver;

/// <summary>A label as it was drawn. Its rectangles are screen pixels.</summary>
/// <param name="visible">What clipping leaves of the ink.</param>
/// <param name="coversBefore">How many fills had been drawn before it.</param>
internal sealed record DrawnText(Label label, Rect ink, Rect visible, int coversBefore)
{
    public bool isInWorld => label.widget.canvas?.rootCanvas.isWorld == true;
    public float smallestSize { get; set; } = float.MaxValue;
    public bool lacksGlyph { get; set; }
}

/// <summary>A painter that draws nothing, and notes where the texts are and what is laid over them.</summary>
internal sealed class TextRecorder : IPainter
{
    private const float FAINTEST_ALPHA = 0.3f;

    /// <summary>
    /// In screen pixels, each pushed entry already cut to the one beneath it, so the top alone is
    /// the whole clip. The full screen at the bottom gives Peek an answer before any push.
    /// </summary>
    private readonly Stack<Rect> _clips = new([new Rect(Vector2.Zero, Screen.size)]);
    private readonly List<Rect> _covers = [];
    private Widget? _widget;
    private Matrix3x2 _toScreen;

    /// <summary>Back to front.</summary>
    public List<DrawnText> texts { get; } = [];

    public bool IsCovered(DrawnText text, Vector2 point) => _covers.Skip(text.coversBefore).Any(cover => cover.Contains(point));

    public void Begin(Widget widget, in Matrix3x2 toScreen) => (_widget, _toScreen) = (widget, toScreen);

    public void PushClip(Rect rect) => _clips.Push(Clipped(OnScreen(rect)));

    public void PopClip() => _clips.Pop();

    public void FillRounded(Rect rect, Corners corners, Color color)
    {
        if (color.a >= FAINTEST_ALPHA)
            _covers.Add(Clipped(OnScreen(rect)));
    }

    public void DrawGlyphs(GlyphRun run, Color color, Color? outline)
    {
        if (color.a < FAINTEST_ALPHA || _widget?.sceneObject.Get<Label>() is not { } label)
            return;

        // Only the last entry is compared, so successive runs of one label share an entry, which
        // keeps the fill count of the first run.
        if (texts.LastOrDefault()?.label != label)
            texts.Add(new DrawnText(label, OnScreen(label.inkRect), Clipped(OnScreen(label.inkRect)), _covers.Count));
        texts[^1].smallestSize = Math.Min(texts[^1].smallestSize, run.size);
        texts[^1].lacksGlyph |= run.glyphs.Contains((ushort)0);
    }

    public void StrokeRounded(Rect rect, Corners corners, float width, Color color) { }

    public void DrawShadow(Rect rect, float radius, float blur, Color color) { }

    public void DrawArc(Rect rect, float width, float startDegrees, float sweepDegrees, Color color) { }

    public void DrawSprite(string sprite, Rect rect, SpriteLook look) { }

    public void DrawShine(Rect rect, Corners corners, float progress, float alpha) { }

    private Rect OnScreen(Rect rect) => Rect.Between(Vector2.Transform(rect.min, _toScreen), Vector2.Transform(rect.max, _toScreen));

    private Rect Clipped(Rect rect)
    {
        // Rectangles that don't meet get a size of zero, not a negative one: 0 to 10 against a
        // clip of 20 to 30 gives low 20 and size max(0, 10 - 20) = 0.
        var low = Vector2.Max(rect.min, _clips.Peek().min);
        return new Rect(low, Vector2.Max(Vector2.Zero, Vector2.Min(rect.max, _clips.Peek().max) - low));
    }
}
