using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Gpu;

/// <summary>A uniform block that is rewritten many times in a picture.</summary>
internal sealed unsafe class UniformBuffer(GL gl, uint binding, int bytes) : IDisposable
{
    public const uint ViewBinding = 0;
    public const uint ObjectsBinding = 1;

    private readonly uint handle = gl.GenBuffer();

    public void Write<T>(ReadOnlySpan<T> data)
        where T : unmanaged
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, binding, handle);

        // Fresh storage, so that the write need not wait for draws that still read the old.
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)bytes, null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, data);
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}
