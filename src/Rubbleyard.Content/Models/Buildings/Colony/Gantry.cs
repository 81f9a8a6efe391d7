/*
 * Stacks an open tower on four corner posts, with a white ring every 14 cells and bracing between
 * the rings, then adds the deck's railing, the stairs and the roof.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>The launch tower: an open frame with stairs to a deck from which the whole colony is seen.</summary>
internal static class Gantry
{
    /// <summary>
    /// Has to be a multiple of 14, so that the last ring meets the deck.
    /// </summary>
    private const int Top = 84;

    public static VoxelCanvas Draw()
    {
        var canvas = new VoxelCanvas(28, 108, 28);
        canvas.Slab(0, 0, 0, Plating.Deck)
            .Posts(0, 0, Top + 15, 2, Red)
            .Slab(0, Top, Top, Steel);
        for (int y = 14; y <= Top; y += 14)
        {
            canvas.Band(0, y, y, White, 2);
            // A for loop shares one y among its rounds, so the lambda captures a copy.
            int level = y;
            canvas.AllRound(side => Brace(side, level));
        }

        return canvas.AllRound(side => side.Railing(1, 26, Top + 1, 1, Yellow, 5))
            .WindingStairs(2, 0, 12, Plating.Treads)
            .Slab(0, Top + 15, Top + 15, White)
            .Slab(3, Top + 16, Top + 16, Red)
            .Drum(2, Top + 17, Top + 19, Beacon)
            .Aerial(4, Top + 16, 4, 6);
    }

    private static void Brace(VoxelCanvas side, int level)
    {
        // Leaves the lowest tier open to walk through. Level 28 gets an upright from 15 to 28 and
        // a crossbar at 21.
        if (level > 14)
        {
            side.Box(13, level - 13, 1, 14, level, 1, Red)
                .Box(2, level - 7, 1, 25, level - 7, 1, Red);
        }
    }
}
