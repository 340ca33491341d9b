using System.Runtime.InteropServices;

namespace Tarsel.Desktop;

/// <summary>What one pass draws: the instances within its view, gathered into one batch for each mesh and way of drawing it.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<(Mesh, ShaderFeatures, bool), Batch> _batchOf = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Batch> _pool = [];
    private Frustum _frustum;

    public Matrix4x4 worldToClip { get; private set; }

    public void Begin(in Matrix4x4 newWorldToClip)
    {
        (worldToClip, _frustum) = (newWorldToClip, new Frustum(newWorldToClip));
        _batchOf.Clear();
        _batches.Clear();
    }

    public void Add(Mesh mesh, bool isTransparent, in Instance instance, in Bounds worldBounds)
    {
        if (!_frustum.Touches(worldBounds))
        {
            return;
        }

        var features = (isTransparent ? ShaderFeatures.Transparent : 0) | (instance.isDissolving ? ShaderFeatures.Dissolving : 0);
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchOf, (mesh, features, instance.isMirrored), out _);
        batch ??= StartBatch(mesh, features, instance.isMirrored, worldBounds.max.Y);
        batch.instances.Add(instance);
    }

    /// <summary>
    /// The world is seen from above, so height stands in for nearness: solid things go highest first, which spares
    /// the pixels that they hide, and then transparent ones lowest first, so that they blend in the right order.
    /// </summary>
    public List<Batch> InDrawingOrder()
    {
        _batches.Sort(static (left, right) => left.order.CompareTo(right.order));
        return _batches;
    }

    private Batch StartBatch(Mesh mesh, ShaderFeatures features, bool isMirrored, float top)
    {
        var index = _batches.Count;
        if (index == _pool.Count)
        {
            _pool.Add(new Batch { mesh = mesh });
        }

        var batch = _pool[index];
        (batch.mesh, batch.features, batch.isMirrored) = (mesh, features, isMirrored);
        batch.order = (batch.isTransparent, batch.isTransparent ? top : -top, index);
        batch.instances.Clear();
        _batches.Add(batch);
        return batch;
    }

    /// <summary>One draw call.</summary>
    public sealed class Batch
    {
        public required Mesh mesh { get; set; }
        public ShaderFeatures features { get; set; }
        public bool isMirrored { get; set; }
        public (bool isTransparent, float height, int index) order { get; set; }
        public List<Instance> instances { get; } = [];
        public bool isTransparent => (features & ShaderFeatures.Transparent) != 0;
    }
}
