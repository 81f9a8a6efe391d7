/*
 * Paints a lighthouse titan on a canvas from TitanRig. Draw first paints the parts that both sides
 * share, at low x or across the middle, and MirrorX copies them over. The fist, the cannon and the
 * gull follow, because they belong to one side only. The painters depend on this order, since
 * later paint covers or fills in around what is already there.
 */
using Rubbleyard.Content.Rigs.Titans;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Titans;

/// <summary>A lighthouse come ashore, with a beard of surf, a ship's gun for an arm and a gull on its shoulder.</summary>
internal static class LightkeeperModel
{
    private const int Flame = 0xFFD84A;

    private static readonly Paint Rock = Pattern.Patches(Slate, Steel, 3, 0.4f);
    private static readonly Paint Masonry = Pattern.Bricks(Stone, Silver, 3, 2, 0.35f);

    public static VoxelCanvas Draw()
    {
        var canvas = TitanRig.NewCanvas();
        Leg(canvas);
        Tower(canvas);
        Boiler(canvas);
        Shoulder(canvas);
        Lantern(canvas);
        canvas.MirrorX();
        Fist(canvas);
        // Cannon uses low x like Fist, and the flipped view puts it on the opposite arm. Its
        // result is not used, so it counts on the view drawing into this same canvas.
        Cannon(canvas.FlippedX);
        Gull(canvas);
        return canvas;
    }

    /// <summary>
    /// The cone is wide enough to reach column 21, so that column is carved away again. Otherwise
    /// the two legs would touch at columns 21 and 22 after mirroring. Paint.Keep leaves the rock's
    /// own colour between the patches of Teal.
    /// </summary>
    private static void Leg(VoxelCanvas canvas) => canvas
        .RoundBox(11, -2, 7, 20, 3, 21, Rock, 2)
        .Box(11, 0, 7, 20, 1, 21, Paint.Over(Pattern.Patches(Paint.Keep, Teal, 2.5f, 0.5f)))
        .Cone(Side.Top, 12, 4, 7, 21, 12, 18, Masonry, 0.8f).Carve(21, 0, 0, 21, 18, 26)
        .Box(11, 4, 6, 20, 4, 19, Paint.Over(Gold))
        .Cylinder(Axis.Y, 13, 13, 9, 20, 19, 16, Navy)
        .Cylinder(Axis.Z, 14, 8, 16, 19, 12, 18, Gold).Box(16, 9, 18, 17, 11, 18, Screen)
        .Art(13, 1, 22, 22, ".o.\nooo\no.o", ('o', Orange)).Box(13, 1, 20, 15, 2, 21, Paint.Behind(Slate));

    /// <summary>
    /// The window is a gold disc from column 17 to 26 with a smaller one from 19 to 24 set into its
    /// front layer, which leaves a rim two cells wide.
    /// </summary>
    private static void Tower(VoxelCanvas canvas) => canvas
        .RoundBox(14, 19, 8, 29, 23, 17, Navy)
        .Cylinder(Axis.Y, 13, 22, 6, 30, 23, 19, Pattern.Diagonals(1, Pine, Wood))
        .Art(18, 19, 18, 20, "..gg\n.ggg\n...g\ng..g\n.ggg", ('g', Gold))
        .Cone(Side.Bottom, 10, 24, 3, 33, 35, 22, Pattern.Stripes(Axis.Y, 3, Red, White), 0.62f)
        .Cylinder(Axis.Y, 12, 36, 3, 31, 37, 22, Charcoal)
        .Box(11, 36, 2, 21, 36, 23, Paint.Over(Pattern.Checks(1, Charcoal, Gold)))
        .Cylinder(Axis.Z, 17, 24, 17, 26, 32, 22, Gold)
        .Cylinder(Axis.Z, 19, 26, 22, 24, 30, 22, Screen);

    /// <summary>
    /// The last box runs to column 21, so it meets its mirror image and joins the two boilers.
    /// </summary>
    private static void Boiler(VoxelCanvas canvas) => canvas
        .RoundBox(13, 26, 0, 19, 37, 6, Gold, 2)
        .Box(12, 29, 0, 20, 29, 4, Paint.Over(DarkWood)).Box(12, 34, 0, 20, 34, 3, Paint.Over(DarkWood))
        .Box(15, 31, 0, 17, 32, 0, Screen)
        .Cone(Side.Top, 13, 23, 0, 19, 25, 6, Charcoal, 0.6f).Box(15, 23, 2, 17, 23, 4, Flame)
        .Box(20, 31, 2, 21, 32, 4, Steel);

    /// <summary>
    /// Paint.Behind fills only empty cells, so the dome and the gold ring close around the masonry
    /// arm without covering it.
    /// </summary>
    private static void Shoulder(VoxelCanvas canvas) => canvas
        .Cylinder(Axis.Y, 4, 26, 9, 10, 33, 16, Masonry)
        .Dome(1, 33, 6, 13, 39, 19, Paint.Behind(Navy))
        .Cylinder(Axis.Y, 1, 32, 6, 12, 32, 19, Paint.Behind(Gold))
        .Box(0, 35, 6, 11, 35, 19, Paint.Instead(Navy, White));

    /// <summary>
    /// The first two numbers given to Gores are the middle of the glass, (16 + 27) / 2 = 21.5 and
    /// (7 + 18) / 2 = 12.5. They must follow the cylinder if it moves, or the bars will no longer
    /// radiate from its centre.
    /// </summary>
    private static void Lantern(VoxelCanvas canvas) => canvas
        .Cylinder(Axis.Y, 16, 38, 7, 27, 45, 18, Pattern.Gores(21.5f, 12.5f, 24, Flame, Flame, Black))
        .Box(17, 38, 16, 21, 45, 18, Black)
        .Cylinder(Axis.Y, 14, 46, 5, 29, 46, 20, Maroon)
        .Cone(Side.Top, 15, 47, 6, 28, 49, 19, Red, 0.25f).Box(21, 50, 12, 21, 50, 13, Gold)
        .Art(16, 42, 19, 19, "ww....\n.wwww.\n.LLww.\n.LLL..", ('w', White), ('L', Screen))
        .Box(21, 41, 19, 21, 42, 20, Red)
        .Art(16, 38, 17, 20, "w.wwww\nwwww..\nwwwwww", ('w', White)).Box(20, 39, 17, 21, 39, 19, Black)
        .Art(17, 33, 21, 23, "wwwww\nswwsw\n.swww\n..ssw\n...ss", ('w', White), ('s', Sky));

    private static void Fist(VoxelCanvas canvas) => canvas
        .Cone(Side.Top, 2, 18, 8, 11, 26, 17, Pattern.Stripes(Axis.Y, 3, White, Red), 0.8f)
        .Tube(Axis.Y, 1, 18, 7, 12, 19, 18, Paint.Behind(Pattern.Gores(6.5f, 12.5f, 8, Orange, White)))
        .RoundBox(3, 11, 8, 10, 17, 17, Rock)
        .Box(2, 11, 9, 2, 14, 16, Pattern.Stripes(Axis.Z, 1, Steel, Steel, Paint.Air))
        .Box(7, 13, 18, 9, 16, 18, Steel);

    /// <summary>
    /// Carving column 12 keeps an empty column between the gun and the thigh, which starts at
    /// column 13. The bore is emptied at rows 10 and 11, so the light at row 12 sits back inside
    /// the muzzle.
    /// </summary>
    private static void Cannon(VoxelCanvas canvas) => canvas
        .Cone(Side.Bottom, 1, 10, 7, 12, 26, 18, Charcoal, 0.6f).Carve(12, 13, 8, 12, 26, 17)
        .Box(0, 23, 6, 11, 24, 19, Paint.Over(Gold)).Box(0, 17, 6, 11, 17, 19, Paint.Over(Gold))
        .Cylinder(Axis.Y, 2, 10, 8, 11, 12, 17, Gold)
        .Cylinder(Axis.Y, 4, 10, 10, 9, 11, 15, Paint.Air).Cylinder(Axis.Y, 4, 12, 10, 9, 12, 15, Beacon);

    /// <summary>
    /// The foot stands at row 40, just above the shoulder dome that ends at row 39.
    /// </summary>
    private static void Gull(VoxelCanvas canvas) => canvas
        .Box(6, 40, 12, 6, 40, 13, Orange).Box(5, 41, 10, 7, 42, 14, White).Box(5, 43, 13, 7, 44, 15, White)
        .Box(4, 42, 9, 4, 42, 13, Steel).Box(8, 42, 9, 8, 42, 13, Steel).Box(5, 42, 8, 7, 42, 9, Charcoal)
        .Box(6, 43, 16, 6, 43, 17, Yellow).Dot(5, 44, 15, Black).Dot(7, 44, 15, Black);
}
