using System.IO;
using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>What the world of a frame took to draw, its shadows included.</summary>
public readonly record struct FrameStatistics(int drawCalls, int triangles);

/// <summary>Draws the running application: the main camera's world, and the interface over it. It only reads.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>What a frame may spend on the warm-up, though a single step may take longer.</summary>
    private const double WARM_UP_SECONDS = 0.008;

    private readonly GL _gl;
    private readonly BatchRenderer _batches;
    private readonly WorldRenderer _world;
    private readonly SkiaLayer _skia;
    private readonly SkiaPainter _painter;
    private RenderTarget? _captured;
    private IEnumerator<bool>? _warmUp;
    private bool _isWarm;

    public FrameRenderer(GL gl)
    {
        (_gl, _batches, _skia) = (gl, new BatchRenderer(gl), new SkiaLayer(gl));
        _world = new WorldRenderer(gl, _batches);
        _painter = new SkiaPainter(new PaintKit(new SpriteImages(new PictureStudio(gl, _batches, _skia))));
        _skia.RestoreDefaults();
    }

    public FrameStatistics statistics => _batches.statistics;

    /// <param name="framebuffer">Of the screen's size, with a stencil buffer; 0 is the window.</param>
    public void Draw(uint framebuffer)
    {
        while (ScreenCapture.TryTake(out var capture))
        {
            Guarded.Run(capture, Save);
        }

        DrawScreen(framebuffer);
    }

    /// <summary>After frames that were not drawn, the next is drawn whole.</summary>
    public void ForgetLastPicture() => _world.ForgetLastPicture();

    public void Dispose() => _skia.Dispose();

    /// <summary>Goes on with the world's warm-up on a frame that shows no world, from the second frame on.</summary>
    private void WarmUp(uint framebuffer)
    {
        if (_warmUp == null)
        {
            _warmUp = _world.WarmUp(framebuffer).GetEnumerator();
            return;
        }

        for (var until = Clock.realTime + WARM_UP_SECONDS; !_isWarm && Clock.realTime < until;)
        {
            _isWarm = !_warmUp.MoveNext();
        }

        _batches.statistics = default;
    }

    private void Save(ScreenCapture capture)
    {
        var (width, height) = (Screen.width, Screen.height);
        _captured ??= new RenderTarget(_gl, hasDepth: true);
        _captured.Bind(capture.width, capture.height);
        Screen.Resize(capture.width, capture.height, Screen.displayScale);
        if (capture.cameras == null)
        {
            DrawScreen(_captured.framebuffer);
        }

        foreach (var camera in capture.cameras ?? [])
        {
            _world.Draw(camera, _captured.framebuffer);
        }

        Screen.Resize(width, height, Screen.displayScale);
        using var picture = _captured.Read();
        using var png = picture.Encode();
        File.WriteAllBytes(capture.path, png.Span);
        Log.Info("Screenshot saved to {0}", capture.path);
    }

    private void DrawScreen(uint framebuffer)
    {
        _batches.statistics = default;
        if (Camera.main is { } camera)
        {
            // The driver gets on with the world while the interface is being painted.
            _world.Draw(camera, framebuffer);
            _gl.Flush();
        }
        else
        {
            WarmUp(framebuffer);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            _batches.Clear(Camera.defaultBackground);
        }

        _painter.canvas = _skia.Begin(framebuffer);
        WidgetSystem.instance.Draw(_painter);
        _skia.End();
    }
}
