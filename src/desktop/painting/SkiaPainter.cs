/*
 * Turns requests to draw parts of a widget into Skia calls, with paints and shapes borrowed from
 * the kit. The canvas must be set first; then Begin sets the matrix that later calls draw under,
 * and each PushClip needs its PopClip. Shapes go through Flipped, which negates y, and the matrix
 * from Begin counts on that.
 */
using SkiaSharp;

namespace Tarsel.Desktop;

/// <summary>Draws the widgets on a Skia canvas. Skia's y points down, so every widget's space is turned over on the way in.</summary>
internal sealed class SkiaPainter(PaintKit kit) : IPainter
{
    /// <summary>A sprite that an animation enlarges by more than this is drawn from a finer image.</summary>
    private const float MOST_STRETCH = 1.25f;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private Widget? _widget;
    private float _pixelsPerUnit;

    public SKCanvas canvas { get => field ?? throw new InvalidOperationException("The painter has been given no canvas."); set; }

    public void Begin(Widget widget, in Matrix3x2 toScreen)
    {
        (_widget, _pixelsPerUnit) = (widget, toScreen.X.Length());
        // A point at height y is drawn at -y, so the second column is negated to undo that, and
        // the second row to count from the top. With a shift of 100 up on a screen 1080 high, y =
        // 20 lands at 1080 - 100 - 20 = 960.
        canvas.SetMatrix(new SKMatrix(toScreen.M11, -toScreen.M21, toScreen.M31, -toScreen.M12, toScreen.M22, Screen.height - toScreen.M32, 0, 0, 1));
    }

    public void PushClip(Rect rect)
    {
        canvas.Save();
        canvas.ClipRect(Flipped(rect));
    }

    /// <summary>
    /// Restore brings back the matrix of the matching PushClip along with the clip, so another
    /// widget needs a new Begin before it draws.
    /// </summary>
    public void PopClip() => canvas.Restore();

    public void FillRounded(Rect rect, Corners corners, Color color) => canvas.DrawRoundRect(kit.Rounded(Flipped(rect), corners), kit.Fill(color));

    /// <summary>
    /// Skia centres a stroke on its path, so the path moves in by half the width to keep the outer
    /// edge on the rectangle; a width of 4 turns a radius of 10 into 8.
    /// </summary>
    public void StrokeRounded(Rect rect, Corners corners, float width, Color color) => canvas.DrawRoundRect(
        kit.Rounded(Flipped(rect.Grown(-width / 2)), new Corners(corners.top - width / 2, corners.bottom - width / 2)), kit.Stroke(color, width));

    public void DrawShadow(Rect rect, float radius, float blur, Color color)
    {
        var image = kit.shadows.Find(rect.size, MathF.Min(radius, MathF.Min(rect.width, rect.height) / 2), blur, color);
        canvas.DrawImage(image, Flipped(rect.Grown(ShadowImages.ReachOf(blur))), _smooth, kit.Tinted(Color.white.WithAlpha(color.a), greyed: false));
    }

    /// <summary>
    /// Skia counts degrees clockwise from the right, so taking off 90 puts zero at the top.
    /// </summary>
    public void DrawArc(Rect rect, float width, float startDegrees, float sweepDegrees, Color color) =>
        canvas.DrawArc(Flipped(rect.Grown(-width / 2)), startDegrees - 90, sweepDegrees, useCenter: false, kit.Stroke(color, width));

    public void DrawSprite(string sprite, Rect rect, SpriteLook look)
    {
        // Sizing the image by the canvas, not by the widget's pose, spares a new one in every frame of a bounce.
        var restingScale = _widget?.canvas?.rootCanvas.scaleFactor ?? 1;
        // At a resting scale of 2, a bounce to 2.4 pixels a unit keeps a detail of 2, while one to
        // 3 passes 2.5 and takes 4.
        var detail = restingScale * (_pixelsPerUnit > restingScale * MOST_STRETCH ? 2 : 1);
        if (kit.sprites.Find(sprite, rect.size * detail, look.covers) is not { } image)
        {
            return;
        }

        var imageSize = new Vector2(image.Width, image.Height);
        // A 100 by 50 image in a 40 by 40 area becomes 40 by 20 when fitted but 80 by 40 when
        // covering, so only the latter needs the clip below.
        var placed = Flipped(Rect.Around(rect.center, imageSize * SpriteImages.ScaleInto(rect.size, imageSize, look.covers)));
        canvas.Save();
        if (look.covers)
        {
            canvas.ClipRoundRect(kit.Rounded(Flipped(rect), look.corners), antialias: true);
        }

        canvas.DrawImage(image, placed, _smooth, kit.Tinted(look.tint, look.greyed));
        canvas.Restore();
    }

    public void DrawGlyphs(GlyphRun run, Color color, Color? outline)
    {
        if ((run.painted ??= kit.Typeset(run)) is not SKTextBlob text)
        {
            return;
        }

        if (outline is { } rim)
        {
            canvas.DrawText(text, run.origin.X, -run.origin.Y, kit.Stroke(rim, MathF.Max(3, run.size * 0.22f)));
        }

        canvas.DrawText(text, run.origin.X, -run.origin.Y, kit.Fill(color));
    }

    public void DrawShine(Rect rect, Corners corners, float progress, float alpha)
    {
        const float SLANT = 0.4f;
        var (area, width) = (Flipped(rect), MathF.Min(rect.height, rect.width) * 0.45f);
        // In a 100 by 40 area the bands are out of sight at progress 0 and 1: the reach is 27 + 8
        // = 35, and the slanted light extends at most 18 + 8 = 26 from its origin.
        var reach = 1.5f * width + SLANT * area.Height / 2;
        canvas.Save();
        canvas.ClipRoundRect(kit.Rounded(area, corners), antialias: true);
        canvas.Translate(float.Lerp(area.Left - reach, area.Right + reach, progress), area.MidY);
        canvas.Skew(-SLANT, 0);
        var light = kit.Fill(Color.white.WithAlpha(0.4f * alpha));
        canvas.DrawRect(0, -area.Height / 2, width, area.Height, light);
        canvas.DrawRect(-width * 0.6f, -area.Height / 2, width * 0.3f, area.Height, light);
        canvas.Restore();
    }

    private static SKRect Flipped(Rect rect) => new(rect.x, -rect.yMax, rect.xMax, -rect.y);
}
