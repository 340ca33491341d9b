using System.Collections.Concurrent;
using System.IO;
using System.Threading.Tasks;
using SkiaSharp;
using Svg.Skia;

namespace Tarsel.Desktop;

/// <summary>Turns the name of a sprite into an image: a model's picture, or an icon rendered at just the size that it is shown in.</summary>
internal sealed class SpriteImages(PictureStudio pictures)
{
    private const int LONGEST_SIDE = 6000;

    /// <summary>When the images hold more pixels than this, as after much resizing of the window, they are all made anew.</summary>
    private const long MOST_PIXELS = 16_000_000;

    private static readonly string _folder = AssetFiles.PathOf("icons");
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg?>> _drawings = new();

    private readonly Dictionary<(string sprite, int width), SKImage> _images = [];
    private long _pixels;

    /// <summary>Reads the icons on another thread; the first takes a third of a second.</summary>
    public static void ReadAhead() => Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(_folder, "*.svg", SearchOption.AllDirectories))
        {
            DrawingOf(Path.ChangeExtension(Path.GetRelativePath(_folder, file), null).Replace('\\', '/'));
        }
    });

    /// <summary>The factor by which a picture fits into an area, or covers it.</summary>
    public static float ScaleInto(Vector2 area, Vector2 picture, bool covers) =>
        covers ? MathF.Max(area.X / picture.X, area.Y / picture.Y) : MathF.Min(area.X / picture.X, area.Y / picture.Y);

    public SKImage? Find(string sprite, Vector2 pixels, bool covers)
    {
        if (pictures.Find(sprite) is { } picture)
        {
            return picture;
        }

        if (DrawingOf(sprite)?.Picture is not { } drawing)
        {
            return null;
        }

        var natural = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
        var width = (int)MathF.Round(natural.X * MathF.Min(ScaleInto(pixels, natural, covers), ScaleInto(new Vector2(LONGEST_SIDE), natural, covers: false)));
        if (!_images.TryGetValue((sprite, width), out var image) && width > 0)
        {
            image = Render(drawing, width);
            _images[(sprite, width)] = image;
        }

        return image;
    }

    public static SKSvg? DrawingOf(string sprite) => _drawings.GetOrAdd(sprite, static name => ReadLater(name)).Value;

    private static Lazy<SKSvg?> ReadLater(string sprite) => new(() =>
    {
        var path = Path.Combine(_folder, sprite + ".svg");
        if (File.Exists(path))
        {
            return SKSvg.CreateFromFile(path);
        }

        Log.Error("There is no icon or picture named \"{0}\"", sprite);
        return null;
    });

    private SKImage Render(SKPicture drawing, int width)
    {
        if (_pixels > MOST_PIXELS)
        {
            foreach (var old in _images.Values)
            {
                old.Dispose();
            }

            _images.Clear();
            _pixels = 0;
        }

        var height = Math.Max(1, (int)MathF.Round(width * drawing.CullRect.Height / drawing.CullRect.Width));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);

        // One image alone must not exhaust the allowance, or it would be rendered again in every frame.
        _pixels += Math.Min(width * height, MOST_PIXELS / 4);
        return surface.Snapshot();
    }
}
