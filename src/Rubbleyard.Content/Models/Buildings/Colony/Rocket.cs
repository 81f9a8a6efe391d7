/*
 * Stacks drums into a hollow rocket and then fits its four sides with boosters, fins and
 * portholes.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>A two-stage rocket with four boosters.</summary>
internal static class Rocket
{
    /// <summary>
    /// Each stage is painted solid, then filled with gold and then with slightly less air, which
    /// leaves a lining inside the hull: radius 10, 8 and 7 on the lower stage. The order must stay,
    /// since a later drum overwrites an earlier one.
    /// </summary>
    public static VoxelCanvas Draw() =>
        new VoxelCanvas(44, 128, 44)
            .Drums(2, 2, Charcoal, 8, 7, 5)
            .Drum(10, 8, 62, Plating.Hull)
            .Drum(10, 8, 12, Blue)
            .Drum(10, 52, 55, Orange)
            .Drum(9, 63, 66, Charcoal)
            .Drum(8, 67, 96, Plating.Hull)
            .Drum(8, 70, 72, Blue)
            .Drums(97, 4, Orange, 8, 7, 6, 4, 2)
            .Drum(1, 117, 126, Silver)
            .Drum(8, 10, 60, Gold)
            .Drum(7, 11, 59, Paint.Air)
            .Drum(6, 68, 95, Gold)
            .Drum(5, 69, 94, Paint.Air)
            .AllRound(side => side.Stamp(17, 0, 3, Booster())
                .Box(21, 0, 0, 22, 7, 3, Orange)
                .Box(21, 8, 2, 22, 12, 3, Orange)
                .Cylinder(Axis.Z, 18, 83, 13, 25, 90, 14, Navy)
                .Cylinder(Axis.Z, 19, 84, 13, 24, 89, 13, Screen));

    /// <summary>
    /// Is 10 cells wide, so at x 17 it sits in the middle of the rocket's 44.
    /// </summary>
    private static VoxelCanvas Booster() =>
        new VoxelCanvas(10, 48, 10)
            .Drums(0, 2, Charcoal, 4, 3)
            .Drum(5, 4, 36, Plating.Hull)
            .Drum(5, 28, 30, Blue)
            .Drums(37, 3, Orange, 4, 3, 1)
            .Drum(3, 6, 34, Paint.Air);
}
