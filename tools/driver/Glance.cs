namespace Tarsel.Driver;

/// <summary>What a player can tell apart on the screen: a text, a badge on a corner, or a button. Its rectangle is in screen pixels.</summary>
/// <param name="coversBefore">How many opaque fills had been drawn before it.</param>
public sealed record SeenThing(Widget widget, Rect rect, string what, int coversBefore);

/// <summary>Draws nothing, and notes where the texts, badges and buttons are drawn and what is laid over them.</summary>
public sealed class Glance : IPainter
{
    /// <summary>Fainter fills, such as the dimming behind a window, leave what is under them in sight.</summary>
    private const float OPAQUE = 0.9f;

    private const float FAINTEST_TEXT = 0.3f;

    private readonly Func<Widget, bool> _ignores;
    private readonly Stack<Rect> _clips = new([new Rect(Vector2.Zero, Screen.size)]);
    private readonly List<Rect> _covers = [];
    private Widget? _widget;
    private bool _isIgnored;
    private Matrix3x2 _toScreen;

    private Glance(Func<Widget, bool> ignores) => _ignores = ignores;

    /// <summary>Back to front.</summary>
    public List<SeenThing> things { get; } = [];

    /// <summary>Lays the interface out and looks at it as it would be drawn now.</summary>
    /// <param name="ignores">Widgets to leave out, as if they were not there.</param>
    public static Glance Take(Func<Widget, bool> ignores)
    {
        WidgetSystem.instance.UpdateLayout();
        var glance = new Glance(ignores);
        WidgetSystem.instance.Draw(glance);
        return glance;
    }

    /// <summary>Something drawn later hides the point.</summary>
    public bool IsCovered(SeenThing thing, Vector2 point) => _covers.Skip(thing.coversBefore).Any(cover => cover.Contains(point));

    public void Begin(Widget widget, in Matrix3x2 toScreen)
    {
        (_widget, _toScreen, _isIgnored) = (widget, toScreen, _ignores(widget));
        if (_isIgnored)
            return;

        if (widget.sceneObject.Get<Selectable>() is { isInteractable: true, enabled: true })
            Note(widget, "button");
        else if (widget.floating && widget.anchorMin == widget.anchorMax && widget.parent != null)
            Note(widget, "badge");
    }

    public void PushClip(Rect rect) => _clips.Push(Clipped(OnScreen(rect)));

    public void PopClip() => _clips.Pop();

    public void FillRounded(Rect rect, Corners corners, Color color)
    {
        if (!_isIgnored && color.a >= OPAQUE)
            _covers.Add(Clipped(OnScreen(rect)));
    }

    public void DrawGlyphs(GlyphRun run, Color color, Color? outline)
    {
        if (_isIgnored || color.a < FAINTEST_TEXT || _widget?.sceneObject.Get<Label>() is not { } label || things.LastOrDefault()?.widget == _widget)
            return;

        var ink = Clipped(OnScreen(label.inkRect));
        if (ink.width > 0 && ink.height > 0)
            things.Add(new SeenThing(_widget, ink, $"\"{label.text}\"", _covers.Count));
    }

    public void StrokeRounded(Rect rect, Corners corners, float width, Color color) { }

    public void DrawShadow(Rect rect, float radius, float blur, Color color) { }

    public void DrawArc(Rect rect, float width, float startDegrees, float sweepDegrees, Color color) { }

    public void DrawSprite(string sprite, Rect rect, SpriteLook look) { }

    public void DrawShine(Rect rect, Corners corners, float progress, float alpha) { }

    // A backdrop over the whole screen, which closes a window, is no button that one tells apart.
    private void Note(Widget widget, string kind)
    {
        var rect = Clipped(OnScreen(widget.rect));
        if (rect.width > 0 && rect.height > 0 && !(rect.width >= Screen.width && rect.height >= Screen.height))
            things.Add(new SeenThing(widget, rect, $"{kind} {widget.sceneObject.name}", _covers.Count));
    }

    private Rect OnScreen(Rect rect) => Rect.Between(Vector2.Transform(rect.min, _toScreen), Vector2.Transform(rect.max, _toScreen));

    private Rect Clipped(Rect rect)
    {
        var low = Vector2.Max(rect.min, _clips.Peek().min);
        return new Rect(low, Vector2.Max(Vector2.Zero, Vector2.Min(rect.max, _clips.Peek().max) - low));
    }
}
