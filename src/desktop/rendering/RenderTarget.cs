using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarsel.Desktop;

/// <summary>A picture to draw into, and then to read or to sample as a texture.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth = false)
{
    private readonly uint _depth = hasDepth ? gl.GenRenderbuffer() : 0;

    public uint framebuffer { get; } = gl.GenFramebuffer();
    public uint texture { get; } = Textures.Create(gl);
    public int width { get; private set; }
    public int height { get; private set; }
    public Vector2 size => new(width, height);

    /// <summary>Makes this the target of what is drawn next. A new size discards what it holds.</summary>
    public void Bind(int newWidth, int newHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)newWidth, (uint)newHeight);
        if ((newWidth, newHeight) == (width, height))
        {
            return;
        }

        (width, height) = (newWidth, newHeight);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (hasDepth)
        {
            Textures.AttachBuffer(gl, _depth, FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, width, height, samples: 0);
        }
    }

    /// <summary>Copies the picture into another of its size, moved by whole pixels. What it does not cover there is left as it was.</summary>
    public void MoveInto(RenderTarget other, Vector2 by)
    {
        other.Bind(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var (x, y) = ((int)by.X, (int)by.Y);
        gl.BlitFramebuffer(0, 0, width, height, x, y, width + x, height + y, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the picture out, its top row first.</summary>
    public SKImage Read()
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(format);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        for (var row = 0; row < height; row++)
        {
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetAddress(0, row));
        }

        return SKImage.FromBitmap(bitmap);
    }
}
