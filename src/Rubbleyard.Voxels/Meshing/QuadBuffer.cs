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

    /// <summary>Where a merge adds its quads: one of these for each way the buffer may be filled.</summary>
    public interface IAdder<TSelf>
        where TSelf : struct, IAdder<TSelf>
    {
        static abstract TSelf Over(QuadBuffer buffer);

        void Add(ulong word, uint color);

        /// <summary>Makes the quads added part of the buffer.</summary>
        void Finish();
    }

    public bool Shared => shared;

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

    /// <summary>Adds for the one thread that fills the buffer, keeping the count to itself until it finishes.</summary>
    public struct OwnAdder : IAdder<OwnAdder>
    {
        private readonly QuadBuffer buffer;
        private readonly ulong[] words;
        private readonly uint[] colors;
        private int count;

        private OwnAdder(QuadBuffer buffer) => (this.buffer, words, colors, count) = (buffer, buffer.words, buffer.colors, buffer.count);

        public static OwnAdder Over(QuadBuffer buffer) => new(buffer);

        public void Add(ulong word, uint color)
        {
            words[count] = word;
            colors[count] = color;
            count++;
        }

        public readonly void Finish() => buffer.count = count;
    }

    /// <summary>Adds alongside other threads, taking each slot in turn.</summary>
    public readonly struct SharedAdder : IAdder<SharedAdder>
    {
        private readonly QuadBuffer buffer;

        private SharedAdder(QuadBuffer buffer) => this.buffer = buffer;

        public static SharedAdder Over(QuadBuffer buffer) => new(buffer);

        public void Add(ulong word, uint color) => buffer.Add(word, color);

        public void Finish()
        {
        }
    }
}
