using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>The game's emblem, for the title bar and the task bar. The Windows program's icon, <c>tarsel.ico</c>, is drawn from it.</summary>
internal static unsafe class WindowIcon
{
    private const string SPRITE = "emblem";
    private const int SIZE = 128;

    public static void SetOn(SDL_Window* window)
    {
        using var pixels = Draw(SIZE);
        if (pixels is null)
        {
            return;
        }

        var surface = SDL_CreateSurfaceFrom(SIZE, SIZE, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <returns>The emblem in a square this many pixels wide, its colours not multiplied by their opacity; nothing without its drawing.</returns>
    public static SKBitmap? Draw(int size)
    {
        if (SpriteImages.DrawingOf(SPRITE)?.Picture is not { } drawing)
        {
            return null;
        }

        using var image = SKImage.FromPicture(drawing, new SKSizeI(size, size), SKMatrix.CreateScale(size / drawing.CullRect.Width, size / drawing.CullRect.Height));
        var pixels = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.PeekPixels());
        return pixels;
    }
}
