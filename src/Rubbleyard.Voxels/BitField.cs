using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Rubbleyard.Voxels;

/// <summary>A row of flags that can be read and written up to 64 at a time, from any place.</summary>
public readonly struct BitField
{
    private readonly ulong[] words;

    // The spare word lets a read or write that starts in the last real one go on without a check.
    public BitField(int length)
        : this(new ulong[length / 64 + 2])
    {
    }

    private BitField(ulong[] words) => this.words = words;

    /// <summary>
    /// A cleared field on borrowed words, for one that lives only as long as a job. Give it back with <see cref="Return"/>, and
    /// use it no more; <see cref="CountSet"/> would also count the spare words of a longer loan.
    /// </summary>
    public static BitField Rent(int length)
    {
        var words = ArrayPool<ulong>.Shared.Rent(length / 64 + 2);
        Array.Clear(words, 0, length / 64 + 2);
        return new BitField(words);
    }

    /// <summary>A flag for each value, set where its top bit is.</summary>
    public static BitField OfTopBits(ReadOnlySpan<uint> values)
    {
        var field = new BitField(values.Length);
        var words = field.words.AsSpan(0, values.Length / 64);
        ref var first = ref MemoryMarshal.GetReference(values);
        for (var w = 0; w < words.Length; w++)
        {
            words[w] = TopBits(ref Unsafe.Add(ref first, w * 64));
        }

        for (var index = words.Length * 64; index < values.Length; index++)
        {
            field.SetMany(index, values[index] >> 31);
        }

        return field;
    }

    public void Return() => ArrayPool<ulong>.Shared.Return(words);

    public bool this[int index] => (words[index >> 6] >> index & 1) != 0;

    public BitField Copy() => new((ulong[])words.Clone());

    public void Set(int index) => words[index >> 6] |= 1UL << index;

    public void Clear(int index) => words[index >> 6] &= ~(1UL << index);

    public int CountSet()
    {
        var count = 0;
        foreach (var word in words)
        {
            count += BitOperations.PopCount(word);
        }

        return count;
    }

    /// <summary>Between 1 and 64 flags, the first of them in the lowest bit.</summary>
    public ulong Read(int start, int count) =>
        (words[start >> 6] >> start | words[(start >> 6) + 1] << 1 << ~start) & LowBits(count);

    /// <summary>Sets the flags from <paramref name="start"/> on whose bits are set.</summary>
    public void SetMany(int start, ulong bits)
    {
        words[start >> 6] |= bits << start;
        words[(start >> 6) + 1] |= bits >> 1 >> ~start;
    }

    /// <summary>Writes only the words that the range lies in, so threads may clear ranges of different words.</summary>
    public void ClearRange(int start, int count)
    {
        for (var end = start + count; start < end; start = (start | 63) + 1)
        {
            words[start >> 6] &= ~(LowBits(Math.Min(end - start, 64)) << start);
        }
    }

    public bool AllSet(int start, int count)
    {
        for (; count > 0; start += 64, count -= 64)
        {
            var taken = Math.Min(count, 64);
            if (Read(start, taken) != LowBits(taken))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The first set flag from <paramref name="start"/> on and before <paramref name="end"/>, or -1.</summary>
    public int NextSet(int start, int end)
    {
        for (; start < end; start = (start | 63) + 1)
        {
            var rest = words[start >> 6] >> start;
            if (rest != 0)
            {
                var found = start + BitOperations.TrailingZeroCount(rest);
                return found < end ? found : -1;
            }
        }

        return -1;
    }

    /// <summary>The top bits of 64 values, the first in the lowest bit; the widest vectors the machine has take them fastest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong TopBits(ref uint first)
    {
        if (Vector512.IsHardwareAccelerated)
        {
            var word = 0UL;
            for (var part = 0; part < 64; part += Vector512<uint>.Count)
            {
                word |= Vector512.LoadUnsafe(ref first, (nuint)part).ExtractMostSignificantBits() << part;
            }

            return word;
        }

        var bits = 0UL;
        for (var part = 0; part < 64; part += Vector256<uint>.Count)
        {
            bits |= (ulong)Vector256.LoadUnsafe(ref first, (nuint)part).ExtractMostSignificantBits() << part;
        }

        return bits;
    }

    private static ulong LowBits(int count) => ulong.MaxValue >> (64 - count);
}
