/*
 * Pairs each gift's painting with the measures that its model needs. The guns give points that
 * must agree with their canvas, while Centred makes the other models, which turn about their
 * middle. The paintings are passed as functions, so nothing here draws them directly.
 */
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Gifts;

/// <summary>The daily gifts that shoot or go bang.</summary>
public static class GiftWeaponModels
{
    /// <summary>
    /// The points are in cells, z before y. (13, 3) lies in the dark grip, which spans z 11 to 14
    /// and y 0 to 6, and (36, 10) is at the front end of a canvas 36 deep. Move them along with the
    /// painting.
    /// </summary>
    public static GunModel CarrotBlaster { get; } = new("CarrotBlaster", 8, new(13, 3), new(36, 10), new(24, 7), () =>
        new VoxelCanvas(8, 16, 36)
            .Cone(Side.Front, 0, 6, 9, 7, 13, 35, Pattern.Stripes(Axis.Z, 1, Orange, Orange, Orange, Orange, 0xD96A1E), 0.25f)
            .Line(3, 9, 9, 3, 14, 2, Green, 2)
            .Line(3, 9, 9, 3, 9, 0, Lime, 2)
            .Line(3, 9, 9, 3, 5, 2, Forest, 2)
            .Box(3, 0, 11, 4, 6, 14, DarkWood)
            .Frame(3, 3, 14, 3, 7, 18, Paint.Behind(Steel)))
    {
        ViewOffset = new(0.02f, -0.03f, 0.1f),
    };

    /// <summary>
    /// The body reaches z 56 but the canvas ends at 47, which cuts it flat for the mouth. The
    /// maroon disc is one cell smaller all round than the checked one, so a ring of teeth stays.
    /// Paint.Over recolours cells that are already filled, so the belly, eyes and gills can use
    /// boxes wider than the body without adding to it; the belly must come before the grips, or it
    /// would whiten them.
    /// </summary>
    public static GunModel SharkLauncher { get; } = new("SharkLauncher", 18, new(20, 2), new(48, 10), new(31, 4), () =>
        new VoxelCanvas(18, 22, 48)
            .Round(3, 5, 6, 14, 16, 56, Blue)
            .Box(0, 0, 0, 17, 8, 47, Paint.Over(White))
            .Box(8, 9, 3, 9, 12, 9, Blue)
            .Line(8, 11, 4, 8, 17, 0, Navy, 2)
            .Line(8, 10, 4, 8, 5, 1, Navy, 2)
            .Wedge(Side.Back, 8, 16, 24, 9, 21, 32, Navy)
            .Cylinder(Axis.Z, 5, 7, 47, 12, 14, 47, Pattern.Checks(1, White, Maroon))
            .Cylinder(Axis.Z, 6, 8, 46, 11, 13, 47, Maroon)
            .Box(8, 0, 19, 9, 5, 22, Charcoal)
            .Box(8, 2, 30, 9, 5, 32, Charcoal)
            .BothSides(side => side
                .Box(1, 8, 27, 3, 8, 33, Navy).Box(0, 8, 26, 0, 8, 30, Navy)
                .Box(0, 12, 40, 4, 14, 42, Paint.Over(White)).Box(0, 12, 41, 4, 13, 42, Paint.Over(Black))
                .Box(0, 9, 34, 4, 13, 38, Paint.Over(Pattern.Stripes(Axis.Z, 1, Navy, Blue)))))
    {
        ViewOffset = new(0.12f, -0.13f, 0.22f),
    };

    /// <summary>What the shark spits.</summary>
    public static VoxelModel Goldfish { get; } = Centred("Goldfish", 0.035f, () => new VoxelCanvas(5, 8, 14)
        .Round(0, 0, 3, 4, 6, 13, Orange)
        .Wedge(Side.Back, 2, 3, 0, 2, 7, 4, Red)
        .Box(2, 0, 0, 2, 3, 1, Red)
        .Box(2, 7, 7, 2, 7, 9, Red)
        .Box(0, 4, 11, 4, 4, 11, Paint.Over(Black)));

    /// <summary>
    /// Starting the fruit at y -1 flattens its foot. The leaves are drawn for one side, and
    /// AllRound repeats them on the square footprint.
    /// </summary>
    public static VoxelModel Pineapple { get; } = Centred("Pineapple", 0.018f, () => new VoxelCanvas(11, 20, 11)
        .Round(0, -1, 0, 10, 13, 10, Pattern.Checks(2, Yellow, 0xD98E22))
        .Box(5, 13, 5, 5, 19, 5, Lime)
        .Box(4, 13, 4, 6, 16, 6, Green)
        .AllRound(side => side.Line(5, 13, 4, 5, 15, 1, Forest).Line(5, 16, 4, 5, 18, 3, Green)));

    /// <summary>
    /// One candle at x 10, z 6 becomes four, as AllRound turns it about the middle column, 10. It
    /// stands on y 12, the top of the upper tier, and its flame ends at y 19, the last row.
    /// </summary>
    public static VoxelModel BirthdayCake { get; } = Centred("BirthdayCake", 0.05f, () => new VoxelCanvas(21, 20, 21)
        .Cylinder(Axis.Y, 0, 0, 0, 20, 0, 20, Silver)
        .Cylinder(Axis.Y, 1, 1, 1, 19, 5, 19, Pattern.Stripes(Axis.Y, 2, DarkWood, Cream))
        .Cylinder(Axis.Y, 1, 6, 1, 19, 7, 19, Pattern.Speckle(Pink, White, 0.15f))
        .Cylinder(Axis.Y, 4, 8, 4, 16, 10, 16, Cream)
        .Cylinder(Axis.Y, 4, 11, 4, 16, 12, 16, Pattern.Speckle(Pink, Teal, 0.12f))
        .AllRound(side => side
            .Box(10, 8, 2, 11, 9, 3, Red)
            .Box(10, 13, 6, 10, 17, 6, Pattern.Stripes(Axis.Y, 1, Blue, White))
            .Dot(10, 18, 6, Orange).Dot(10, 19, 6, Yellow)));

    /// <summary>
    /// The anchor is a fraction of the model's size, so 0.5 on each axis is the middle whatever the
    /// canvas measures.
    /// </summary>
    private static VoxelModel Centred(string name, float voxelSize, Func<VoxelCanvas> paint) =>
        new(name, voxelSize, paint) { Anchor = new(0.5f) };
}
