using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Rubbleyard.Voxels.Files;

/// <summary>Reads .vox files. It trusts no number in them: whatever is wrong ends in a refusal with a reason.</summary>
public static class VoxReader
{
    /// <summary>The longest side of a model, since a voxel's coordinates are single bytes.</summary>
    public const int MaxSide = 256;

    /// <summary>Room for one solid model of the greatest size.</summary>
    public const int MaxFileBytes = 80 << 20;

    /// <summary>A model costs forty bytes in the file whatever its size, so a small file could ask for endless grids.</summary>
    private const long MaxTotalCells = 16L * MaxSide * MaxSide * MaxSide;

    /// <summary>The grid cells that any file may declare: one model of the greatest size.</summary>
    private const long FreeCells = (long)MaxSide * MaxSide * MaxSide;

    /// <summary>
    /// The grid cells that each byte of a file may declare beyond <see cref="FreeCells"/>. A hollow shell of the greatest size
    /// declares a dozen; a file that declares far more is asking for memory that its models can't use.
    /// </summary>
    private const long CellsPerByte = 64;

    public static bool TryRead(
        ReadOnlyMemory<byte> file, [NotNullWhen(true)] out VoxDocument? document, [NotNullWhen(false)] out string? reason)
    {
        try
        {
            (document, reason) = (Read(file), null);
            return true;
        }
        catch (InvalidDataException refusal)
        {
            (document, reason) = (null, refusal.Message);
            return false;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are no sound .vox file; the message says why.</exception>
    public static VoxDocument Read(ReadOnlyMemory<byte> file)
    {
        Require(file.Length > 0, "the file is empty");
        Require(file.Length <= MaxFileBytes, "the file is too large");
        Require(file.Length >= 8 && file.Span.StartsWith("VOX "u8), "not a .vox file");
        var version = BinaryPrimitives.ReadInt32LittleEndian(file.Span[4..]);
        Require(version is 150 or 200, $"unknown version {version}");

        var rest = file[8..];
        var main = VoxChunk.Take(ref rest);
        Require(main.Is("MAIN"u8), "the MAIN chunk is missing");
        return new VoxDocument(version, ReadModels(main.Children, file.Length));
    }

    private static VoxShape[] ReadModels(ReadOnlyMemory<byte> rest, int fileLength)
    {
        // The palette usually follows the models, so their cells are decoded last.
        ReadOnlyMemory<byte> palette = VoxPalette.Default;
        List<(Int3 Size, VoxChunk Cells)> models = [];
        Int3? size = null;
        while (!rest.IsEmpty)
        {
            var chunk = VoxChunk.Take(ref rest);
            if (chunk.Is("SIZE"u8))
            {
                Require(size is null, "a model has no voxel list");
                size = ReadSize(chunk);
            }
            else if (chunk.Is("XYZI"u8))
            {
                Require(size is not null, "a model has no size");
                models.Add((size.Value, chunk));
                size = null;
            }
            else if (chunk.Is("RGBA"u8))
            {
                Require(chunk.Content.Length >= VoxPalette.ByteCount, "the palette is too short");
                palette = chunk.Content;
            }
        }

        Require(size is null, "a model has no voxel list");
        Require(models.Count > 0, "the file holds no model");
        RequireRoom(models.Select(model => model.Size), fileLength);
        return [.. models.Select((model, id) => ReadShape(id, model.Size, model.Cells, palette))];
    }

    /// <summary>Refuses sizes that ask for more grid memory than the file's length can account for, naming the model.</summary>
    private static void RequireRoom(IEnumerable<Int3> sizes, int fileLength)
    {
        long room = Math.Min(MaxTotalCells, FreeCells + (CellsPerByte * fileLength));
        long cells = 0;
        foreach (var (size, id) in sizes.Select((size, id) => (size, id)))
        {
            cells += size.Volume;
            Require(cells <= room, $"model {id}, of size {size}, asks for more memory than a file of {fileLength} bytes can "
                + "account for");
        }
    }

    private static Int3 ReadSize(VoxChunk chunk)
    {
        var size = new Int3(chunk.Number(0), chunk.Number(1), chunk.Number(2));
        Require(Fits(size), $"a model's size {size} is not within 1 to {MaxSide}");
        return size;
    }

    internal static bool Fits(Int3 size) => (Int3.One * MaxSide).Contains(size - Int3.One);

    /// <summary>
    /// A cell that is listed again is kept only where it is listed last, as it would be painted over; a cell of colour index
    /// 0, which names no colour, is left out.
    /// </summary>
    private static VoxShape ReadShape(int id, Int3 size, VoxChunk chunk, ReadOnlyMemory<byte> palette)
    {
        var count = chunk.Number(0);
        var records = chunk.Content[4..];
        Require(count >= 0 && count <= records.Length / VoxRecords.RecordSize, "a model claims more voxels than it lists");
        records = records[..(count * VoxRecords.RecordSize)];

        var listed = new BitField(size.Volume);
        var kept = 0;
        for (var i = count - 1; i >= 0; i--)
        {
            kept += Take(records.Span, i, size, listed) ? 1 : 0;
        }

        return new VoxShape(size, new VoxRecords(kept == count ? records : Kept(records.Span, size, kept), palette)) { Id = id };
    }

    private static byte[] Kept(ReadOnlySpan<byte> records, Int3 size, int kept)
    {
        var listed = new BitField(size.Volume);
        var copy = new byte[kept * VoxRecords.RecordSize];
        for (var i = (records.Length / VoxRecords.RecordSize) - 1; i >= 0; i--)
        {
            if (Take(records, i, size, listed))
            {
                records.Slice(i * VoxRecords.RecordSize, VoxRecords.RecordSize).CopyTo(copy.AsSpan(--kept * VoxRecords.RecordSize));
            }
        }

        return copy;
    }

    /// <summary>Whether record <paramref name="i"/> is kept, seen from the end of the list.</summary>
    private static bool Take(ReadOnlySpan<byte> records, int i, Int3 size, BitField listed)
    {
        var record = records.Slice(i * VoxRecords.RecordSize, VoxRecords.RecordSize);
        var cell = new Int3(record[0], record[1], record[2]);
        Require(size.Contains(cell), "a voxel lies outside its model");
        var index = size.IndexOf(cell);
        if (record[3] == 0 || listed[index])
        {
            return false;
        }

        listed.Set(index);
        return true;
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
        {
            throw new InvalidDataException(reason);
        }
    }
}
