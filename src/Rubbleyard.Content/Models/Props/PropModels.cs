/*
 * Builds the breakable voxel props, one per method, each on a fresh canvas sized to fit. Shapes
 * are painted in sequence and later ones cover earlier ones, so cores come first and trim last.
 * Symmetric detail is drawn once and repeated by BothSides or AllRound, and faces are worked
 * through a view from the front.
 */
using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Props;

/// <summary>The voxel props of the catalogue, from the softest to the hardest.</summary>
internal static class PropModels
{
    /// <summary>
    /// The round body starts at y = -1, below the canvas, so its underside is cut flat and it can
    /// stand. Skin colours the outside afterwards and leaves the paler flesh within.
    /// </summary>
    public static VoxelCanvas Pumpkin()
    {
        // The ribs radiate from 7.5, the middle of cells 0 to 15.
        var ribs = Pattern.Gores(7.5f, 7.5f, 16, Orange, 0xE0701F);
        var canvas = new VoxelCanvas(16, 15, 16)
            .Round(0, -1, 0, 15, 11, 15, 0xFFC55C)
            .Skin(ribs)
            .Box(7, 11, 7, 8, 13, 8, Forest)
            .Box(8, 14, 7, 9, 14, 8, Forest)
            .Box(4, 11, 6, 6, 12, 8, Green);
        canvas.From(Side.Front).Decal(4, 2, """
            .#....#.
            ###..###
            ........
            #......#
            .######.
            ..#..#..
            """, ('#', 0x4A2410));
        return canvas;
    }

    /// <summary>
    /// The body begins below the canvas for a flat base, as with the pumpkin. Wings and eyes are
    /// drawn for the low-x half only.
    /// </summary>
    public static VoxelCanvas Duck() =>
        new VoxelCanvas(16, 21, 24)
            .RoundBox(1, -1, 2, 14, 9, 19, Yellow, 4)
            .RoundBox(5, 7, 0, 10, 12, 5, Yellow)
            .RoundBox(3, 9, 10, 12, 19, 19, Yellow, 3)
            .Box(5, 12, 20, 10, 13, 22, Orange)
            .Box(6, 12, 23, 9, 12, 23, Orange)
            .Box(7, 20, 14, 8, 20, 15, Gold)
            .BothSides(half => half.RoundBox(0, 3, 6, 2, 7, 14, Gold)
                .Box(4, 15, 17, 5, 16, 19, Paint.Over(Black)));

    /// <summary>
    /// The planks fill cells 1 to 12 and the frame 0 to 13, so the frame stands out by one cell.
    /// The slate corners come last because they replace the ends of the frame.
    /// </summary>
    public static VoxelCanvas Crate() =>
        new VoxelCanvas(14, 14, 14)
            .Shell(1, 1, 1, 12, 12, 12, Pattern.Stripes(Axis.Y, 2, Pine, 0xCDA060), 2)
            .Box(1, 12, 1, 12, 12, 12, Pattern.Stripes(Axis.X, 2, Pine, 0xCDA060))
            .Frame(0, 0, 0, 13, 13, 13, Wood, 2)
            .AllRound(side => side.Line(2, 2, 0, 11, 11, 0, Wood)
                .Box(0, 0, 0, 1, 1, 1, Slate)
                .Box(0, 12, 0, 1, 13, 1, Slate));

    /// <summary>
    /// The belt uses Paint.Over so that it colours the coat without adding cells. The beard narrows
    /// from 6 to 4 to 2 cells on its way down.
    /// </summary>
    public static VoxelCanvas Gnome() =>
        new VoxelCanvas(14, 30, 14)
            .Drum(6, 0, 1, Green)
            .RoundBox(2, 4, 3, 11, 13, 10, Blue, 2)
            .Box(2, 7, 3, 11, 7, 10, Paint.Over(Black))
            .RoundBox(3, 13, 3, 10, 19, 10, 0xF6C7A0)
            .Cone(Side.Top, 2, 19, 2, 11, 29, 11, Red, 0.15f)
            .Box(4, 12, 10, 9, 15, 11, White)
            .Box(5, 10, 11, 8, 11, 11, White)
            .Box(6, 9, 11, 7, 9, 11, White)
            .Box(6, 15, 11, 7, 16, 12, Pink)
            .BothSides(half => half.Box(3, 2, 4, 5, 4, 10, DarkWood)
                .Box(0, 8, 6, 1, 12, 8, Blue)
                .Box(0, 6, 6, 1, 7, 8, 0xF6C7A0)
                .Dot(5, 17, 10, Black)
                .Box(3, 14, 4, 3, 17, 8, White));

    public static VoxelCanvas BrickWall()
    {
        var bricks = Pattern.Bricks(Brick, 0xA84A38, 6, 3, 0.3f);
        // Mortar fills every third layer and one column in six, shifted by 3 in alternate courses:
        // x = 5, 11, 17 in the first and 2, 8, 14 in the second. The 6 and 3 must agree with the
        // brick size given to the pattern above, or the joints would cut through bricks.
        var mortared = Paint.Of((x, y, _) => y % 3 == 2 || (x + y / 3 % 2 * 3) % 6 == 5 ? Cream : bricks);
        return new VoxelCanvas(27, 20, 5).Slab(0, 0, 17, mortared).Slab(0, 18, 19, Stone);
    }

    public static VoxelCanvas Safe()
    {
        // The gold replaces the inside of the solid body, so it shows only once the walls are
        // broken. The body starts at y = 1 to leave room for the feet.
        var canvas = new VoxelCanvas(16, 19, 17)
            .Box(0, 1, 0, 15, 18, 14, 0x3E6B66)
            .Frame(0, 1, 0, 15, 18, 14, Slate)
            .Box(3, 4, 3, 12, 15, 11, Gold)
            .BothSides(half => half.Box(1, 0, 1, 3, 0, 13, Charcoal));
        // In this view z counts inwards from the front. The body ends at z = 14 of 17 layers, so
        // the door at depth 1 lies against it and the dial and handle at depth 0 stand out.
        canvas.From(Side.Front).Box(2, 3, 1, 13, 16, 1, 0x4F8780)
            .Frame(2, 3, 1, 13, 16, 1, Gold)
            .Cylinder(Axis.Z, 4, 7, 0, 9, 12, 0, Silver)
            .Box(6, 9, 0, 7, 10, 0, Charcoal)
            .Box(6, 12, 0, 7, 12, 0, Red)
            .Box(11, 7, 0, 11, 12, 0, Gold);
        return canvas;
    }
}
