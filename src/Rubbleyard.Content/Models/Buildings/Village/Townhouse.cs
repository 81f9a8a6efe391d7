/*
 * Paints the house from the shell inwards. Draw lays both storeys, the trim and the roof, then
 * Facade and Flank open and dress the walls, and Furnish fills the rooms. They share one canvas,
 * where a later stroke replaces an earlier one, so the shell has to come first. A view taken with
 * From writes to the same cells, so its result can be dropped and the canvas itself returned.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A shop with a home above it, its gable and balcony turned to the street.</summary>
internal static class Townhouse
{
    /// <summary>
    /// Cells kept free between the edge of the canvas and the walls; the balcony and the sign board
    /// stand in this margin.
    /// </summary>
    private const int Inset = 6;
    /// <summary>
    /// Floor of the home. Furniture there starts at Upstairs + 1, and the shop's ceiling lies at
    /// Upstairs - 1.
    /// </summary>
    private const int Upstairs = 15;
    private const int WallTop = 30;

    public static VoxelCanvas Draw(HouseColours colours, string sign)
    {
        var canvas = new VoxelCanvas(48, 52, 56);
        var tiles = Pattern.Stripes(Axis.Y, 2, colours.Roof, Shade.Darker(colours.Roof, 0.14f));
        canvas.Storey(Inset, 0, Upstairs, Pattern.Bricks(Brick, 0xD47757, 6, 2), 0xFDE3A0, Pattern.Checks(4, White, 0xD9C7A3))
            .Storey(Inset, Upstairs, WallTop, colours.Wall, 0xB8EBD8, Pattern.Stripes(Axis.X, 4, Wood, 0xBC8750))
            .Slab(Inset + 2, Upstairs - 1, Upstairs - 1, Pattern.Stripes(Axis.Z, 2, White, White, White, Pine))
            .Band(Inset - 1, Upstairs, Upstairs, White)
            .Posts(Inset - 1, 0, WallTop - 2, 2, White)
            .PitchedRoof(Inset, WallTop, tiles, White, colours.Wall);
        Facade(canvas, colours, sign);
        Flank(canvas.From(Side.Left), colours);
        Flank(canvas.From(Side.Right), colours);
        // Facade paints the wall at low z on the unturned canvas; this view faces the opposite
        // wall.
        canvas.From(Side.Front).Doorway(12, 1, Inset, colours.Accent)
            .WallLamp(23, 9, Inset)
            .Window(22, 35, Inset, 5, 5, White)
            .CottageWindow(12, 20, Inset, colours.Accent, colours.Flowers)
            .CottageWindow(31, 20, Inset, colours.Accent, Yellow);
        // The chimney starts at y 40, above the rooms, which end at WallTop. Its cap is one cell
        // wider on each side.
        canvas.Box(31, 40, 38, 34, 49, 41, Brick)
            .Box(30, 50, 37, 35, 50, 42, Stone);
        canvas.From(Side.Left).Picture(24, 6, 39, Sky)
            .Picture(24, Upstairs + 6, 39, Pink);
        return Furnish(canvas, colours)
            .Stairs(8, 0, 13, Upstairs - 1, Pattern.Stripes(Axis.Y, 1, Pine, Wood));
    }

    private static void Facade(VoxelCanvas canvas, HouseColours colours, string sign)
    {
        // The sign board covers x 15 to 32 and y 32 to 38, one cell in front of the wall. The
        // lettering starts at 16, 33 in the same layer, so it must follow the board or be covered
        // by it.
        canvas.Window(23, 4, Inset, 15, 7, colours.Accent)
            .Awning(22, 39, 13, Inset, 5, colours.Accent)
            .Doorway(11, 1, Inset, White)
            .Box(10, Upstairs, 1, 21, Upstairs, Inset, White)
            .Doorway(12, Upstairs + 1, Inset, White)
            .Railing(10, 21, Upstairs + 1, 1, colours.Accent)
            .CottageWindow(30, 20, Inset, colours.Accent, colours.Flowers)
            .Box(15, 32, Inset - 1, 32, 38, Inset - 1, colours.Accent)
            .Art(16, 33, Inset - 1, Inset - 1, sign, ('#', White))
            .Window(22, 41, Inset, 3, 3, White, Lamp);
        canvas.Box(10, Upstairs + 5, 1, 10, Upstairs + 5, Inset, colours.Accent)
            .Box(21, Upstairs + 5, 1, 21, Upstairs + 5, Inset, colours.Accent);
    }

    private static void Flank(VoxelCanvas side, HouseColours colours)
    {
        // Windows 5 cells wide fill 14 to 18 and 37 to 41, equally far from both ends of the 56
        // cells of depth, so the same numbers suit either flank.
        foreach (int x in (int[])[14, 37])
        {
            side.Window(x, 5, Inset, 5, 6, White)
                .CottageWindow(x, 20, Inset, colours.Accent, colours.Flowers);
        }
    }

    private static VoxelCanvas Furnish(VoxelCanvas canvas, HouseColours colours) =>
        canvas.Table(31, 1, 14, colours.Accent)
            .Box(24, 1, 31, 39, 4, 33, Wood)
            .Box(23, 5, 30, 39, 5, 34, Cream)
            .Box(26, 6, 31, 28, 7, 33, Pink)
            .Dot(27, 8, 32, Red)
            .Box(32, 6, 31, 36, 6, 32, Gold)
            .Bookcase(18, 1, 46)
            .Bed(33, Upstairs + 1, 36, colours.Accent)
            .Bookcase(23, Upstairs + 1, 46)
            .Table(31, Upstairs + 1, 14, Blue)
            .Rug(18, Upstairs + 1, 22, 12, 14, colours.Roof)
            .Box(7, WallTop, 27, 40, WallTop, 28, DarkWood)
            .CeilingLamp(23, WallTop - 1, 27)
            .CeilingLamp(31, Upstairs - 2, 30)
            .Picture(16, Upstairs + 7, 47, Orange);
}
