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
        return new VoxDocument(version, ReadModels(main.Children));
    }

    private static VoxShape[] ReadModels(ReadOnlyMemory<byte> rest)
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
        Require(models.Sum(model => (long)model.Size.Volume) <= MaxTotalCells, "the models are too large together");
        return [.. models.Select((model, id) => ReadShape(id, model.Size, model.Cells, palette.Span))];
    }

    private static Int3 ReadSize(VoxChunk chunk)
    {
        var size = new Int3(chunk.Number(0), chunk.Number(1), chunk.Number(2));
        Require(Fits(size), $"a model's size {size} is not within 1 to {MaxSide}");
        return size;
    }

    internal static bool Fits(Int3 size) => (Int3.One * MaxSide).Contains(size - Int3.One);

    private static VoxShape ReadShape(int id, Int3 size, VoxChunk chunk, ReadOnlySpan<byte> palette)
    {
        var count = chunk.Number(0);
        var records = chunk.Content.Span[4..];
        Require(count >= 0 && count <= records.Length / 4, "a model claims more voxels than it lists");

        var cells = new VoxCell[count];
        for (var i = 0; i < count; i++)
        {
            var record = records.Slice(4 * i, 4);
            var cell = new Int3(record[0], record[1], record[2]);
            Require(size.Contains(cell), "a voxel lies outside its model");
            cells[i] = new VoxCell(cell, cell, VoxPalette.ColorOf(palette, record[3]));
        }

        return new VoxShape(size, cells) { Id = id };
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
        {
            throw new InvalidDataException(reason);
        }
    }
}
