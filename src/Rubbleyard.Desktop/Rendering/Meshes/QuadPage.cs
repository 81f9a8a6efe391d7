using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>
/// A page of voxel meshes as packed quads, one word each, which the vertex shader reads from a buffer texture and turns into
/// corners; and the colours that the words name, in a second one. Each mesh's words get its slot, and its colours a place
/// after those of the meshes before it.
/// </summary>
internal sealed unsafe class QuadPage : GpuPage
{
    /// <summary>The bits of a word that name the slot of its object, left clear by the mesher.</summary>
    private const int SlotShift = 43;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint quadBuffer;
    private readonly uint quadTexture;
    private readonly uint paletteBuffer;
    private readonly uint paletteTexture;
    private readonly int quadCapacity;
    private readonly int paletteCapacity;
    private int quadCount;
    private int colorCount;
    private ulong[] words = [];
    private uint[] counts = [];
    private nint[] offsets = [];
    private int[] baseVertices = [];

    public QuadPage(GL gl, QuadCorners corners, int quadCapacity, int paletteCapacity)
    {
        (this.gl, this.quadCapacity, this.paletteCapacity) = (gl, quadCapacity, paletteCapacity);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, corners.Buffer);
        (quadBuffer, quadTexture) = CreateBufferTexture(quadCapacity * sizeof(ulong), SizedInternalFormat.RG32ui);
        (paletteBuffer, paletteTexture) = CreateBufferTexture(paletteCapacity * sizeof(uint), SizedInternalFormat.Rgba8);
    }

    public override uint Id => vertexArray;

    public override long Bytes => (long)quadCapacity * sizeof(ulong) + (long)paletteCapacity * sizeof(uint);

    /// <summary>Whether any page can hold the mesh's quads as they are.</summary>
    public static bool CanHold(Mesh mesh, int largestBuffer) =>
        mesh.Quads is { } quads && quads.Length <= largestBuffer && mesh.Palette.Length <= 1 << (64 - PackedQuad.ColorShift);

    public bool HasRoomFor(Mesh mesh) =>
        UsedSlots < Slots && quadCount + mesh.Quads!.Length <= quadCapacity
        && colorCount + mesh.Palette.Length <= Math.Min(paletteCapacity, 1 << (64 - PackedQuad.ColorShift));

    /// <summary>Fills the next slot with quads in the order given, and returns the first's place on the page.</summary>
    public int Add(ReadOnlySpan<ulong> quads, uint[] palette)
    {
        var placed = Scratch.Take(ref words, quads.Length);
        var extra = (ulong)UsedSlots << SlotShift | (ulong)colorCount << PackedQuad.ColorShift;
        for (int i = 0; i < quads.Length; i++)
        {
            // The colour's place can't carry into the bits above, since the page has room for all of them.
            placed[i] = quads[i] + extra;
        }

        gl.BindBuffer(BufferTargetARB.TextureBuffer, quadBuffer);
        gl.BufferSubData<ulong>(BufferTargetARB.TextureBuffer, quadCount * sizeof(ulong), placed);
        gl.BindBuffer(BufferTargetARB.TextureBuffer, paletteBuffer);
        gl.BufferSubData<uint>(BufferTargetARB.TextureBuffer, colorCount * sizeof(uint), palette);
        gl.BindBuffer(BufferTargetARB.TextureBuffer, 0);
        (quadCount, colorCount) = (quadCount + quads.Length, colorCount + palette.Length);
        UsedSlots++;
        LiveSlots++;
        return quadCount - quads.Length;
    }

    public override int TrianglesIn(int count) => 2 * count;

    public override void Draw(ReadOnlySpan<int> firsts, ReadOnlySpan<int> quadCounts)
    {
        int parts = 0;
        foreach (var count in quadCounts)
        {
            parts += (count + QuadCorners.Quads - 1) / QuadCorners.Quads;
        }

        var sizes = Scratch.Take(ref counts, parts);
        var starts = Scratch.Take(ref offsets, parts);
        var bases = Scratch.Take(ref baseVertices, parts);
        starts.Clear();
        int part = 0;
        for (int i = 0; i < firsts.Length; i++)
        {
            for (int done = 0; done < quadCounts[i]; done += QuadCorners.Quads, part++)
            {
                sizes[part] = (uint)(6 * Math.Min(QuadCorners.Quads, quadCounts[i] - done));
                bases[part] = 4 * (firsts[i] + done);
            }
        }

        gl.BindVertexArray(vertexArray);
        Bind(2, quadTexture);
        Bind(3, paletteTexture);
        fixed (uint* countData = sizes)
        fixed (nint* offsetData = starts)
        fixed (int* baseData = bases)
        {
            gl.MultiDrawElementsBaseVertex(
                PrimitiveType.Triangles, countData, DrawElementsType.UnsignedShort, (void**)offsetData, (uint)parts, baseData);
        }
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteTexture(quadTexture);
        gl.DeleteBuffer(quadBuffer);
        gl.DeleteTexture(paletteTexture);
        gl.DeleteBuffer(paletteBuffer);
        base.Dispose();
    }

    private (uint Buffer, uint Texture) CreateBufferTexture(int bytes, SizedInternalFormat format)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        gl.BufferData(BufferTargetARB.TextureBuffer, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, format, buffer);
        gl.BindTexture(TextureTarget.TextureBuffer, 0);
        gl.BindBuffer(BufferTargetARB.TextureBuffer, 0);
        return (buffer, texture);
    }

    private void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
