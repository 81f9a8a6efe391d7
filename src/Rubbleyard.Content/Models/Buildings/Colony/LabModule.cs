/*
 * Draws a rounded tube along Z, hollows it, and gives both ends the same airlock by repeating the
 * call on the flipped canvas. Windows, desks, a crate and roof gear follow, since the hollowing
 * would clear what stood inside before.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>A pressurised tube with a door at each end.</summary>
internal static class LabModule
{
    public static VoxelCanvas Draw(int accent)
    {
        var canvas = new VoxelCanvas(26, 28, 54);
        var skin = Paint.Of((_, y, z) => y < 2 ? Slate : z is (>= 8 and < 11) or (>= 43 and < 46) ? accent : Plating.Hull);
        // Starts below the ground so that the canvas cuts off the lower curve and the tube rests
        // flat.
        canvas.RoundBox(0, -3, 3, 25, 19, 50, skin, 6)
            .Box(3, 1, 6, 22, 15, 47, Plating.Lining)
            .Box(4, 1, 7, 21, 14, 46, Paint.Air)
            .Box(4, 0, 7, 21, 0, 46, Plating.Deck)
            .Box(12, 15, 12, 13, 15, 41, Pattern.Stripes(Axis.Z, 6, Lamp, Silver))
            .Airlock(0, 6, accent)
            .FlippedZ.Airlock(0, 6, accent);
        foreach (var side in (ReadOnlySpan<VoxelCanvas>)[canvas.From(Side.Left), canvas.From(Side.Right)])
        {
            // Along this side x follows the tube's length of 54. Windows at 14, 24 and 34 are six
            // wide and end at 39, so 14 cells stay free at both ends.
            for (int x = 14; x < 40; x += 10)
            {
                side.Cylinder(Axis.Z, x - 1, 5, 0, x + 6, 12, 0, Slate)
                    .Cylinder(Axis.Z, x, 6, 0, x + 5, 11, 3, Screen);
            }
        }

        canvas.From(Side.Left).Desk(12, 1, 19)
            .Desk(33, 1, 19);
        return canvas.Crate(4, 1, 24, 4, accent, Charcoal)
            .Box(11, 20, 20, 14, 21, 33, Steel)
            .Box(3, 22, 16, 22, 22, 37, Paint.Of((x, _, z) => x is 12 or 13 || z % 7 == 2 ? Silver : Navy))
            .Aerial(12, 20, 42, 6);
    }
}
