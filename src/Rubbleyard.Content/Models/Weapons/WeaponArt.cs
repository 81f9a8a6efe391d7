using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Weapons;

/// <summary>Paints weapons from a picture of their right side.</summary>
public static class WeaponArt
{
    public const float VoxelSize = 0.02f;

    private static readonly (char Letter, int Colour)[] Colours =
    [
        ('k', Palette.Black), ('c', Palette.Charcoal), ('s', Palette.Slate), ('t', Palette.Steel), ('v', Palette.Silver),
        ('w', Palette.White), ('r', Palette.Red), ('m', Palette.Maroon), ('o', Palette.Orange), ('y', Palette.Yellow),
        ('g', Palette.Gold), ('l', Palette.Lime), ('f', Palette.Forest), ('e', Palette.Olive), ('z', Palette.Teal),
        ('a', Palette.Cyan), ('b', Palette.Blue), ('n', Palette.Navy), ('p', Palette.Purple), ('i', Palette.Pink),
        ('u', Palette.Wood), ('d', Palette.DarkWood), ('h', Palette.Sand),
    ];

    /// <summary>
    /// A canvas as large as the picture, which has the front on its right. A small letter is two cells thick and a capital
    /// four, in the middle of an even <paramref name="width"/>.
    /// </summary>
    public static VoxelCanvas Profile(int width, string picture)
    {
        var rows = picture.ReplaceLineEndings("\n").Split('\n');
        var canvas = new VoxelCanvas(width, rows.Length, rows.Max(row => row.Length));
        var middle = width / 2;
        canvas.From(Side.Right)
            .Art(0, 0, middle - 2, middle + 1, picture, Legend(capitalsOnly: true))
            .Art(0, 0, middle - 1, middle, picture, Legend(capitalsOnly: false));
        return canvas;
    }

    private static (char, Paint)[] Legend(bool capitalsOnly) =>
    [
        .. Colours.Select(entry => (char.ToUpperInvariant(entry.Letter), (Paint)entry.Colour)),
        .. Colours.Select(entry => (entry.Letter, (Paint)(capitalsOnly ? Paint.Keep : entry.Colour))),
    ];
}
