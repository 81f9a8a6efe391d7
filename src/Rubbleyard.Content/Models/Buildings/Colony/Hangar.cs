/*
 * Draws a vaulted shed by nesting three arches: hull, lining and air. Draw then cuts the back
 * door, passes the canvas through Mouth for the vehicle entrance and Furnish for the floor and
 * fittings, and sets the side windows last. Furnish has to follow the arches, since the air arch
 * also clears the floor at Y 0.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>An arched shed for vehicles, with a gallery along its back wall.</summary>
internal static class Hangar
{
    private const int Gallery = 14;

    private const string Number = """
        #.#....#..#..
        #.#...#.#.##.
        ###...#.#..#.
        #.#...#.#..#.
        #.#....#..###
        """;

    public static VoxelCanvas Draw()
    {
        var canvas = new VoxelCanvas(68, 46, 64);
        var windows = Paint.Of((_, _, z) => z % 20 is > 5 and < 16 ? Screen : Paint.Keep);
        Arch(canvas, 0, 0, 63, Paint.Of((_, y, z) => z % 20 < 2 ? Orange : y < 4 ? Slate : Plating.Hull));
        // Starting at Z 2 and ending at 61 spares two cells of hull at each end as the end walls.
        Arch(canvas, 2, 2, 61, Plating.Lining);
        Arch(canvas, 3, 2, 61, Paint.Air);
        // This view starts from the high Z end, so its Z 0 is the back wall behind the gallery,
        // opposite the mouth.
        canvas.From(Side.Front).Doorway(30, 1, 1, Orange)
            .Window(14, 19, 0, 11, 4, Slate, Screen)
            .Window(43, 19, 0, 11, 4, Slate, Screen)
            .Art(28, 27, 0, 0, Number, ('#', Navy));
        return Furnish(Mouth(canvas)).BothSides(half => half.Box(0, 11, 6, 2, 14, 57, windows)).Aerial(40, 35, 40, 8);
    }

    private static VoxelCanvas Mouth(VoxelCanvas canvas) =>
        canvas.Box(3, 4, 0, 64, 35, 1, Paint.Over(Plating.Panels))
            .Box(11, 1, 0, 56, 24, 1, Plating.Hazard)
            .Carve(13, 1, 0, 54, 22, 2)
            .Art(28, 27, 0, 0, Number, ('#', Navy));

    private static VoxelCanvas Furnish(VoxelCanvas canvas) =>
        canvas.Box(2, 0, 0, 65, 0, 61, Slate)
            .Box(33, 0, 0, 34, 0, 46, Pattern.Stripes(Axis.Z, 5, Yellow, Slate))
            .Box(3, Gallery, 52, 64, Gallery, 61, Steel)
            .Railing(18, 63, Gallery + 1, 52, Yellow, 5)
            .Stairs(12, 0, 26, Gallery - 1, Plating.Treads)
            .Desk(28, Gallery + 1, 58)
            .Box(33, 33, 6, 34, 33, 57, Pattern.Stripes(Axis.Z, 6, Silver, Lamp))
            .Desk(20, 1, 58)
            .Crate(56, 1, 50, 7, Blue, Charcoal)
            .Crate(57, 1, 42, 6, Orange, Charcoal)
            .Crate(47, 1, 54, 6, Teal, Charcoal);

    private static void Arch(VoxelCanvas canvas, int inset, int z0, int z1, Paint paint) =>
        canvas.Where(inset, 0, z0, canvas.Right - inset, 35 - inset, z1, paint, (x, y, _) =>
        {
            // Walls stay upright until this exceeds 0. With inset 0, y 27 gives 4 and moves the
            // edge in by 4 * 7 / 4 = 7; y 35 gives 8 and 22. Adding inset keeps the inner curve
            // parallel to the outer.
            int rise = Math.Max(0, (y + inset - 19) / 2);
            return Math.Min(x, canvas.Right - x) >= inset + rise * (rise + 3) / 4;
        });
}
