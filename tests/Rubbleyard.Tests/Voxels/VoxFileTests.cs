/*
 * Tests the .vox path in both directions: VoxWriter makes the bytes, VoxReader parses them and
 * VoxToVoxelData turns a parsed model into a grid. Malformed input is made either by overwriting
 * bytes of SmallFile at the offsets below or by building a file from raw records with Vox. Such
 * files must be refused with a reason through TryRead, or else give a grid that keeps within what
 * the file lists. The last test runs the inspector command over files on disk.
 */
using System.Buffers.Binary;
using CsCheck;
using Rubbleyard.Lab.Commands;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Tests.Voxels;

public sealed class VoxFileTests
{
    // Where a file of one model keeps its numbers.
    private const int Version = 4;
    /// <summary>
    /// MAIN's id is at 8 and its own content size at 12, so the size of its children is at 16 and
    /// the first child starts at 20.
    /// </summary>
    private const int MainChildrenSize = 16;
    private const int SizeId = 20;
    private const int SizeX = 32;
    private const int VoxelCount = 56;
    /// <summary>
    /// A record is four bytes, x, y, z and colour index, so the second voxel starts at 64.
    /// </summary>
    private const int FirstVoxel = 60;

    private static readonly Int3 MaxSize = Int3.One * VoxReader.MaxSide;

    /// <summary>
    /// Written anew on each access, so a test can overwrite its copy without affecting another.
    /// </summary>
    private static byte[] SmallFile => VoxWriter.Write(Grids.Solid(2, 1, 1));

    /// <summary>A file of models of one size, each with its voxel records as they stand.</summary>
    private static byte[] Vox(Int3 size, byte[][] models)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("VOX "u8);
        writer.Write(150);
        writer.Write("MAIN"u8);
        writer.Write(0);
        // For each model, 24 is a SIZE chunk of 12 header and 12 content bytes, and 16 is the XYZI
        // header of 12 plus the voxel count of 4. This sum must match what the loop writes.
        writer.Write(models.Sum(records => 24 + 16 + records.Length));
        foreach (var records in models)
        {
            writer.Write("SIZE"u8);
            // Two little-endian integers: 12 bytes of content and 0 bytes of children.
            writer.Write([12, 0, 0, 0, 0, 0, 0, 0]);
            writer.Write(size.X);
            writer.Write(size.Y);
            writer.Write(size.Z);
            writer.Write("XYZI"u8);
            writer.Write(4 + records.Length);
            writer.Write(0);
            // The count comes from the record bytes, four to a voxel. No palette chunk follows, so
            // the reader uses the standard colours.
            writer.Write(records.Length / 4);
            writer.Write(records);
        }

        writer.Flush();
        return stream.ToArray();
    }

    [Fact]
    public void Written_models_are_read_back_cell_for_cell() => Grids.Random.Array[1, 3].Sample(models =>
    {
        var read = VoxReader.Read(VoxWriter.Write(models)).Models.Select(VoxToVoxelData.GenerateVoxelData).ToArray();
        Assert.Equal(models.Select(model => model.Size), read.Select(model => model.Size));
        Assert.Equal(models.SelectMany(model => model.Blocks), read.SelectMany(model => model.Blocks));
    }, iter: 30);

    [Fact]
    public void Colours_beyond_the_palette_take_a_near_one()
    {
        // 150 * 2 = 300 colours, while a colour index can name just 255 because 0 means empty.
        // Some cells must therefore share a colour, with red off by one at most.
        var model = Grids.Of(new Int3(150, 2, 1), cell => new Voxel((byte)cell.X, (byte)cell.Y, 0));
        var read = VoxToVoxelData.GenerateVoxelData(VoxReader.Read(VoxWriter.Write(model)).Models[0]);
        Assert.All(model.Blocks.Zip(read.Blocks), pair => Assert.InRange(pair.First.R - pair.Second.R, -1, 1));
    }

    [Theory]
    [InlineData(1, 255, 255, 255)]
    [InlineData(2, 255, 255, 204)]
    [InlineData(215, 0, 0, 51)]
    [InlineData(216, 238, 0, 0)]
    [InlineData(255, 17, 17, 17)]
    public void Unknown_chunks_are_skipped_and_a_missing_palette_is_the_standard_one(byte colorIndex, int r, int g, int b)
    {
        // Renaming the palette chunk in place leaves its size valid, so the reader can step over
        // it and then finds no palette.
        var file = SmallFile;
        "NOTE"u8.CopyTo(file.AsSpan(file.AsSpan().IndexOf("RGBA"u8)));
        file[FirstVoxel + 3] = colorIndex;
        Assert.Equal(new Vector4(r, g, b, 255), VoxReader.Read(file).Models[0].Voxels[0].Color);
    }

    /// <summary>
    /// Each row overwrites one integer of a valid file. A width of 1, for example, is a legal size
    /// but leaves the second voxel, at x = 1, outside the model, and 257 is one more than the
    /// greatest side.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "not a .vox file")]
    [InlineData(Version, 151, "version")]
    [InlineData(MainChildrenSize, int.MaxValue, "more bytes")]
    [InlineData(MainChildrenSize, -1, "more bytes")]
    [InlineData(MainChildrenSize, 0, "no model")]
    [InlineData(SizeId, 7, "no size")]
    [InlineData(SizeX, 257, "size")]
    [InlineData(SizeX, int.MinValue, "size")]
    [InlineData(SizeX, 1, "outside")]
    [InlineData(VoxelCount, int.MaxValue, "more voxels")]
    [InlineData(VoxelCount, -1, "more voxels")]
    public void A_false_number_is_refused_with_its_reason(int offset, int number, string expected)
    {
        var file = SmallFile;
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(offset), number);
        Assert.False(VoxReader.TryRead(file, out _, out var reason));
        Assert.Contains(expected, reason);
    }

    [Fact]
    public void Every_truncation_is_refused()
    {
        var file = SmallFile;
        // Lengths run from 0 to one byte short of the whole file, which itself is not among them.
        Assert.DoesNotContain(Enumerable.Range(0, file.Length), length => VoxReader.TryRead(file[..length], out _, out _));
    }

    [Fact]
    public void A_garbled_file_is_refused_or_fills_its_grids() => Gen.Select(Gen.Int[0, 80], Gen.Byte).Array[1, 6].Sample(edits =>
    {
        // The edited offsets 0 to 80 take in the headers, both voxel records, which end at 67, and
        // the first bytes after them. SmallFile lists two voxels, so an accepted file may fill two
        // cells at most.
        var file = SmallFile;
        Array.ForEach(edits, edit => file[edit.Item1] = edit.Item2);
        return !VoxReader.TryRead(file, out var document, out _)
            || document.Models.All(model => VoxToVoxelData.GenerateVoxelData(model).CountActive() <= 2);
    }, iter: 2000);

    [Fact]
    public void Sizes_that_ask_for_more_memory_than_the_file_can_use_are_refused_by_model()
    {
        // Sixteen empty models of 256 * 256 * 256 cells ask for 268,435,456 cells from a file of a
        // few hundred bytes. The size alone is not the reason for refusal, as one such model with
        // a single voxel is accepted below.
        byte[][] emptyLargest = [.. Enumerable.Repeat(Array.Empty<byte>(), 16)];
        Assert.False(VoxReader.TryRead(Vox(MaxSize, emptyLargest), out _, out var reason));
        Assert.StartsWith("model 1, of size (256, 256, 256)", reason);
        Assert.True(VoxReader.TryRead(Vox(MaxSize, [[0, 0, 0, 1]]), out _, out _));
    }

    [Fact]
    public void A_cell_listed_again_keeps_its_last_colour_and_colour_index_0_is_empty()
    {
        // Cell (0, 0, 0) is listed with colour 1 and then 2, so it ends as the standard colour 2.
        // Cell (1, 0, 0) has index 0 both times and is not listed at all.
        var file = Vox(new Int3(2, 1, 1), [[0, 0, 0, 1, 1, 0, 0, 0, 0, 0, 0, 2, 1, 0, 0, 0]]);
        var cells = VoxReader.Read(file).Models[0].Voxels;
        Assert.Equal(new Vector3(0, 0, 0), Assert.Single(cells).Position);
        Assert.Equal(new Vector4(255, 255, 204, 255), cells[0].Color);
    }

    [Fact]
    public void A_solid_model_of_the_greatest_size_costs_little_more_than_its_file_to_read()
    {
        var records = new byte[MaxSize.Volume * 4];
        for (var i = 0; i < MaxSize.Volume; i++)
        {
            // Coordinates reach 255 and so fit a byte. The colour index cycles through 1 to 255,
            // since a 0 would drop the cell and upset the count.
            var (x, y, z) = MaxSize.CellAt(i);
            (records[4 * i], records[(4 * i) + 1], records[(4 * i) + 2], records[(4 * i) + 3]) =
                ((byte)x, (byte)y, (byte)z, (byte)(1 + (i % 255)));
        }

        var file = Vox(MaxSize, [records]);
        // Taken after the file is built, so its 64 MiB of records don't count. The limit of 16 MiB
        // is one byte for each cell, which leaves no room for a list of decoded cells.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var cells = VoxReader.Read(file).Models[0].Voxels;
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);
        Assert.Equal((MaxSize.Volume, new Vector3(255, 255, 255)), (cells.Count, cells[^1].Position));
    }

    [Fact]
    public void A_cell_lands_at_its_index_with_an_opaque_colour_and_one_outside_is_an_error()
    {
        var cell = new VoxCell(new Vector3(1, 2, 1), default, new Vector4(255, 128.9f, 256, 17));
        var data = VoxToVoxelData.GenerateVoxelData(new VoxShape(new Vector3(4, 3, 2), [cell]));
        // The index is x + 4 * (y + 3 * z) = 1 + 4 * (2 + 3) = 21.
        Assert.Equal(21, Array.IndexOf(data.GetVoxels(), 1));
        // Channels are cut to a byte: 128.9 becomes 128 and 256 wraps to 0. The alpha of 17 is
        // ignored.
        Assert.Equal(new Vector4(1, 128 / 255f, 0, 1), data.Blocks[21].color);
        var narrow = new VoxShape(new Vector3(1, 9, 9), [cell]);
        Assert.Throws<VoxelOutsideGridException>(() => VoxToVoxelData.GenerateVoxelData(narrow));
    }

    [Fact]
    public void The_inspector_sums_up_each_file_and_goes_on_past_those_it_refuses()
    {
        using var folder = new TempFolder();
        var (good, missing) = (folder["good.vox"], folder["missing.vox"]);
        File.WriteAllBytes(good, VoxWriter.Write(Grids.Solid(4, 3, 2), Grids.Solid(1, 1, 1)));
        // A fixed line ending keeps the expected text the same on each platform.
        var output = new StringWriter { NewLine = "\n" };

        Assert.Equal(1, InspectCommand.Summarise([missing, good], output));
        Assert.StartsWith($"{missing}\terror\t", output.ToString());
        // Two models, 4 * 3 * 2 + 1 = 25 voxels and 52 + 6 = 58 exposed faces.
        Assert.EndsWith($"\n{good}\t2\t25\t58\n", output.ToString());
        Assert.Equal(0, InspectCommand.Summarise([good], output));
    }
}
