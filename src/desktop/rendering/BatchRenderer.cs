/*
 * Draws a list of meshes with as few state changes and draw calls as it can. Draw copies the
 * instances of all batches into one buffer, then walks the batches in the same order, so that a
 * running index finds each batch's instances. Prepare chooses the shader and its values when the
 * features change, and the private Draw issues either one instanced call or, where only part of
 * the target matters, a call for each instance that has changed pieces. The instance and stretch
 * lists are scratch space, refilled as it goes, so calls must not overlap.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>What a pass draws its meshes in. Without lighting it draws only their depth.</summary>
/// <param name="changes">The part of the target that matters; all of it when null.</param>
internal readonly record struct MeshPass(Lighting? lighting, ShadowMap? shadows = null, bool blooms = false, ChangeGrid? changes = null);

/// <summary>Draws lists of meshes into the bound target.</summary>
internal sealed class BatchRenderer(GL gl)
{
    /// <summary>Leaving out the unchanged pieces of such a mesh is worth a draw call for each instance.</summary>
    private const int LARGE_MESH_TRIANGLES = 600;

    private readonly ShaderVariants _shader = new(gl, "world.vert", "world.frag");
    private readonly MeshCache _meshes = new(gl);
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly List<Instance> _instances = [];
    private readonly List<Range> _stretches = [];

    /// <summary>Everything drawn since this was last reset.</summary>
    public FrameStatistics statistics { get; set; }

    public void Clear(Color background)
    {
        gl.ClearColor(background.r, background.g, background.b, background.a);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Draw(DrawList list, in MeshPass pass)
    {
        // Prepare turns blending on but never off, so the transparent batches have to come last in
        // this order, or opaque ones after them would be blended and leave no depth.
        var batches = list.InDrawingOrder();
        Upload(batches);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Alpha has factors of its own so that coverage adds up: 0.5 over 0.5 gives 0.5 + 0.5 *
        // 0.5 = 0.75, where the colour factors would give 0.5.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // Null equals no batch's features, so the first batch is always prepared.
        ShaderFeatures? features = null;
        var first = 0;
        foreach (var batch in batches)
        {
            if (batch.features != features)
            {
                features = batch.features;
                Prepare(batch, list.worldToClip, pass);
            }

            Draw(batch, first, pass.changes);
            // Batches of 3 and 5 instances start at 0 and 3, and the next at 8. This holds only
            // while Upload copies them in the same order.
            first += batch.instances.Count;
        }

        // Clearing obeys the depth mask, so if it stayed off after a transparent batch, the next
        // Clear would keep the old depths.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        _meshes.FreeUnused();
    }

    private void Draw(DrawList.Batch batch, int firstInstance, ChangeGrid? changes)
    {
        var buffers = _meshes.Get(batch.mesh);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        // Mirroring reverses the winding of the triangles, and without this the culling would
        // remove the side that should be seen.
        gl.FrontFace(batch.isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // Ten instances of a 200-triangle mesh go out whole in one call, while ten of a
        // 1000-triangle mesh are searched for changes and take up to ten calls. A single instance
        // is searched whatever its size, since that costs no extra call.
        if (changes == null || batch.instances.Count > 1 && (changes.isAllNew || batch.mesh.triangleCount < LARGE_MESH_TRIANGLES))
        {
            buffers.Draw(firstInstance, batch.instances.Count);
            Count(batch.mesh.triangleCount * batch.instances.Count);
            return;
        }

        for (var i = 0; i < batch.instances.Count; i++)
        {
            changes.FindChanged(buffers.pieces, batch.instances[i].localToWorld, _stretches);
            if (_stretches.Count > 0)
            {
                // The buffers return how many triangles the stretches held, so the statistics
                // leave out the skipped pieces; an instance without changes counts as no call at
                // all.
                Count(buffers.Draw(firstInstance + i, _stretches));
            }
        }
    }

    private void Count(int triangles) => statistics = new FrameStatistics(statistics.drawCalls + 1, statistics.triangles + triangles);

    private void Upload(List<DrawList.Batch> batches)
    {
        _instances.Clear();
        foreach (var batch in batches)
        {
            _instances.AddRange(CollectionsMarshal.AsSpan(batch.instances));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        // The span is taken only once the list is full, since growth moves the list's storage. The
        // whole buffer is replaced each time, so nothing of an earlier list remains.
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
    }

    private void Prepare(DrawList.Batch batch, in Matrix4x4 worldToClip, in MeshPass pass)
    {
        if (batch.isTransparent)
        {
            gl.DepthMask(false);
            gl.Enable(EnableCap.Blend);
        }

        // A shadow on glass hardly shows, and what lies behind the glass has its own.
        var isShadowed = pass.shadows != null && !batch.isTransparent;
        // A pass without lighting gets the depth-only variant, which is why the light values below
        // are set only when there is lighting.
        var program = _shader.Use(batch.features | (pass.lighting == null ? ShaderFeatures.DepthOnly : 0) | (isShadowed ? ShaderFeatures.Shadowed : 0));
        program.Set("worldToClip", worldToClip);
        if (pass.lighting is { } lighting)
        {
            program.Set("towardsSun", -lighting.sunDirection.Normalized());
            program.Set("sunLight", Linear(lighting.sun) * lighting.sunStrength);
            program.Set("skyLight", Linear(lighting.sky) * lighting.ambientStrength);
            program.Set("groundLight", Linear(lighting.ground) * lighting.ambientStrength);
            program.Set("floodlight", Linear(lighting.floodlight));
            program.Set("floodlitMin", lighting.floodlitArea.min);
            program.Set("floodlitMax", lighting.floodlitArea.max);
            program.Set("bloomGain", pass.blooms ? 1 : 0);
        }

        if (pass.shadows is { } shadows)
        {
            program.Set("worldToShadow", shadows.worldToTexture);
            program.Set("shadowTexelMetres", shadows.texelMetres);
            program.Set("shadowTexel", 1f / ShadowMap.SIZE);
            program.SetTexture("shadowMap", 0, shadows.texture);
        }
    }

    /// <summary>
    /// Squaring roughly undoes the screen's gamma, so that lights can be scaled and added: a
    /// channel of 0.5 becomes 0.25. The strengths are multiplied in afterwards, so doubling one
    /// doubles the light.
    /// </summary>
    private static Vector3 Linear(Color color) => (color.ToVector() * color.ToVector()).AsVector3();
}
