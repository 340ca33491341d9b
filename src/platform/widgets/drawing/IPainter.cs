namespace Tarsel.Platform;

/// <summary>What the widgets are drawn with. Coordinates are those of the current widget, with y up.</summary>
public interface IPainter
{
    /// <summary>Begins a widget: sets how its space maps to screen pixels, counted from the bottom left.</summary>
    void Begin(Widget widget, in Matrix3x2 toScreen);

    /// <summary>Limits all drawing to a rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Rect rect);

    void PopClip();

    void FillRounded(Rect rect, Corners corners, Color color);

    /// <summary>Draws a line of the given width just inside the edge.</summary>
    void StrokeRounded(Rect rect, Corners corners, float width, Color color);

    void DrawShadow(Rect rect, float radius, float blur, Color color);

    /// <summary>Draws a part of the ring just inside the edge. Degrees run clockwise from the top.</summary>
    void DrawArc(Rect rect, float width, float startDegrees, float sweepDegrees, Color color);

    /// <summary>Draws an icon or a picture, multiplied by a tint.</summary>
    void DrawSprite(string sprite, Rect rect, SpriteLook look);

    void DrawGlyphs(GlyphRun run, Color color, Color? outline);

    /// <summary>Draws a slanted band of light that crosses the rectangle as the progress goes from 0 to 1.</summary>
    void DrawShine(Rect rect, Corners corners, float progress, float alpha);
}

/// <summary>The radii of a rectangle's upper and lower corners.</summary>
public readonly record struct Corners(float top, float bottom)
{
    public static implicit operator Corners(float all) => new(all, all);
}

/// <summary>How a sprite is drawn. One that covers fills its rectangle, cropped to the corners; any other fits inside.</summary>
public readonly record struct SpriteLook(Color tint, bool greyed = false, bool covers = false, Corners corners = default);
