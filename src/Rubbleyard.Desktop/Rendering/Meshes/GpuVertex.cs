using System.Runtime.InteropServices;
using Rubbleyard.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>A mesh's vertex as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct GpuVertex
{
    public Vector3 Position;

    /// <summary>Three signed bytes, and then the slot of the vertex's object on its page.</summary>
    public uint NormalAndSlot;
    public uint Color;
    public Vector2 Uv;

    public static uint Pack(Vector3 normal, int slot)
    {
        normal *= sbyte.MaxValue;
        return (uint)((int)normal.X & 255 | ((int)normal.Y & 255) << 8 | ((int)normal.Z & 255) << 16 | slot << 24);
    }

    public static void Describe(GL gl)
    {
        gl.Attribute<GpuVertex>(0, 3, VertexAttribPointerType.Float, 0);
        gl.Attribute<GpuVertex>(1, 3, VertexAttribPointerType.Byte, 12);
        gl.Attribute<GpuVertex>(2, 1, VertexAttribPointerType.UnsignedByte, 15);
        gl.Attribute<GpuVertex>(3, 4, VertexAttribPointerType.UnsignedByte, 16);
        gl.Attribute<GpuVertex>(4, 2, VertexAttribPointerType.Float, 20);
    }
}
