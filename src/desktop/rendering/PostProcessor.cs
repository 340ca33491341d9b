/*
 * Draws the world's picture into the given framebuffer at screen size. With bloom on, Present
 * first runs three BloomStep passes, which shrink the picture into _glow and blur it along one
 * axis, then the other. The last pass samples picture and glow through a shader variant chosen by
 * the flags.
 */
using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>Brings the world's picture to the screen, with bloom and colour grading when they are on.</summary>
internal sealed class PostProcessor(GL gl)
{
    /// <summary>Rows of the bloom's picture. Fixing them makes a glow as wide at every window size.</summary>
    private const int BLOOM_HEIGHT = 200;

    private readonly ShaderVariants _bloom = new(gl, "screen.vert", "bloom.frag");
    private readonly ShaderVariants _present = new(gl, "screen.vert", "present.frag");
    private readonly RenderTarget _glow = new(gl);
    private readonly RenderTarget _halfBlurred = new(gl);
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Present(RenderTarget picture, uint framebuffer, bool isGraded, bool blooms)
    {
        // A core profile needs a bound vertex array to draw, even one that supplies no attributes.
        gl.BindVertexArray(_noVertices);
        if (blooms)
        {
            // At 16:9 the width comes to 355.6 and is rounded up to 356.
            var size = new Vector2(MathF.Ceiling(BLOOM_HEIGHT * Screen.aspect), BLOOM_HEIGHT);
            BloomStep(picture, _glow, size, new Vector2(0.25f), ShaderFeatures.Gather);
            BloomStep(_glow, _halfBlurred, size, Vector2.UnitX, ShaderFeatures.None);
            BloomStep(_halfBlurred, _glow, size, Vector2.UnitY, ShaderFeatures.None);
        }

        // BloomStep leaves its own target and small viewport bound, so both are set again.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.width, (uint)Screen.height);
        var program = _present.Use(
            (picture.size != Screen.size ? ShaderFeatures.Enlarged : 0) | (isGraded ? ShaderFeatures.Graded : 0) | (blooms ? ShaderFeatures.Bloom : 0));
        program.SetTexture("bloom", 1, _glow.texture);
        program.SetTexture("source", 0, picture.texture);
        program.Set("sourceSize", picture.size);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void BloomStep(RenderTarget source, RenderTarget target, Vector2 size, Vector2 stride, ShaderFeatures features)
    {
        // This precedes SetTexture, because a new size binds the target's own texture to the
        // active unit, and the pass would then sample what it draws into.
        target.Bind((int)size.X, (int)size.Y);
        var program = _bloom.Use(features);
        program.SetTexture("source", 0, source.texture);
        program.Set("stride", stride / size);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
