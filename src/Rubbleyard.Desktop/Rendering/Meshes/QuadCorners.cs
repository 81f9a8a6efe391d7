using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>
/// The one index buffer of all pages of quads: two triangles over the four corners of each of <see cref="Quads"/> quads.
/// A draw starts it at the range's first corner, and the vertex shader finds its quad and corner from the vertex's number.
/// </summary>
internal sealed unsafe class QuadCorners : IDisposable
{
    /// <summary>As many quads as 16-bit indices reach; a longer range is drawn in parts.</summary>
    public const int Quads = 16384;

    private readonly GL gl;

    public QuadCorners(GL gl)
    {
        this.gl = gl;
        var indices = new ushort[6 * Quads];
        for (int quad = 0; quad < Quads; quad++)
        {
            // Bottom left, bottom right, top right; top right, top left, bottom left.
            var (first, at) = (4 * quad, 6 * quad);
            (indices[at], indices[at + 1], indices[at + 2]) = ((ushort)first, (ushort)(first + 1), (ushort)(first + 3));
            (indices[at + 3], indices[at + 4], indices[at + 5]) = ((ushort)(first + 3), (ushort)(first + 2), (ushort)first);
        }

        Buffer = gl.GenBuffer();
        gl.BindVertexArray(0);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Buffer);
        fixed (ushort* data = indices)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(ushort)), data, BufferUsageARB.StaticDraw);
        }
    }

    public uint Buffer { get; }

    public static long Bytes => 6 * Quads * sizeof(ushort);

    public void Dispose() => gl.DeleteBuffer(Buffer);
}
