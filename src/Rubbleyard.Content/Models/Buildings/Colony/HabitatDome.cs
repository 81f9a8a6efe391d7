/*
 * Builds the dome by filling solid drums and then carving them out with smaller ones. Floor,
 * ceiling lamp and furniture have to follow the carving, or it would remove them.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>Living quarters under a dome, with a ring of lit windows.</summary>
internal static class HabitatDome
{
    public static VoxelCanvas Draw(int accent)
    {
        var canvas = new VoxelCanvas(52, 42, 52);
        var windows = Paint.Of((x, _, z) => IsMullion(x) || IsMullion(z) ? Plating.Hull : Screen);
        // The inner roof drums start one row lower and are three cells narrower than the outer
        // ones, which leaves a thin stepped shell.
        canvas.Drum(22, 0, 2, Slate)
            .Drum(21, 3, 13, Plating.Hull)
            .Drum(21, 7, 10, windows)
            .Drum(22, 14, 15, accent)
            .Drums(16, 3, Plating.Hull, 20, 18, 15, 11)
            .Drum(6, 28, 29, accent)
            .Drum(4, 30, 31, Screen)
            .Drum(20, 1, 6, Plating.Lining)
            .Drum(19, 1, 14, Paint.Air)
            .Drums(15, 3, Paint.Air, 17, 15, 12, 8)
            .Drum(20, 0, 0, Plating.Deck)
            .Drum(4, 27, 27, Lamp)
            .Airlock(0, 8, accent)
            .Aerial(33, 27, 28, 11);
        return canvas.Bed(11, 1, 22, accent, Silver)
            .Bed(35, 1, 22, accent, Silver)
            .Desk(22, 1, 39)
            .Drum(1, 1, 3, Steel)
            .Drum(3, 4, 4, White)
            .Crate(14, 1, 14, 4, Orange, Charcoal);
    }

    /// <summary>
    /// Measures from the nearer edge so that both halves match: 8 and 9 give 4 % 4 = 0, as do 42
    /// and 43, while 10 gives 1.
    /// </summary>
    private static bool IsMullion(int along) => Math.Min(along, 51 - along) / 2 % 4 == 0;
}
