/*
 * Limits clearing and multisample averaging to the rectangles of a ChangeGrid. Clear runs before
 * the meshes are drawn and Average after them, with the same grid, so the picture keeps its
 * earlier pixels elsewhere. If all is new, both treat the whole target instead of having Cover
 * draw a quad per rectangle.
 */
using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>Clears and averages just those cells of a target that have changed.</summary>
internal sealed class Retoucher
{
    private readonly GL _gl;
    private readonly ShaderVariants _shader;
    private readonly uint _array;
    private readonly uint _rectangles;

    public unsafe Retoucher(GL gl)
    {
        (_gl, _shader, _array, _rectangles) = (gl, new ShaderVariants(gl, "retouch.vert", "retouch.frag"), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        // The attribute pointer records the buffer bound when it is set, so this must come first.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _rectangles);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, 0, null);
        // Advancing once per instance gives all four corners the same rectangle.
        gl.VertexAttribDivisor(0, 1);
    }

    /// <summary>Clears the colour and the depth of the bound target.</summary>
    public void Clear(ChangeGrid changes, Color background)
    {
        if (changes.isAllNew)
        {
            _gl.ClearColor(background.r, background.g, background.b, background.a);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            return;
        }

        _shader.Use(ShaderFeatures.None).Set("background", background.ToVector());
        // Depth is written only while the test is on, and Always lets the new value replace even a
        // nearer one.
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Always);
        Cover(changes);
        _gl.DepthFunc(DepthFunction.Less);
        _gl.Disable(EnableCap.DepthTest);
    }

    public void Average(ChangeGrid changes, MultisampleTarget samples, RenderTarget picture)
    {
        if (changes.isAllNew)
        {
            samples.AverageInto(picture);
            return;
        }

        // Binding at the size it already has keeps the stored pixels.
        picture.Bind(picture.width, picture.height);
        _shader.Use(ShaderFeatures.Gather).SetTexture("samples", 0, samples.texture, TextureTarget.Texture2DMultisample);
        Cover(changes);
    }

    private void Cover(ChangeGrid changes)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _rectangles);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, changes.rectangles, BufferUsageARB.StreamDraw);
        // With no rectangles the instance count is zero and nothing is drawn.
        _gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)changes.rectangles.Length);
    }
}
