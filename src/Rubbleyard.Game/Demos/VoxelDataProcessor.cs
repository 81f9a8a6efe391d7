/*
 * Fills voxels with a cube of 10 by 10 by 10 at start, then writes the list to a file. The order
 * matters, since the last chunk's size and contents come from that list. Write puts out the tag,
 * the version and the chunks in sequence, then returns to the front to enter the length, which is
 * known only at the end.
 */
using System.Text;

namespace Rubbleyard.Game.Demos;

/// <summary>Writes a sample cube among the packaged files, in a layout of its own that only resembles .vox.</summary>
public sealed class VoxelDataProcessor : Component
{
    private const int SampleSide = 10;
    private const int DeclaredSide = 128;
    private const byte Version = 150;

    public List<Voxel> voxels = [];

    /// <summary>
    /// The name goes out as bare bytes, without the length prefix that BinaryWriter gives a string,
    /// so a four-letter name makes a header of 8 bytes.
    /// </summary>
    public static void WriteChunkHeader(BinaryWriter writer, string chunkID, int size)
    {
        writer.Write(Encoding.UTF8.GetBytes(chunkID));
        writer.Write(size);
    }

    /// <summary>
    /// Adds the rounded channels and keeps the low eight bits: a grey of 0.2 gives 3 * 51 = 153,
    /// one of 0.6 gives 459, which becomes 203.
    /// </summary>
    public static byte GetColorIndex(Color color) => (byte)(int)Vector3.Sum(Vector3.Round(color.Rgb * 255));

    /// <summary>
    /// Appends without clearing, so a second call would double the list.
    /// </summary>
    public void CreateSampleVoxels() => voxels.AddRange(
        from x in Enumerable.Range(0, SampleSide)
        from y in Enumerable.Range(0, SampleSide)
        from z in Enumerable.Range(0, SampleSide)
        select new Voxel(x, y, z, new Color(0.1f * x, 0.1f * y, 0.1f * z)));

    public void SaveVoxFile(string fileName)
    {
        string path = Path.Combine(Runtime.Options.PackagedFolder, fileName);
        // The block closes the file before the log reports it as saved.
        using (var writer = new BinaryWriter(File.Create(path)))
        {
            Write(writer);
        }

        Log.Info($"Voxel data saved to: {path}");
    }

    protected override void OnStart()
    {
        CreateSampleVoxels();
        SaveVoxFile("complexVoxelData.vox");
    }

    private void Write(BinaryWriter writer)
    {
        writer.Write("VOX"u8);
        writer.Write(Version);
        WriteChunkHeader(writer, "MAIN", 0);
        WriteChunkHeader(writer, "SIZE", 3 * sizeof(int));
        for (int axis = 0; axis < 3; axis++)
        {
            writer.Write(DeclaredSide);
        }

        WriteChunkHeader(writer, "RGBA", 4 * 256);
        for (int grey = 0; grey < 256; grey++)
        {
            writer.Write([(byte)grey, (byte)grey, (byte)grey, byte.MaxValue]);
        }

        WriteChunkHeader(writer, "XYZI", 4 * voxels.Count);
        foreach (Voxel voxel in voxels)
        {
            // Four bytes a voxel, as the chunk's size promises; a coordinate must lie within 0 to
            // 255 to survive the cast.
            writer.Write([(byte)voxel.x, (byte)voxel.y, (byte)voxel.z, GetColorIndex(voxel.color)]);
        }

        // In this layout the length takes the place of the main chunk's name.
        writer.Seek(4, SeekOrigin.Begin);
        // The 1,000 sample voxels make a file of 5,072 bytes, so 5,064 is written: all that
        // follows this number.
        writer.Write((int)writer.BaseStream.Length - 8);
    }

    /// <summary>One voxel of the sample.</summary>
    public readonly record struct Voxel(int x, int y, int z, Color color);
}
