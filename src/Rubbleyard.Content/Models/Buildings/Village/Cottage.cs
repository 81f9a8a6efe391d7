/*
 * Builds the house from shell to contents on one canvas: walls, roof, windows, gable ends, porch,
 * chimney and at last the furniture. The colours passed to Draw tell one house from another, while
 * all sizes are fixed. Gable and Porch cut into or join onto the roof, so they have to come after
 * it.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A half-timbered house of one room, with a porch and a chimney.</summary>
internal static class Cottage
{
    private const int Inset = 5;
    private const int WallTop = 15;

    public static VoxelCanvas Draw(HouseColours colours)
    {
        var canvas = new VoxelCanvas(48, 37, 40);
        var tiles = Pattern.Stripes(Axis.Y, 2, colours.Roof, Shade.Darker(colours.Roof, 0.14f));
        canvas.Storey(Inset, 0, WallTop, colours.Wall, 0xFBDFA8, Pattern.Stripes(Axis.X, 3, Wood, 0xBC8750))
            .Band(Inset, 0, 2, Pattern.Bricks(Stone, 0x9C978D, 4, 3, 0.4f))
            .Band(Inset, WallTop - 1, WallTop, DarkWood)
            .Posts(Inset - 1, 0, WallTop - 2, 2, DarkWood);
        // Turned to the right, so that the gables close the left and right ends and the ridge runs
        // along the house's width.
        canvas.From(Side.Right).PitchedRoof(Inset, WallTop, tiles, White, colours.Wall);
        canvas.CottageWindow(10, 5, Inset, colours.Accent, colours.Flowers)
            .CottageWindow(33, 5, Inset, colours.Accent, colours.Flowers);
        canvas.From(Side.Front).CottageWindow(11, 5, Inset, colours.Accent, colours.Flowers)
            .Window(28, 5, Inset, 3, 6, White);
        Gable(canvas.From(Side.Left), colours);
        Gable(canvas.From(Side.Right), colours);
        Porch(canvas, colours, tiles);
        // Follows the roof in order to break through it. It starts at y 7, where the hearth's
        // mantel, drawn later, takes its place.
        canvas.Box(22, 7, 30, 25, 34, 32, Pattern.Bricks(Brick, 0xA84A38, 2, 2))
            .Box(21, 35, 29, 26, 35, 33, Stone)
            .Box(23, 36, 31, 24, 36, 31, Charcoal);
        return canvas.Hearth(20, 1, 30)
            .Bed(34, 1, 22, colours.Accent)
            .Table(9, 1, 15, Red)
            .Bookcase(7, 1, 31)
            .Rug(18, 1, 14, 12, 12, colours.Roof)
            .Crate(36, 1, 8, 4)
            .Picture(20, 9, 29, Sky);
    }

    /// <summary>
    /// The upper window lies above WallTop, in the gable that the roof brings with it. The beams
    /// mirror each other on a side 40 wide: they start at 10 and 29.
    /// </summary>
    private static void Gable(VoxelCanvas side, HouseColours colours) =>
        side.CottageWindow(17, 5, Inset, colours.Accent, colours.Flowers)
            .Window(18, 20, Inset, 3, 4, DarkWood, Lamp)
            .Line(10, 16, Inset, 16, 22, Inset, DarkWood)
            .Line(29, 16, Inset, 23, 22, Inset, DarkWood);

    private static void Porch(VoxelCanvas canvas, HouseColours colours, Paint tiles)
    {
        canvas.Doorway(20, 1, Inset, colours.Accent)
            .Box(18, 0, 0, 29, 0, Inset, Stone);
        canvas.BothSides(half =>
        {
            half.Box(18, 1, 1, 18, 14, 1, White);
            for (int step = 0; step < 8; step++)
            {
                // Each step goes one cell in, up and back, since the main roof also climbs one
                // cell for each cell of depth. At step 3 the porch roof is at y 16 and runs to
                // depth 7, just through the main roof at 5 and 6.
                half.Box(16 + step, 13 + step, 0, 17 + step, 13 + step, 4 + step, tiles)
                    .Box(16 + step, 13 + step, 0, 17 + step, 13 + step, 0, White);
            }
        });
        // Calls the canvas's own Gable, not the method above.
        canvas.Gable(Axis.Z, 18, 14, 1, 29, 19, 1, Paint.Behind(colours.Accent));
    }
}
