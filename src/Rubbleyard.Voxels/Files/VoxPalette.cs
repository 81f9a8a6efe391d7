namespace Rubbleyard.Voxels.Files;

/// <summary>The colours of a .vox file: 256 entries of r, g, b, a, of which colour index i names entry i - 1.</summary>
internal static class VoxPalette
{
    public const int ByteCount = 256 * 4;

    /// <summary>What a file without an RGBA chunk means.</summary>
    public static byte[] Default { get; } = BuildDefault();

    public static Vector4 ColorOf(ReadOnlySpan<byte> palette, byte colorIndex)
    {
        var entry = palette.Slice((byte)(colorIndex - 1) * 4, 4);
        return new Vector4(entry[0], entry[1], entry[2], entry[3]);
    }

    private static byte[] BuildDefault()
    {
        byte[] mixes = [255, 204, 153, 102, 51, 0];
        byte[] ramp = [238, 221, 187, 170, 136, 119, 85, 68, 34, 17];
        return
        [
            .. from r in mixes from g in mixes from b in mixes where r + g + b > 0 from channel in Entry(r, g, b) select channel,
            .. ramp.SelectMany(level => Entry(level, 0, 0)),
            .. ramp.SelectMany(level => Entry(0, level, 0)),
            .. ramp.SelectMany(level => Entry(0, 0, level)),
            .. ramp.SelectMany(level => Entry(level, level, level)),
            .. Entry(0, 0, 0),
        ];
    }

    private static byte[] Entry(byte r, byte g, byte b) => [r, g, b, 255];
}
