/*
 * Stacks the tower from its stone feet to its gold tip, with heights counted from Deck.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A wooden tank on four braced legs.</summary>
internal static class WaterTower
{
    private const int Deck = 34;

    /// <summary>
    /// The white bands are solid drums, so they must come before the air that hollows the tank, or
    /// they would fill it again. Five roof rings of 2 rows take Deck + 19 to Deck + 28.
    /// </summary>
    public static VoxelCanvas Draw() =>
        new VoxelCanvas(28, 66, 28)
            .Posts(3, 0, Deck, 2, DarkWood)
            .Posts(2, 0, 1, 4, Stone)
            .AllRound(side => side.Line(4, 14, 3, 23, Deck - 1, 3, Wood)
                .Line(23, 14, 3, 4, Deck - 1, 3, Wood)
                .Box(4, 13, 3, 23, 14, 3, DarkWood)
                .Railing(0, 27, Deck + 1, 0, White, 9))
            .Slab(0, Deck, Deck, Pine)
            .Drum(11, Deck + 1, Deck + 18, Sky)
            .Drum(11, Deck + 3, Deck + 4, White)
            .Drum(11, Deck + 14, Deck + 15, White)
            .Drum(9, Deck + 2, Deck + 18, Paint.Air)
            .Drum(9, Deck + 2, Deck + 4, Blue)
            .Drums(Deck + 19, 2, Pattern.Stripes(Axis.Y, 2, Red, 0xC73A34), 13, 11, 8, 5, 2)
            .Drum(1, Deck + 29, Deck + 31, Gold);
}
