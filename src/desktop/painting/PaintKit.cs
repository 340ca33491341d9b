/*
 * Lends out Skia objects that are set up on request. Fill, Stroke, Tinted and Rounded each change
 * one shared object and hand it out, so a result holds only until the next call of the same method
 * and must be drawn with at once. Filters and fonts are built on first use and kept, while Typeset
 * builds a new text blob that its caller may keep.
 */
using SkiaSharp;

namespace Tarsel.Desktop;

/// <summary>Skia's paints, shapes and fonts, made once and set up anew for each stroke, so that painting allocates nothing.</summary>
internal sealed class PaintKit(SpriteImages sprites)
{
    /// <summary>Tints are rounded to this many shades a channel, since each needs a filter of its own.</summary>
    private const int TINT_SHADES = 32;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _sprite = new();
    private readonly SKRoundRect _rounded = new();
    private readonly SKPoint[] _radii = new SKPoint[4];
    private readonly SKTextBlobBuilder _typesetter = new();
    private readonly Dictionary<(Vector3, bool), SKColorFilter> _tints = [];
    private readonly Dictionary<FontWeight, SKFont> _fonts = [];

    public SpriteImages sprites { get; } = sprites;
    public ShadowImages shadows { get; } = new();

    public SKPaint Fill(Color color) => Coloured(_fill, color);

    public SKPaint Stroke(Color color, float width)
    {
        _stroke.StrokeWidth = width;
        return Coloured(_stroke, color);
    }

    public SKPaint Tinted(Color tint, bool greyed)
    {
        // A channel of 0.7 becomes 22/32 = 0.6875, so nearly equal tints find the same filter.
        // Alpha stays out of the key and goes into the paint unrounded, so a fade needs no further
        // filters.
        var shade = Vector3.Round(tint.ToVector().AsVector3() * TINT_SHADES) / TINT_SHADES;
        // Null also takes off the filter that the previous sprite left on the shared paint.
        _sprite.ColorFilter = shade == Vector3.One && !greyed ? null : FilterOf(shade, greyed);
        return Coloured(_sprite, Color.white.WithAlpha(tint.a));
    }

    public SKRoundRect Rounded(SKRect rect, Corners corners)
    {
        var (top, bottom) = (Limited(corners.top), Limited(corners.bottom));
        (_radii[0], _radii[1], _radii[2], _radii[3]) = (top, top, bottom, bottom);
        _rounded.SetRectRadii(rect, _radii);
        return _rounded;

        // A radius of 8 in a 10 by 40 rectangle becomes 5, and a negative one, as when half a wide
        // stroke is taken off a small corner, becomes 0.
        SKPoint Limited(float radius) => new Vector2(MathF.Max(0, MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2)));
    }

    public SKTextBlob? Typeset(GlyphRun run)
    {
        if (!_fonts.TryGetValue(run.weight, out var font))
        {
            using var file = SKData.CreateCopy(Typeface.Of(run.weight).file);
            _fonts[run.weight] = font = new SKFont(SKTypeface.FromData(file)) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        }

        // A finished blob has its own copy of the font's settings, so resizing the shared font
        // leaves earlier text alone.
        font.Size = run.size;
        _typesetter.AddHorizontalRun(run.glyphs, font, run.offsets, y: 0);
        return _typesetter.Build();
    }

    private static SKPaint Coloured(SKPaint paint, Color color)
    {
        paint.ColorF = new SKColorF(color.r, color.g, color.b, color.a);
        return paint;
    }

    private SKColorFilter FilterOf(Vector3 shade, bool greyed)
    {
        if (!_tints.TryGetValue((shade, greyed), out var filter))
        {
            _tints[(shade, greyed)] = filter = CreateFilter(shade, greyed);
        }

        return filter;
    }

    private static SKColorFilter CreateFilter(Vector3 shade, bool greyed)
    {
        // Grey is also paler, so that what cannot be had yet steps back.
        float[] Row(Vector3 channel)
        {
            // Greyed white comes to 0.22 + 0.44 + 0.09 + 0.22 = 0.97 and black to 0.22, before the
            // shade multiplies them.
            var (weights, lift) = greyed ? (new Vector3(0.22f, 0.44f, 0.09f), 0.22f) : (channel, 0);
            var gain = Vector3.Dot(shade, channel);
            return [gain * weights.X, gain * weights.Y, gain * weights.Z, 0, gain * lift];
        }

        return SKColorFilter.CreateColorMatrix([.. Row(Vector3.UnitX), .. Row(Vector3.UnitY), .. Row(Vector3.UnitZ), 0, 0, 0, 1, 0]);
    }
}
