using System.Buffers.Binary;
using System.Text;

namespace Rubbleyard.Engine.Ui.Text;

/// <summary>A TrueType face's measurements, read from its tables so that text is laid out without a window.</summary>
public sealed class Font
{
    private const int HighestCharacter = 0x2FFF;

    private readonly byte[] data;
    private readonly ushort[] glyphs = new ushort[HighestCharacter + 1];
    private readonly float[] advances;

    private Font(byte[] file)
    {
        data = file;
        float unitsPerEm = Read(Table("head") + 18);
        var metrics = Table("hmtx");
        advances = [.. Enumerable.Range(0, Read(Table("hhea") + 34)).Select(glyph => Read(metrics + glyph * 4) / unitsPerEm)];
        ReadCharacterMap();
    }

    public static Font Default { get; } = new(ReadResource("Quicksand-Bold.ttf"));

    /// <summary>The height of a capital letter, as a fraction of the font size.</summary>
    public float CapHeight => 0.7f;

    /// <summary>The distance between baselines, as a fraction of the font size.</summary>
    public float LineHeight => 1.25f;

    /// <summary>The whole font file, for whoever paints the glyphs.</summary>
    public ReadOnlySpan<byte> File => data;

    /// <summary>The face's glyph for a character; 0 is the glyph for those it lacks.</summary>
    public ushort Glyph(char character) => character <= HighestCharacter ? glyphs[character] : (ushort)0;

    /// <summary>How much thicker a bold stroke is on each side, as a fraction of the font size.</summary>
    public static float BoldGrowth => 0.03f;

    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    public float Advance(char character, FontStyle style = FontStyle.Normal) =>
        advances[Math.Min(Glyph(character), advances.Length - 1)] + (style == FontStyle.Bold ? 2 * BoldGrowth : 0);

    public float Measure(ReadOnlySpan<char> line, float size, FontStyle style = FontStyle.Normal)
    {
        var width = 0f;
        foreach (var character in line)
        {
            width += Advance(character, style);
        }

        return width * size;
    }

    private static byte[] ReadResource(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private ushort Read(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int ReadOffset(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

    private int Table(string tag) => Enumerable.Range(0, Read(4))
        .Select(index => 12 + index * 16)
        .Where(entry => Encoding.ASCII.GetString(data, entry, 4) == tag)
        .Select(entry => ReadOffset(entry + 8))
        .First();

    // The map is a list of character ranges; each either shifts its characters by a constant or points into a glyph list.
    private void ReadCharacterMap()
    {
        const int RangeFormat = 4;
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Read(maps + 2))
            .Select(index => maps + ReadOffset(maps + 8 + index * 8))
            .First(start => Read(start) == RangeFormat);
        int column = Read(map + 6);
        for (var range = 0; range < column; range += 2)
        {
            var row = map + 16 + range;
            var (first, last) = (Read(row + column), Math.Min((int)Read(row - 2), HighestCharacter));
            var (shift, list) = (Read(row + column * 2), Read(row + column * 3));
            for (int character = first; character <= last; character++)
            {
                var listed = list == 0 ? character : Read(row + column * 3 + list + (character - first) * 2);
                glyphs[character] = listed == 0 ? (ushort)0 : (ushort)(listed + shift);
            }
        }
    }
}
