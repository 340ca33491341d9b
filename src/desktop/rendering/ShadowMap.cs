using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>The world as the sun sees it, over just the stretch that the camera shows.</summary>
internal sealed class ShadowMap
{
    public const int SIZE = 2048;

    /// <summary>Shadows fall on whatever is lower than this, in metres.</summary>
    private const float HIGHEST_RECEIVER = 14;

    /// <summary>The stretch grows and shrinks by this factor at a time, so that edges do not crawl while the camera zooms.</summary>
    private const float SIZE_STEP = 1.15f;

    /// <summary>
    /// Metres of depth beyond what the camera sees. The range is kept until what is seen leaves it, for a new range
    /// would change every depth in the map.
    /// </summary>
    private const float DEPTH_MARGIN = 150;

    private readonly GL _gl;
    private (uint framebuffer, uint texture) _current;
    private (uint framebuffer, uint texture) _spare;
    private (float near, float far) _depths;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        (_current, _spare) = (CreateTarget(gl), CreateTarget(gl));
    }

    public uint texture => _current.texture;
    public Matrix4x4 worldToClip { get; private set; }
    public Matrix4x4 worldToTexture => worldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
    public float texelMetres { get; private set; }

    public void Fit(Camera camera)
    {
        // Turned to lie along the screen's width, the map wastes few texels on corners that nobody sees.
        var sun = camera.lighting.sunDirection;
        var worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, Vector3.Cross(sun, camera.transform.right));
        var seen = SeenBy(camera, worldToSun);

        // Moving by whole texels keeps edges still while the camera pans.
        var size = new Vector2(NextStep(seen.size.X), NextStep(seen.size.Y));
        var texel = size / SIZE;
        var least = Vector2.Round((seen.center.AsVector2() - size / 2) / texel) * texel;
        texelMetres = MathF.Max(texel.X, texel.Y);
        if (seen.min.Z - DEPTH_MARGIN / 2 < _depths.near || seen.max.Z + DEPTH_MARGIN / 2 > _depths.far)
        {
            _depths = (seen.min.Z - DEPTH_MARGIN, seen.max.Z + DEPTH_MARGIN);
        }

        worldToClip = worldToSun * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            least.X, least.X + size.X, least.Y, least.Y + size.Y, _depths.near, _depths.far);
    }

    /// <summary>Moves the depths by whole texels, as the stretch that the map covers has moved.</summary>
    public void Shift(Vector2 texels)
    {
        if (texels == Vector2.Zero)
        {
            return;
        }

        var (x, y) = ((int)texels.X, (int)texels.Y);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _current.framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _spare.framebuffer);
        _gl.BlitFramebuffer(0, 0, SIZE, SIZE, x, y, SIZE + x, SIZE + y, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        (_current, _spare) = (_spare, _current);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _current.framebuffer);
        _gl.Viewport(0, 0, SIZE, SIZE);
    }

    private static unsafe (uint framebuffer, uint texture) CreateTarget(GL gl)
    {
        var (framebuffer, texture) = (gl.GenFramebuffer(), Textures.Create(gl));
        Textures.Set(gl, TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, SIZE, SIZE, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);
    }

    private static Bounds SeenBy(Camera camera, in Matrix4x4 worldToSun)
    {
        var seen = new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ScreenToRay(Screen.size * new Vector2(corner & 1, corner >> 1 & 1));
            var distance = ray.direction.Y < 0 ? ((corner >> 2) * HIGHEST_RECEIVER - ray.origin.Y) / ray.direction.Y : camera.far;
            seen = seen.Including(Vector3.Transform(ray.At(Math.Clamp(distance, 0, camera.far)), worldToSun));
        }

        return seen;
    }

    private static float NextStep(float metres) => MathF.Pow(SIZE_STEP, MathF.Ceiling(MathF.Log(metres * 1.01f + 1, SIZE_STEP)));
}
