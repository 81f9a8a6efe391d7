/*
 * Draws the fountain as one chain in which each pool is a marble drum with a smaller drum of water
 * set into it.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>Two bowls above a basin.</summary>
internal static class Fountain
{
    private const int Water = 0x4FC3F0;
    private const int Marble = 0xE4E0D6;

    /// <summary>
    /// Air takes the top layer of the basin, so its water stands at y 2, below the rim at 3. The
    /// falls run one cell outside the bowl of radius 6.
    /// </summary>
    public static VoxelCanvas Draw() =>
        new VoxelCanvas(24, 22, 24)
            .Drum(12, 0, 0, Stone)
            .Drum(11, 1, 3, Marble)
            .Drum(9, 3, 3, Paint.Air)
            .Drum(9, 1, 2, Water)
            .Drum(2, 1, 16, Marble)
            .Drums(7, 1, Marble, 3, 5, 6)
            .Drum(5, 9, 9, Water)
            .Drum(2, 9, 14, Marble)
            .Drum(4, 15, 15, Marble)
            .Drum(3, 15, 15, Water)
            .Drum(1, 15, 19, Glass)
            .Drum(2, 19, 20, White)
            .AllRound(side => side.Box(11, 3, 5, 12, 9, 5, Glass)
                .Box(11, 9, 6, 12, 9, 6, Glass)
                .Box(10, 2, 4, 13, 2, 5, White));
}
