using SkiaSharp;

namespace Tarsel.Desktop;

/// <summary>Shadows, blurred once and then drawn like icons; without a graphics card, blurring in every frame costs milliseconds.</summary>
internal sealed class ShadowImages
{
    private const int MOST_IMAGES = 200;

    /// <summary>A blur holds no finer detail than this many pixels can show.</summary>
    private const float PIXELS_PER_BLUR = 4;

    private readonly Dictionary<(Vector2 size, float radius, float blur, Color color), SKImage> _images = [];

    /// <summary>How far a shadow spreads beyond its shape.</summary>
    public static float ReachOf(float blur) => 1.25f * blur;

    /// <summary>The opaque shadow of a rounded rectangle, with its reach on every side.</summary>
    public SKImage Find(Vector2 size, float radius, float blur, Color color)
    {
        // Sizes are rounded, so that a widget that changes a little keeps its image.
        var key = (size: Vector2.Round(size / blur) * blur, radius, blur, color: color.WithAlpha(1));
        if (_images.TryGetValue(key, out var image))
        {
            return image;
        }

        if (_images.Count == MOST_IMAGES)
        {
            _images.Values.ToList().ForEach(old => old.Dispose());
            _images.Clear();
        }

        return _images[key] = Render(key.size, radius, blur, color);
    }

    private static SKImage Render(Vector2 size, float radius, float blur, Color color)
    {
        var reach = ReachOf(blur);
        var pixels = (size + new Vector2(2 * reach)) * PIXELS_PER_BLUR / blur;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = soft, ColorF = new SKColorF(color.r, color.g, color.b) };
        surface.Canvas.Scale(PIXELS_PER_BLUR / blur);
        surface.Canvas.DrawRoundRect(reach, reach, size.X, size.Y, radius, radius, paint);
        return surface.Snapshot();
    }
}
