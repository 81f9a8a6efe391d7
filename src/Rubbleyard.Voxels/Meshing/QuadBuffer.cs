using System.Buffers;

namespace Rubbleyard.Voxels.Meshing;

/// <summary>Borrowed room for the quads of one build. With <paramref name="shared"/>, several threads may add at once.</summary>
internal sealed class QuadBuffer(int capacity, bool shared) : IDisposable
{
    private readonly MeshQuad[] quads = ArrayPool<MeshQuad>.Shared.Rent(capacity);
    private int count;

    public ReadOnlySpan<MeshQuad> Quads => quads.AsSpan(0, count);

    public void Add(in MeshQuad quad) => quads[shared ? Interlocked.Increment(ref count) - 1 : count++] = quad;

    public void Dispose() => ArrayPool<MeshQuad>.Shared.Return(quads);
}
