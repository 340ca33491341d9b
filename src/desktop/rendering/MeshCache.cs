using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>Uploads a mesh when it is first drawn, and frees it once the game has let go of it.</summary>
internal sealed class MeshCache(GL gl)
{
    private readonly ConditionalWeakTable<Mesh, MeshBuffers> _buffersOf = [];
    private readonly List<(WeakReference mesh, MeshBuffers buffers)> _uploaded = [];
    private int _nextToCheck;

    public MeshBuffers Get(Mesh mesh)
    {
        if (!_buffersOf.TryGetValue(mesh, out var buffers))
        {
            _buffersOf.Add(mesh, buffers = new MeshBuffers(gl, mesh));
            _uploaded.Add((new WeakReference(mesh), buffers));
        }

        return buffers;
    }

    /// <summary>Looks at one mesh a call, which is soon enough.</summary>
    public void FreeUnused()
    {
        _nextToCheck = _nextToCheck + 1 < _uploaded.Count ? _nextToCheck + 1 : 0;
        if (_uploaded.Count > 0 && !_uploaded[_nextToCheck].mesh.IsAlive)
        {
            _uploaded[_nextToCheck].buffers.Dispose();
            _uploaded.RemoveAt(_nextToCheck);
        }
    }
}
