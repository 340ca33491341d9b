/*
 * Holds a multisampled colour texture and depth buffer to draw into, and resolves the colour into
 * an ordinary target. Bind comes first, then the drawing, then AverageInto, which uses the size
 * that Bind last stored.
 */
using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>A target with several samples to a pixel, whose average has smooth edges.</summary>
internal sealed class MultisampleTarget(GL gl)
{
    private const uint SAMPLES = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private int _width;
    private int _height;

    public uint texture { get; } = gl.GenTexture();

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.Multisample);
        // Storage is made on the first bind and again only when the size changes; otherwise the
        // old contents stay until the caller clears them.
        if ((width, height) != (_width, _height))
        {
            (_width, _height) = (width, height);
            gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
            // Colour and depth need the same sample count, and a texture beside a renderbuffer
            // needs fixed locations, or the framebuffer is incomplete.
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, SAMPLES, InternalFormat.Rgba8, (uint)width, (uint)height, fixedsamplelocations: true);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, texture, 0);
            Textures.AttachBuffer(gl, _depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, width, height, SAMPLES);
        }
    }

    public void AverageInto(RenderTarget target)
    {
        target.Bind(_width, _height);
        // Only the reading side is redirected, after the target is bound, so that the target stays
        // the one written to.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
