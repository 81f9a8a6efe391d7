/*
 * Builds the whole file in memory, in two passes over the grids. The first counts the colours of
 * active voxels, so that one palette and one voxel-to-index table serve all models; the second
 * writes each model's SIZE and XYZI chunks with that table. The RGBA chunk follows, and MAIN's
 * children size is filled in last.
 */
using System.Runtime.InteropServices;

namespace Rubbleyard.Voxels.Files;

/// <summary>Writes grids as the models of one .vox file.</summary>
public static class VoxWriter
{
    private const int Version = 150;
    private const int PaletteRoom = 255;

    /// <summary>A file has room for 255 colours: beyond that, the rarest take the nearest of the others.</summary>
    public static byte[] Write(params IReadOnlyList<VoxelData> models)
    {
        var colors = ColorsByUse(models);
        var palette = colors.Take(PaletteRoom).ToArray();
        // Indices run from 1 to 255, since entry i of the palette is named by i + 1 and 0 names no
        // colour.
        var colorIndices = colors.ToDictionary(color => color, color => (byte)(Nearest(palette, color) + 1));

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("VOX "u8);
        writer.Write(Version);
        WriteHeader(writer, "MAIN"u8, 0);
        var childrenStart = (int)stream.Position;
        foreach (var model in models)
        {
            WriteModel(writer, model, colorIndices);
        }

        WriteHeader(writer, "RGBA"u8, VoxPalette.ByteCount);
        // Writes 256 entries though at most 255 are used, so the last is always 0.
        for (var i = 0; i <= PaletteRoom; i++)
        {
            writer.Write(i < palette.Length ? palette[i].Rgba : 0);
        }

        // The children size is the last four bytes of MAIN's header: with childrenStart at 20, it
        // lies at 16.
        writer.Seek(childrenStart - 4, SeekOrigin.Begin);
        writer.Write((int)stream.Length - childrenStart);
        return stream.ToArray();
    }

    private static void WriteModel(BinaryWriter writer, VoxelData model, Dictionary<Voxel, byte> colorIndices)
    {
        // Sides of 1 to 256 keep coordinates within 0 to 255, so the byte casts below lose
        // nothing.
        if (!VoxReader.Fits(model.Size))
        {
            throw new ArgumentException($"A .vox model can't have the size {model.Size}.", nameof(model));
        }

        WriteHeader(writer, "SIZE"u8, 12);
        writer.Write(model.Size.X);
        writer.Write(model.Size.Y);
        writer.Write(model.Size.Z);

        var count = model.CountActive();
        // The count itself takes four bytes, then each voxel four: three voxels make 16.
        WriteHeader(writer, "XYZI"u8, 4 + 4 * count);
        writer.Write(count);
        for (var i = 0; i < model.Blocks.Length; i++)
        {
            if (model.Blocks[i].active)
            {
                var (x, y, z) = model.Size.CellAt(i);
                writer.Write([(byte)x, (byte)y, (byte)z, colorIndices[model.Blocks[i]]]);
            }
        }
    }

    private static void WriteHeader(BinaryWriter writer, ReadOnlySpan<byte> id, int contentSize)
    {
        writer.Write(id);
        writer.Write(contentSize);
        writer.Write(0);
    }

    private static Voxel[] ColorsByUse(IReadOnlyList<VoxelData> models)
    {
        Dictionary<Voxel, int> uses = [];
        foreach (var model in models)
        {
            foreach (var voxel in model.Blocks)
            {
                if (voxel.active)
                {
                    CollectionsMarshal.GetValueRefOrAddDefault(uses, voxel, out _)++;
                }
            }
        }

        // Ties in use are settled by Rgba, so the order doesn't hang on the dictionary's.
        return [.. uses.OrderByDescending(use => use.Value).ThenBy(use => use.Key.Rgba).Select(use => use.Key)];
    }

    private static int Nearest(Voxel[] palette, Voxel wanted) =>
        Enumerable.Range(0, palette.Length).MinBy(i => Vector4.DistanceSquared(palette[i].color, wanted.color));
}
