/*
 * Uploads a mesh, cut up by DividedMesh, into an index and a vertex buffer, and draws it whole for
 * many instances or in stretches for one. A vertex array records the layout: attributes 0 to 3
 * come from the mesh, and the five from 4 on come from an instance buffer that the caller owns.
 * That buffer must be bound as the array buffer before either Draw, and after construction, which
 * leaves the mesh's vertices bound there.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private const uint FIRST_INSTANCE_ATTRIBUTE = 4;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        var divided = new DividedMesh(mesh);
        (_gl, _array, _vertices, _indices, _indexCount) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)divided.indices.Count);
        pieces = [.. divided.pieces];
        // Bound before the index buffer, because the vertex array remembers that binding and the
        // draws rely on it.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(divided.indices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(divided.vertices), BufferUsageARB.StaticDraw);

        // Position, normal, colour, and the three traits, in the order of the vertex's members.
        ReadOnlySpan<int> lengths = [3, 3, 4, 3];
        // The step reads the old length before moving on, so offsets run 0, 12, 24 and 40 bytes.
        for (int attribute = 0, offset = 0; attribute < lengths.Length; offset += lengths[attribute++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)attribute);
            gl.VertexAttribPointer((uint)attribute, lengths[attribute], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }

        for (var row = 0u; row < Instance.ROWS; row++)
        {
            gl.EnableVertexAttribArray(FIRST_INSTANCE_ATTRIBUTE + row);
            // Moves on once per instance instead of once per vertex. The pointers themselves are
            // left to Bind, as they depend on the first instance.
            gl.VertexAttribDivisor(FIRST_INSTANCE_ATTRIBUTE + row, 1);
        }
    }

    /// <summary>
    /// Their ranges count indices in the uploaded buffer, so they can be passed as stretches to
    /// Draw.
    /// </summary>
    public MeshPiece[] pieces { get; }

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        Bind(firstInstance);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    /// <summary>Draws some stretches of the indices, for one instance in the bound array buffer.</summary>
    /// <returns>The number of triangles.</returns>
    public int Draw(int instance, List<Range> stretches)
    {
        var counts = stackalloc uint[stretches.Count];
        var offsets = stackalloc void*[stretches.Count];
        var indices = 0;
        for (var i = 0; i < stretches.Count; i++)
        {
            var (start, length) = stretches[i].GetOffsetAndLength((int)_indexCount);
            counts[i] = (uint)length;
            // Offsets are in bytes: the range 72..144 starts at byte 288 and adds 72 indices, or
            // 24 triangles.
            offsets[i] = (void*)(start * sizeof(int));
            indices += length;
        }

        // The multiple draw takes no instance number, so the pointers are moved until the wanted
        // instance is the first.
        Bind(instance);
        _gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)stretches.Count);
        return indices / 3;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Bind(int firstInstance)
    {
        _gl.BindVertexArray(_array);
        for (var row = 0u; row < Instance.ROWS; row++)
        {
            // With rows of 16 bytes and instances of 80, row 3 of instance 2 starts at byte 208.
            var offset = firstInstance * Instance.BYTES + row * Instance.ROW_BYTES;
            _gl.VertexAttribPointer(FIRST_INSTANCE_ATTRIBUTE + row, 4, VertexAttribPointerType.Float, false, Instance.BYTES, (void*)offset);
        }
    }
}
