using System.IO;
using SkiaSharp;

namespace Tarsel.Desktop;

/// <summary>Draws the running application exactly as its window would, at the size of <see cref="Screen"/>, and needs no display.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenHidden();
    private readonly FrameRenderer _renderer;
    private readonly RenderTarget _target;

    public Photographer() => (_renderer, _target) = (new FrameRenderer(_window.gl), new RenderTarget(_window.gl, hasDepth: true));

    public FrameStatistics statistics => _renderer.statistics;

    internal Silk.NET.OpenGL.GL gl => _window.gl;

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw()
    {
        _target.Bind(Screen.width, Screen.height);
        _renderer.Draw(_target.framebuffer);
        _window.gl.Finish();
    }

    /// <summary>Draws a frame as the window does when it comes back into view: the whole picture, whatever was kept.</summary>
    public void DrawAfresh()
    {
        _renderer.ForgetLastPicture();
        Draw();
    }

    public SKBitmap Take()
    {
        Draw();
        using var image = _target.Read();
        return SKBitmap.FromImage(image);
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var picture = Take();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
