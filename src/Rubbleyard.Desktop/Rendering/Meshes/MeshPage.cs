using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>
/// A pair of GPU buffers with the meshes of up to <see cref="Slots"/> objects. Each vertex names its object's slot in a table
/// of transforms, so any choice of the objects is drawn by one call. Room is handed out once and never reused.
/// </summary>
internal sealed unsafe class MeshPage : IDisposable
{
    public const int Slots = 256;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int vertexCapacity;
    private readonly int indexCapacity;
    private int vertexCount;
    private int indexCount;

    public MeshPage(GL gl, int vertexCapacity, int indexCapacity, bool wideIndices = false)
    {
        (this.gl, this.vertexCapacity, this.indexCapacity) = (gl, vertexCapacity, indexCapacity);
        IndexSize = wideIndices ? sizeof(uint) : sizeof(ushort);
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        BindBuffers();
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCapacity * sizeof(GpuVertex)), null, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexCapacity * IndexSize), null, BufferUsageARB.StaticDraw);
        GpuVertex.Describe(gl);
    }

    /// <summary>Tells the page from every other that is alive.</summary>
    public uint Id => vertexArray;

    public int IndexSize { get; }

    public int UsedSlots { get; private set; }

    /// <summary>The slots whose objects still exist.</summary>
    public int LiveSlots { get; set; }

    public bool IsDisposed { get; private set; }

    public bool HasRoomFor(Mesh mesh) =>
        UsedSlots < Slots && vertexCount + mesh.VertexCount <= vertexCapacity
        && indexCount + mesh.Indices.Length <= indexCapacity;

    /// <summary>Fills the next slot and returns where its indices start. Overwrites <paramref name="indices"/>.</summary>
    public int Add(ReadOnlySpan<GpuVertex> vertices, Span<int> indices)
    {
        BindBuffers();
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(GpuVertex), vertices);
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
        return indexCount - indices.Length;
    }

    public void Draw(ReadOnlySpan<uint> indexCounts, ReadOnlySpan<nint> byteOffsets)
    {
        var type = IndexSize == sizeof(uint) ? DrawElementsType.UnsignedInt : DrawElementsType.UnsignedShort;
        gl.BindVertexArray(vertexArray);
        fixed (uint* counts = indexCounts)
        fixed (nint* offsets = byteOffsets)
        {
            gl.MultiDrawElements(PrimitiveType.Triangles, counts, type, (void**)offsets, (uint)indexCounts.Length);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        IsDisposed = true;
    }

    private void BindBuffers()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }
}
