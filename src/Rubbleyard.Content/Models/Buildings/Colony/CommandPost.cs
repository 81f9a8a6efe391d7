/*
 * Draws a two-storey building into one canvas, from the ground up: shells and bands, windows,
 * furniture, then the gear on the roof. Later calls overwrite earlier ones, so the walls have to
 * stand before AllRound opens windows in them. Heights hang on Upstairs and Roof, and floors are
 * one cell thick, so furniture stands at Upstairs + 1.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>Mission control: a hall, and above it a room with windows all round.</summary>
internal static class CommandPost
{
    /// <summary>
    /// The upper storey uses two less and so overhangs; the posts, at one less, stand beneath that
    /// overhang.
    /// </summary>
    private const int Inset = 4;
    private const int Upstairs = 15;
    private const int Roof = 31;

    public static VoxelCanvas Draw(int accent)
    {
        var canvas = new VoxelCanvas(48, 50, 52);
        // AllRound hands over sides of different widths, 48 and 52, so the right-hand window is
        // placed from side.Width: columns 9 to 15 mirror Width - 16 to Width - 10.
        canvas.Storey(Inset, 0, Upstairs, Plating.Panels, Plating.Lining, Plating.Deck)
            .Band(Inset, 0, 2, Slate)
            .Storey(Inset - 2, Upstairs, Roof, Plating.Hull, Plating.Lining, Silver)
            .Band(Inset - 3, Upstairs, Upstairs + 2, accent)
            .Slab(1, Roof, Roof, accent)
            .Slab(4, Roof, Roof, White)
            .Slab(4, Roof + 1, Roof + 1, Silver)
            .Posts(Inset - 1, 0, Upstairs, 3, Steel)
            .AllRound(side => side.Window(9, 6, Inset, 7, 4, Slate, Screen)
                .Window(side.Width - 16, 6, Inset, 7, 4, Slate, Screen)
                .Box(5, 21, 2, side.Right - 5, 27, 3, Paint.Of((x, y, _) => x % 8 == 7 ? Navy : y < 26 ? Paint.Air : Screen)))
            .Airlock(0, Inset + 1, accent)
            .Desk(18, 1, 43)
            .Desk(29, 1, 43)
            .Table(32, 1, 20, accent)
            .Crate(36, 1, 8, 5, Orange, Charcoal)
            .Desk(22, Upstairs + 1, 45)
            .Desk(33, Upstairs + 1, 45)
            .Desk(20, Upstairs + 1, 24)
            .Desk(29, Upstairs + 1, 24)
            .Drum(3, Roof - 1, Roof - 1, Lamp)
            .CeilingLamp(28, Upstairs - 1, 26)
            .Stairs(6, 0, 12, Upstairs - 1, Plating.Treads);
        return canvas.Box(14, Roof + 2, 14, 17, Roof + 4, 17, Steel)
            .RoundBox(10, Roof + 4, 10, 21, Roof + 15, 21, White, 4)
            .Box(28, Roof + 2, 28, 38, Roof + 5, 36, Pattern.Stripes(Axis.X, 2, Slate, Steel))
            .Aerial(36, Roof + 2, 12, 14);
    }
}
