/*
 * Draws the colony's separate installations, each on a fresh canvas. The round ones start as solid
 * drums, which drums of air then hollow out. Containers stamps three boxes made by Container,
 * while Reactor and Lander borrow fittings from Plating.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>What keeps the colony running.</summary>
internal static class Utilities
{
    /// <summary>
    /// The coloured drums fill y 9 to 32. The air begins one drum higher and ends one lower, so the
    /// tank stays closed; at its widest, radius 13 around 10 leaves a wall of three cells.
    /// </summary>
    public static VoxelCanvas FuelTank(int colour) =>
        new VoxelCanvas(26, 38, 26)
            .Posts(4, 0, 16, 2, Steel)
            .Posts(3, 0, 1, 4, Slate)
            .Band(4, 6, 6, Steel)
            .Drums(9, 3, colour, 6, 10, 12, 13, 13, 12, 10, 6)
            .Drum(13, 19, 22, White)
            .Drums(12, 3, Paint.Air, 4, 8, 10, 10, 8, 4)
            .Drum(2, 33, 34, Steel)
            .Drum(3, 35, 35, Red)
            .Drum(1, 0, 9, Charcoal);

    /// <summary>
    /// The air starts one cell above the hull, so a floor remains, and ends at y 49, past the
    /// hull's 48, so the top is open. The core has to follow the air or it would be wiped out.
    /// </summary>
    public static VoxelCanvas Reactor() =>
        new VoxelCanvas(40, 56, 40)
            .Drums(0, 7, Plating.Hull, 18, 17, 15, 14, 13, 13, 14)
            .Drum(19, 0, 2, Slate)
            .Drum(14, 44, 48, Purple)
            .Drum(14, 24, 25, Neon)
            .Drums(1, 7, Paint.Air, 15, 13, 12, 11, 11, 11, 12)
            .Drum(16, 0, 0, Plating.Deck)
            .Drum(5, 1, 3, Plating.Hazard)
            .Drum(3, 4, 53, Pattern.Stripes(Axis.Y, 4, Neon, Neon, Charcoal))
            .Airlock(0, 6, Purple);

    public static VoxelCanvas SolarArray()
    {
        var canvas = new VoxelCanvas(37, 16, 16);
        for (int row = 0; row < 8; row++)
        {
            // Eight rows, each one higher and two deeper, fill the depth of 16. Silver bars fall
            // on x 0, 9, 18, 27 and 36, so both ends are closed.
            canvas.Box(0, 6 + row, row * 2, 36, 7 + row, row * 2 + 1,
                Paint.Of((x, _, z) => x % 9 == 0 ? Silver : z / 4 % 2 == 0 ? 0x2E4FB5 : 0x3D6AD8));
        }

        return canvas.BothSides(half => half.Box(8, 0, 7, 9, 9, 8, Steel))
            .Box(6, 0, 6, 30, 0, 9, Slate);
    }

    /// <summary>
    /// The upper container spans x 5 to 16 and so rests on both lower ones, across the gap at
    /// column 12.
    /// </summary>
    public static VoxelCanvas Containers(int lower, int beside, int upper) =>
        new VoxelCanvas(26, 24, 30)
            .Stamp(0, 0, 0, Container(lower))
            .Stamp(13, 0, 3, Container(beside))
            .Stamp(5, 12, 1, Container(upper));

    public static VoxelCanvas Lander() =>
        new VoxelCanvas(32, 36, 32)
            .Drums(4, 2, Charcoal, 4, 3)
            .RoundBox(7, 8, 7, 24, 16, 24, Pattern.Checks(6, Gold, Yellow), 2)
            .Drum(8, 17, 23, Plating.Hull)
            .Drums(24, 2, Plating.Hull, 7, 5)
            .Drum(3, 28, 29, Red)
            .Drum(5, 10, 22, Paint.Air)
            .Aerial(19, 26, 19, 7)
            .AllRound(side => side.Line(15, 12, 7, 15, 1, 1, Steel, 2)
                .Box(13, 0, 0, 18, 0, 4, Silver)
                .Box(14, 19, 8, 17, 22, 8, Screen));

    private static VoxelCanvas Container(int colour) =>
        new VoxelCanvas(12, 12, 27)
            .Shell(0, 0, 0, 11, 11, 26, Pattern.Stripes(Axis.Z, 3, colour, Shade.Darker(colour, 0.15f)))
            .Frame(0, 0, 0, 11, 11, 26, Silver)
            .Box(5, 1, 0, 6, 10, 0, Charcoal)
            .Crate(2, 1, 4)
            .Crate(4, 1, 15);
}
