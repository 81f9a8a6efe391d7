/*
 * Builds the barn in passes on one canvas: walls, loft and roof, then the openings, then stairs,
 * hay and a crate. End and the side windows paint through turned views, and what they paint lands
 * on the same barn. The openings follow the roof because the loft door cuts into its gable.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A red barn that a car can drive through, with stairs to a hayloft.</summary>
internal static class Barn
{
    private const int Inset = 3;
    private const int Loft = 16;
    private const int WallTop = 23;

    public static VoxelCanvas Draw()
    {
        var canvas = new VoxelCanvas(48, 47, 56);
        var boards = Paint.Of((x, _, z) => (x + z) / 3 % 2 == 0 ? 0xCF3F38 : 0xBB3633);
        canvas.Storey(Inset, 0, WallTop, boards, 0xF0C784, 0xE3C47C)
            .Slab(Inset + 2, Loft, Loft, Wood)
            .Band(Inset, 0, 1, Stone)
            .Posts(Inset - 1, 0, WallTop - 2, 2, White)
            .PitchedRoof(Inset, WallTop, Pattern.Stripes(Axis.Y, 2, Slate, 0x6E7A8C), White, boards);
        End(canvas);
        End(canvas.From(Side.Front));
        foreach (var side in (ReadOnlySpan<VoxelCanvas>)[canvas.From(Side.Left), canvas.From(Side.Right)])
        {
            // Seen from the side the barn is 56 cells long, not 48, as x runs along its depth
            // here.
            side.Window(11, 8, Inset, 5, 5, White)
                .Window(25, 8, Inset, 5, 5, White)
                .Window(39, 8, Inset, 5, 5, White);
        }

        // Loft - 1 gives 15 steps, the last with its tread at y 15, one below the loft's floor.
        // The stairs also cut their headroom through that floor, so it has to be there already.
        return canvas.Stairs(5, 0, 12, Loft - 1, Pattern.Stripes(Axis.Y, 1, Pine, Wood))
            .CeilingLamp(36, Loft - 1, 27)
            .Bale(35, 1, 12)
            .Bale(35, 1, 17)
            .Bale(35, 4, 14)
            .Bale(35, 1, 38)
            .Crate(37, 1, 26)
            .Bale(28, Loft + 1, 20)
            .Bale(28, Loft + 1, 25)
            .Bale(28, Loft + 4, 22)
            .Bale(30, Loft + 1, 42);
    }

    /// <summary>
    /// The loft door spans y 20 to 29, above WallTop at 23. Each open leaf covers x 5 to 13, beside
    /// the jamb at 14.
    /// </summary>
    private static void End(VoxelCanvas end) =>
        end.Doorway(15, 1, Inset, White, 18, 14)
            .Doorway(20, Loft + 4, Inset, White, 8, 10)
            .Window(22, 35, Inset, 3, 3, White, Lamp)
            .BothSides(half => half.Box(5, 1, Inset - 1, 13, 14, Inset - 1, Maroon)
                .Frame(5, 1, Inset - 1, 13, 14, Inset - 1, White)
                .Line(5, 1, Inset - 1, 13, 14, Inset - 1, White)
                .Line(13, 1, Inset - 1, 5, 14, Inset - 1, White));
}
