/*
 * Packs meshes one after another into one vertex and one index buffer, so that a single call draws
 * many ranges of them. For a shared page the caller asks HasRoomFor first, then packs UsedSlots
 * into the vertices and passes them to Add. The start that Add returns is the base for the ranges
 * later given to Draw.
 */
using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>A page of meshes as vertices and triangles.</summary>
internal sealed unsafe class MeshPage : GpuPage
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int vertexCapacity;
    private readonly int indexCapacity;
    private int vertexCount;
    private int indexCount;
    private nint[] byteOffsets = [];
    private uint[] indexCounts = [];

    public MeshPage(GL gl, int vertexCapacity, int indexCapacity, bool wideIndices = false)
    {
        (this.gl, this.vertexCapacity, this.indexCapacity) = (gl, vertexCapacity, indexCapacity);
        IndexSize = wideIndices ? sizeof(uint) : sizeof(ushort);
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Must come before Describe, since attribute pointers record the vertex buffer that is
        // bound when they are set.
        BindBuffers();
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCapacity * sizeof(GpuVertex)), null, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexCapacity * IndexSize), null, BufferUsageARB.StaticDraw);
        GpuVertex.Describe(gl);
    }

    public override uint Id => vertexArray;

    public int IndexSize { get; }

    /// <summary>
    /// Counts capacity, not use: 49152 vertices of 28 bytes and 98304 two-byte indices make 1572864
    /// bytes.
    /// </summary>
    public override long Bytes => (long)vertexCapacity * sizeof(GpuVertex) + (long)indexCapacity * IndexSize;

    /// <summary>
    /// Add doesn't check this itself. Slots are limited because a vertex has one byte to name its
    /// own.
    /// </summary>
    public bool HasRoomFor(Mesh mesh) =>
        UsedSlots < Slots && vertexCount + mesh.VertexCount <= vertexCapacity
        && indexCount + mesh.IndexCount <= indexCapacity;

    /// <summary>Fills the next slot and returns where its indices start. Overwrites <paramref name="indices"/>.</summary>
    public int Add(ReadOnlySpan<GpuVertex> vertices, Span<int> indices)
    {
        BindBuffers();
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(GpuVertex), vertices);
        // Indices are narrowed in place: going upwards, the two bytes written at 2i never reach an
        // index still to be read, at 4i or beyond.
        fixed (int* data = indices)
        {
            // Only a mesh with a page to itself needs wide indices, and those already count from the page's start.
            for (int i = 0; IndexSize == sizeof(ushort) && i < indices.Length; i++)
            {
                ((ushort*)data)[i] = (ushort)(data[i] + vertexCount);
            }

            var bytes = (nuint)(indices.Length * IndexSize);
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, indexCount * IndexSize, bytes, data);
        }

        vertexCount += vertices.Length;
        indexCount += indices.Length;
        UsedSlots++;
        LiveSlots++;
        // With 600 indices before and 36 added, this gives 636 - 36 = 600.
        return indexCount - indices.Length;
    }

    public override int TrianglesIn(int count) => count / 3;

    public override void Draw(ReadOnlySpan<int> firsts, ReadOnlySpan<int> counts)
    {
        var offsets = Scratch.Take(ref byteOffsets, firsts.Length);
        var sizes = Scratch.Take(ref indexCounts, firsts.Length);
        // GL takes byte offsets here, so a range from index 300 starts at 600 when indices have
        // two bytes.
        for (int i = 0; i < firsts.Length; i++)
        {
            (offsets[i], sizes[i]) = (firsts[i] * IndexSize, (uint)counts[i]);
        }

        var type = IndexSize == sizeof(uint) ? DrawElementsType.UnsignedInt : DrawElementsType.UnsignedShort;
        gl.BindVertexArray(vertexArray);
        fixed (uint* countData = sizes)
        fixed (nint* offsetData = offsets)
        {
            gl.MultiDrawElements(PrimitiveType.Triangles, countData, type, (void**)offsetData, (uint)sizes.Length);
        }
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        // Sets IsDisposed, by which MeshStore.Keep rejects placements on this page, so their
        // meshes are placed anew.
        base.Dispose();
    }

    private void BindBuffers()
    {
        // Comes first because the index buffer's binding is stored in the bound vertex array,
        // which could otherwise be another page's.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }
}
