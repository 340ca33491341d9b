using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>The game's emblem, for the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const string SPRITE = "emblem";
    private const int SIZE = 128;

    public static void SetOn(SDL_Window* window)
    {
        if (SpriteImages.DrawingOf(SPRITE)?.Picture is not { } drawing)
        {
            return;
        }

        using var image = SKImage.FromPicture(drawing, new SKSizeI(SIZE, SIZE), SKMatrix.CreateScale(SIZE / drawing.CullRect.Width, SIZE / drawing.CullRect.Height));
        using var pixels = new SKBitmap(SIZE, SIZE, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.PeekPixels());
        var surface = SDL_CreateSurfaceFrom(SIZE, SIZE, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
