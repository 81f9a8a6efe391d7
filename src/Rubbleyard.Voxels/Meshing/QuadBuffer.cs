using System.Buffers;

namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// Borrowed room for the quads of one build, each as a <see cref="QuadWord"/> and the colour of its cells.
/// With <paramref name="shared"/>, several threads may add at once.
/// </summary>
internal sealed class QuadBuffer(int capacity, bool shared) : IDisposable
{
    private readonly ulong[] words = ArrayPool<ulong>.Shared.Rent(capacity);
    private readonly uint[] colors = ArrayPool<uint>.Shared.Rent(capacity);
    private int count;

    public ReadOnlySpan<ulong> Words => words.AsSpan(0, count);

    /// <summary>As packed RGBA, one for each of <see cref="Words"/>.</summary>
    public ReadOnlySpan<uint> Colors => colors.AsSpan(0, count);

    public void Add(ulong word, uint color)
    {
        var slot = shared ? Interlocked.Increment(ref count) - 1 : count++;
        words[slot] = word;
        colors[slot] = color;
    }

    public void Dispose()
    {
        ArrayPool<ulong>.Shared.Return(words);
        ArrayPool<uint>.Shared.Return(colors);
    }
}
