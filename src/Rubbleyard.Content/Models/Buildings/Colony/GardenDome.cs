/*
 * Draws a dome as two models that fit into each other: Frame gives the ribs, base and garden,
 * Panes the glass. Both use the same canvas size, and the glass has the very radii and heights
 * that Frame hollows out, so they have to change together.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>A garden under ribs, and the glass that lines them, which is a see-through model of its own.</summary>
internal static class GardenDome
{
    public static VoxelCanvas Frame()
    {
        var canvas = new VoxelCanvas(60, 42, 60);
        // Fills two crossing slices and everything above Y 35; the Air drums then hollow these
        // into ribs under a closed cap.
        var ribs = Paint.Of((x, y, z) => y > 35 || x is 29 or 30 || z is 29 or 30 ? White : Paint.Keep);
        canvas.Drums(3, 5, ribs, 27, 27, 26, 24, 21, 17, 11)
            .Drums(1, 5, Paint.Air, 25, 25, 24, 22, 19, 15, 9)
            .Drum(27, 0, 3, Teal)
            .Drum(25, 1, 3, Paint.Air)
            .Drum(25, 0, 0, Green)
            .Box(26, 0, 0, 33, 0, 30, Sand)
            .Drum(8, 0, 0, Sand)
            .Drum(27, 2, 2, Paint.Instead(Teal, Neon))
            .Drum(3, 38, 39, Lamp)
            .Airlock(0, 6, Teal)
            .Drum(2, 1, 14, DarkWood)
            .RoundBox(21, 13, 21, 38, 21, 38, Green, 3)
            .RoundBox(25, 20, 25, 34, 26, 34, Lime, 2);
        int[] crops = [Beacon, Lamp, Screen, 0xFF8CC6];
        var corner = canvas;
        foreach (int crop in crops)
        {
            corner.RoundBox(14, 0, 15, 20, 5, 21, Forest)
                .Box(15, 6, 17, 16, 7, 18, crop)
                .Box(18, 6, 19, 19, 6, 20, crop)
                .Box(23, 11, 25, 24, 12, 26, crop)
                .Box(23, 13, 25, 24, 14, 26, Green);
            // Each quarter turn brings the next corner to the same coordinates, which works
            // because the canvas is square.
            corner = corner.From(Side.Left);
        }

        return canvas;
    }

    public static VoxelCanvas Panes() =>
        new VoxelCanvas(60, 42, 60)
            .Drums(1, 5, Glass, 25, 25, 24, 22, 19, 15, 9)
            .Drums(0, 5, Paint.Air, 23, 23, 22, 20, 17, 13, 7)
            .Carve(23, 0, 0, 36, 15, 9);
}
