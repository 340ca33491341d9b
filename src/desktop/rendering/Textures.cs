using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>Makes the textures and buffers that targets consist of.</summary>
internal static class Textures
{
    /// <summary>A smoothly filtered texture without mipmaps. It is left bound.</summary>
    public static uint Create(GL gl)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        Set(gl, TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(gl, TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(gl, TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(gl, TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void Set(GL gl, TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    /// <summary>Sizes a buffer and attaches it to the bound framebuffer.</summary>
    public static void AttachBuffer(GL gl, uint buffer, FramebufferAttachment attachment, InternalFormat format, int width, int height, uint samples)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
