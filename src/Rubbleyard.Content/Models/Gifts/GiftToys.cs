/*
 * Builds each toy from solid shapes, with the face towards high z. BothSides mirrors limbs, ears
 * and other paired parts, so their coordinates are given for one side. Snowman and TeddyBear turn
 * the canvas with From(Side.Front) to put flat decals on the face, then turn it again, so that the
 * caller gets it the way round it was painted.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Gifts;

/// <summary>The daily gifts that are there to be broken.</summary>
public static class GiftToys
{
    /// <summary>A paper donkey, full of sweets.</summary>
    public static VoxelCanvas Pinata()
    {
        var paper = Pattern.Stripes(Axis.Y, 2, Pink, Yellow, Teal, Orange, Purple);
        // The speckles are laid over a finished check pattern, as one paint can be the base of
        // another.
        var sweets = Pattern.Speckle(Pattern.Checks(1, Red, White), Lime, 0.4f);
        // The sweets fill the inside of the body and leave a paper skin, 1 cell thick at the
        // sides, top and bottom and 2 at the ends. They must follow the body, which would
        // otherwise cover them.
        return new VoxelCanvas(8, 25, 22)
            .RoundBox(0, 6, 2, 7, 13, 16, paper)
            .Box(1, 7, 4, 6, 12, 14, sweets)
            .Box(2, 12, 12, 5, 18, 16, paper)
            .Box(1, 16, 12, 6, 20, 17, paper)
            .Box(2, 16, 18, 5, 18, 21, White)
            .Box(3, 13, 11, 4, 21, 11, Red)
            .Box(3, 11, 1, 4, 12, 1, Red)
            .Box(3, 6, 0, 4, 12, 0, Red)
            .BothSides(side => side
                .Box(0, 0, 3, 2, 6, 5, paper).Box(0, 0, 13, 2, 6, 15, paper)
                .Box(1, 21, 12, 2, 24, 13, Yellow)
                .Box(1, 18, 15, 1, 19, 16, White).Box(1, 18, 16, 1, 19, 16, Black)
                .Dot(2, 17, 21, Charcoal));
    }

    /// <summary>
    /// The lowest ball starts at y -4, so the canvas cuts it off and gives it a flat foot. The
    /// one-column decal has a 'k' in each third row, which puts buttons at y 5, 8, 11 and 14.
    /// </summary>
    public static VoxelCanvas Snowman() => new VoxelCanvas(23, 32, 17)
        .Round(3, -4, 0, 19, 11, 16, White)
        .Round(6, 9, 3, 16, 18, 13, White)
        .Round(7, 17, 4, 15, 25, 12, White)
        .Cylinder(Axis.Y, 7, 17, 4, 15, 18, 12, Red)
        .Box(13, 12, 12, 14, 17, 13, Pattern.Stripes(Axis.Y, 2, Red, Yellow))
        .Cylinder(Axis.Y, 6, 25, 3, 16, 25, 13, Charcoal)
        .Cylinder(Axis.Y, 8, 26, 5, 14, 31, 11, Charcoal)
        .Box(8, 26, 5, 14, 27, 11, Paint.Over(Teal))
        .Box(11, 21, 12, 11, 21, 16, Orange)
        .BothSides(side => side.Line(6, 14, 8, 1, 18, 8, DarkWood).Box(1, 18, 8, 1, 20, 8, DarkWood).Dot(0, 18, 8, DarkWood))
        .From(Side.Front).Decal(9, 22, "k...k\nk...k", ('k', Black)).Decal(11, 5, "k\n.\n.\nk\n.\n.\nk\n.\n.\nk", ('k', Black))
        .From(Side.Front);

    /// <summary>It sits, with its legs out in front.</summary>
    public static VoxelCanvas TeddyBear() => new VoxelCanvas(22, 27, 18)
        .Round(4, -1, 0, 17, 14, 11, Wood)
        .Round(7, 2, 8, 14, 10, 12, Cream)
        .Round(4, 13, 1, 17, 24, 11, Wood)
        .RoundBox(8, 15, 10, 13, 18, 13, Cream)
        .Box(10, 17, 13, 11, 18, 13, Black)
        .Box(10, 12, 9, 11, 13, 11, Maroon)
        .BothSides(side => side
            .Cylinder(Axis.Z, 2, 0, 6, 7, 5, 17, Wood).Box(3, 1, 17, 6, 4, 17, Paint.Over(Pink))
            .Line(4, 10, 5, 1, 7, 10, Wood, 3)
            .Cylinder(Axis.Z, 3, 21, 4, 8, 26, 6, Wood).Box(5, 23, 6, 6, 24, 6, Pink)
            .Box(7, 11, 9, 9, 14, 11, Red))
        .From(Side.Front).Decal(7, 19, "kw....kw\nkk....kk", ('k', Black), ('w', White))
        .From(Side.Front);
}
