using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>Draws what a camera sees: its shadows, its meshes at the render scale, and the finished picture at full size.</summary>
internal sealed class WorldRenderer(GL gl, BatchRenderer batches)
{
    // From corner to corner of a thing's box, which is about twice as much as shows of it.
    private const float SPECK_PIXELS = 3;
    private const float SHADOWLESS_PIXELS = 10;

    private readonly DrawList _seen = new();
    private readonly DrawList _casters = new();
    private readonly List<Bounds> _closedSpaces = [];
    private readonly MultisampleTarget _samples = new(gl);
    private readonly RenderTarget _picture = new(gl, hasDepth: true);
    private readonly PostProcessor _postProcessor = new(gl);
    private ShadowMap? _shadowMap;

    public void Draw(Camera camera, uint framebuffer)
    {
        var shadows = camera.rendersShadows ? _shadowMap ??= new ShadowMap(gl) : null;
        shadows?.Fit(camera);
        Gather(camera, shadows);
        if (shadows != null)
        {
            DrawShadows(shadows);
        }

        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.size * RenderSettings.renderScale));
        if (RenderSettings.smoothEdges)
        {
            _samples.Bind((int)size.X, (int)size.Y);
        }
        else
        {
            _picture.Bind((int)size.X, (int)size.Y);
        }

        var blooms = camera.postProcessing && camera.bloom;
        batches.Clear(camera.background.WithAlpha(1));
        batches.Draw(_seen, new MeshPass(camera.lighting, shadows, blooms));
        if (RenderSettings.smoothEdges)
        {
            _samples.AverageInto(_picture);
        }

        _postProcessor.Present(_picture, framebuffer, isGraded: camera.postProcessing, blooms);
    }

    private void Gather(Camera camera, ShadowMap? shadows)
    {
        var pixelMetres = camera.MetresPerPixel(camera.near) / RenderSettings.renderScale;
        _seen.Begin(camera.worldToView * camera.ViewToClip(Screen.aspect), smallest: SPECK_PIXELS * pixelMetres);
        _casters.Begin(shadows?.worldToClip ?? default, smallest: SHADOWLESS_PIXELS * pixelMetres);
        Enclosure.CollectClosed(_closedSpaces);
        foreach (var view in MeshView.all)
        {
            if (view.dissolve < 1 && camera.Shows(view.sceneObject))
            {
                ref readonly var localToWorld = ref view.transform.localToWorld;
                Add(view.mesh, view.material, localToWorld, new Instance(localToWorld, view.tint, view.dissolve, view.glow, view.swing), shadows != null);
            }
        }

        foreach (var emitter in ParticleEffect.all)
        {
            if (camera.Shows(emitter.sceneObject))
            {
                foreach (ref readonly var particle in emitter.particles)
                {
                    var localToWorld = particle.localToWorld;
                    Add(particle.burst.mesh, particle.burst.material, localToWorld, new Instance(localToWorld, particle.tint), shadows != null);
                }
            }
        }
    }

    private void Add(Mesh mesh, Material material, in Matrix4x4 localToWorld, in Instance instance, bool hasShadows)
    {
        var bounds = mesh.bounds.Transformed(localToWorld);
        foreach (var space in _closedSpaces)
        {
            if (space.Contains(bounds.min) && space.Contains(bounds.max))
            {
                return;
            }
        }

        _seen.Add(mesh, material.isTransparent, instance, bounds);
        if (hasShadows && material.castsShadow)
        {
            _casters.Add(mesh, isTransparent: false, instance, bounds);
        }
    }

    private void DrawShadows(ShadowMap shadows)
    {
        // Clamping flattens whatever is nearer to the sun than the map begins, so a high aircraft still throws its shadow.
        shadows.BindAndClear();
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        batches.Draw(_casters, new MeshPass(lighting: null));
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }
}
