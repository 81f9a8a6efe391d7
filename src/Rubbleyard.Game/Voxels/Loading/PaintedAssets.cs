using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Rubbleyard.Engine.Storage;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>
/// Turns a painted grid into the asset of a model: its .vox bytes and its fragment string. Dividing a model into fragments is
/// the slow part of painting, so the result is kept in the data folder's cache under a digest of the grid, and made again only
/// when the grid, the code that divides and writes it, or the kept entry is not what it was.
/// </summary>
public static class PaintedAssets
{
    /// <summary>Raised whenever the layout of an entry changes.</summary>
    private const int EntryFormat = 1;

    private static readonly CacheShelf Shelf =
        new("models", $"{EntryFormat}-{typeof(ShardDivision).Assembly.ManifestModule.ModuleVersionId:N}");

    /// <param name="data">The painted grid. It is not kept.</param>
    /// <param name="shardSize">About how many voxels a fragment is across.</param>
    public static ByteStored Store(VoxelData data, float shardSize)
    {
        string key = KeyOf(data, shardSize);
        if (Shelf.Read(key) is { } entry && Decode(entry) is { } kept)
        {
            return kept;
        }

        byte[] bytes = VoxWriter.Write(data);
        string fragments = FragmentString.Format(ShardDivision.Divide(new VoxelGrid(data), shardSize));
        Shelf.Write(key, Encode(bytes, fragments));
        return new ByteStored(bytes, fragments);
    }

    private static string KeyOf(VoxelData data, float shardSize)
    {
        Span<byte> head = stackalloc byte[16];
        BinaryPrimitives.WriteInt32LittleEndian(head, data.Size.X);
        BinaryPrimitives.WriteInt32LittleEndian(head[4..], data.Size.Y);
        BinaryPrimitives.WriteInt32LittleEndian(head[8..], data.Size.Z);
        BinaryPrimitives.WriteSingleLittleEndian(head[12..], shardSize);
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        digest.AppendData(head);
        digest.AppendData(MemoryMarshal.AsBytes(data.Blocks.AsSpan()));
        return Convert.ToHexStringLower(digest.GetHashAndReset());
    }

    private static byte[] Encode(byte[] bytes, string fragments)
    {
        var entry = new byte[sizeof(int) + bytes.Length + Encoding.UTF8.GetByteCount(fragments)];
        BinaryPrimitives.WriteInt32LittleEndian(entry, bytes.Length);
        bytes.CopyTo(entry, sizeof(int));
        Encoding.UTF8.GetBytes(fragments, entry.AsSpan(sizeof(int) + bytes.Length));
        return entry;
    }

    /// <summary>The shelf checks each entry whole, so only a layout of another format can fail here.</summary>
    private static ByteStored? Decode(byte[] entry)
    {
        int length = entry.Length < sizeof(int) ? -1 : BinaryPrimitives.ReadInt32LittleEndian(entry);
        if (length < 0 || length > entry.Length - sizeof(int))
        {
            return null;
        }

        int fragmentsStart = sizeof(int) + length;
        return new ByteStored(entry[sizeof(int)..fragmentsStart], Encoding.UTF8.GetString(entry.AsSpan(fragmentsStart)));
    }
}
