using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarsel.Desktop;

/// <summary>A Skia canvas on the framebuffer that the world is drawn into. The two take turns with one OpenGL context.</summary>
internal sealed class SkiaLayer : IDisposable
{
    private const int STENCIL_BITS = 8;

    private readonly GL _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private (uint framebuffer, int width, int height) _target;
    private SKSurface? _surface;

    public SkiaLayer(GL gl)
    {
        // Some drivers answer for any name at all, and Skia would then call into an EGL that is not there.
        _gl = gl;
        _functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        _context = GRContext.CreateGl(_functions) ?? throw new StartException(GlWindow.NO_OPENGL);
    }

    /// <summary>The canvas over the whole screen, in pixels from the top left.</summary>
    public SKCanvas Begin(uint framebuffer)
    {
        ForgetState();
        if (_surface == null || _target != (framebuffer, Screen.width, Screen.height))
        {
            _target = (framebuffer, Screen.width, Screen.height);
            var format = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(Screen.width, Screen.height, sampleCount: 0, STENCIL_BITS, format);
            _surface?.Dispose();
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public void End()
    {
        _context.Flush();
        RestoreDefaults();
    }

    /// <summary>Tells Skia that somebody else has used the context.</summary>
    public void ForgetState() => _context.ResetContext();

    /// <summary>Undoes what Skia leaves behind, for the renderer, which expects OpenGL's defaults.</summary>
    public void RestoreDefaults()
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }
}
