using System.Buffers.Binary;

namespace Rubbleyard.Voxels.Files;

/// <summary>One chunk of a .vox file, with its sizes checked against the bytes that are really there.</summary>
internal readonly record struct VoxChunk(ReadOnlyMemory<byte> Id, ReadOnlyMemory<byte> Content, ReadOnlyMemory<byte> Children)
{
    private const int HeaderSize = 12;

    /// <summary>Takes the chunk at the start of <paramref name="rest"/> and leaves what follows it.</summary>
    public static VoxChunk Take(ref ReadOnlyMemory<byte> rest)
    {
        if (rest.Length < HeaderSize)
        {
            throw new InvalidDataException("the file ends inside a chunk header");
        }

        var contentSize = BinaryPrimitives.ReadInt32LittleEndian(rest.Span[4..]);
        var childrenSize = BinaryPrimitives.ReadInt32LittleEndian(rest.Span[8..]);
        var body = rest[HeaderSize..];
        if (contentSize < 0 || childrenSize < 0 || (long)contentSize + childrenSize > body.Length)
        {
            throw new InvalidDataException("a chunk claims more bytes than the file holds");
        }

        var chunk = new VoxChunk(rest[..4], body[..contentSize], body.Slice(contentSize, childrenSize));
        rest = body[(contentSize + childrenSize)..];
        return chunk;
    }

    public bool Is(ReadOnlySpan<byte> id) => Id.Span.SequenceEqual(id);

    /// <summary>The content's int32 with this number, counted from 0.</summary>
    public int Number(int place) => Content.Length >= 4 * (place + 1)
        ? BinaryPrimitives.ReadInt32LittleEndian(Content.Span[(4 * place)..])
        : throw new InvalidDataException("a chunk is too short for its kind");
}
