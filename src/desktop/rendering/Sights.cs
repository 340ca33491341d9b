using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarsel.Desktop;

/// <summary>One mesh at one place in the world.</summary>
/// <param name="hash">Differs whenever the look does.</param>
internal readonly record struct Sight(Mesh mesh, Material material, Instance instance, Bounds bounds, int hash)
{
    /// <summary>Whether it measures so many metres from corner to corner.</summary>
    public bool IsAtLeast(float metres) => bounds.size.LengthSquared() >= metres * metres;
}

/// <summary>The meshes and particles on a camera's layers, except those under a closed roof.</summary>
internal sealed class Sights
{
    private readonly List<Sight> _sights = [];
    private readonly List<Bounds> _closedSpaces = [];
    private float _distantSize;

    /// <summary>The list is valid until the next call.</summary>
    /// <param name="distantSize">What measures fewer metres than this from corner to corner shows its distant mesh.</param>
    public ReadOnlySpan<Sight> Gather(Camera camera, float distantSize)
    {
        _distantSize = distantSize;
        _sights.Clear();
        Enclosure.CollectClosed(_closedSpaces);
        foreach (var view in MeshView.all)
        {
            if (view.dissolve < 1 && camera.Shows(view.sceneObject))
            {
                ref readonly var localToWorld = ref view.transform.localToWorld;
                Add(view.mesh, view.material, localToWorld, new Instance(localToWorld, view.tint, view.dissolve, view.glow, view.swing));
            }
        }

        foreach (var emitter in ParticleEffect.all)
        {
            if (camera.Shows(emitter.sceneObject))
            {
                foreach (ref readonly var particle in emitter.particles)
                {
                    var localToWorld = particle.localToWorld;
                    Add(particle.burst.mesh, particle.burst.material, localToWorld, new Instance(localToWorld, particle.tint));
                }
            }
        }

        return CollectionsMarshal.AsSpan(_sights);
    }

    private void Add(Mesh mesh, Material material, in Matrix4x4 localToWorld, in Instance instance)
    {
        var bounds = mesh.bounds.Transformed(localToWorld);
        foreach (var space in _closedSpaces)
        {
            if (space.Contains(bounds.min) && space.Contains(bounds.max))
            {
                return;
            }
        }

        // Going by the box as modelled, a figure keeps its mesh when it turns.
        var shown = mesh.distant is { } distant && mesh.bounds.size.Length() * localToWorld.Y.Length() < _distantSize ? distant : mesh;
        var hash = new HashCode();
        hash.Add(RuntimeHelpers.GetHashCode(shown));
        hash.Add(material);
        hash.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<Instance>(in instance)));
        _sights.Add(new Sight(shown, material, instance, bounds.Grown(mesh.longestSwing * localToWorld.Z.Length()), hash.ToHashCode()));
    }
}
