/*
 * Paints a beetle titan on a canvas from TitanRig and defines its wing as a model of its own. Draw
 * paints the legs, body, wing cases, shoulders and head for the low-x side or across the middle,
 * and MirrorX completes them. The pincer and the coil gun come afterwards, one on the plain canvas
 * and one through a flipped view, so that the arms differ. Several accents recolour only cells of
 * the Shell colour and therefore have to follow the shapes they decorate.
 */
using Rubbleyard.Content.Rigs.Titans;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Titans;

/// <summary>A stag beetle on two legs, with lightning under its shell, a pincer on one arm and a coil gun on the other.</summary>
internal static class StormBeetleModel
{
    public const int Spark = 0x5AF2FF;

    private const int Shell = 0x6A3FC4;
    private const int Sheen = 0x9A6CF0;
    private const int Chitin = 0x2B2452;

    private static readonly Paint Belly = Pattern.Stripes(Axis.Y, 1, Teal, Teal, 0x1B7C80);

    /// <summary>The right wing, from its root outwards.</summary>
    public static VoxelModel Wing { get; } = new("Beetle wing", 0.2f, () => new VoxelCanvas(32, 17, 1)
        .Round(0, 7, 0, 31, 16, 0, Pattern.Stripes(Axis.X, 8, Screen, Spark, 0x96F6FF, 0xC4FAFF))
        .Round(0, 0, 0, 21, 8, 0, Pattern.Stripes(Axis.X, 8, Screen, Spark, 0x96F6FF))
        .Line(0, 9, 0, 29, 13, 0, Shell).Line(0, 8, 0, 18, 3, 0, Shell))
    {
        // Height 9 is the border between rows 8 and 9, where the two veins start, and 0.5 is the
        // middle of a wing one cell thick.
        Pivot = new(0, 9, 0.5f),
    };

    public static VoxelCanvas Draw()
    {
        var canvas = TitanRig.NewCanvas();
        Leg(canvas);
        Thorax(canvas);
        WingCase(canvas);
        Shoulder(canvas);
        Head(canvas);
        canvas.MirrorX();
        Pincer(canvas);
        // The gun is written in the same low columns as the pincer, and the flipped view carries
        // it to the other arm.
        CoilGun(canvas.FlippedX);
        return canvas;
    }

    private static void Leg(VoxelCanvas canvas) => canvas
        .RoundBox(13, -1, 9, 19, 3, 17, Chitin)
        .Wedge(Side.Back, 12, 0, 16, 14, 3, 23, Gold).Wedge(Side.Back, 17, 0, 16, 19, 3, 23, Gold)
        .Wedge(Side.Front, 15, 0, 4, 17, 3, 9, Gold)
        .Cone(Side.Bottom, 12, 4, 8, 20, 12, 17, Shell, 0.6f)
        .Box(16, 5, 14, 16, 10, 18, Paint.Over(Spark))
        .Pyramid(Side.Front, 14, 9, 17, 18, 12, 21, Gold, 0.3f)
        .Line(16, 6, 10, 16, 9, 5, Sheen)
        .Cylinder(Axis.Y, 14, 13, 9, 20, 19, 16, Pattern.Stripes(Axis.Y, 2, Chitin, Navy));

    /// <summary>
    /// The rounded breastplate ends at column 21, so mirroring gives two lobes that meet in the
    /// middle. Both Paint.Instead boxes overlap the Chitin chest as well, but they leave it alone
    /// because they look only for Shell. The gem is half a hexagon and is painted last, over the
    /// trim.
    /// </summary>
    private static void Thorax(VoxelCanvas canvas) => canvas
        .RoundBox(14, 19, 8, 29, 23, 17, Chitin, 2)
        .Cone(Side.Bottom, 18, 19, 13, 25, 23, 20, Shell, 0.5f)
        .Cone(Side.Bottom, 12, 24, 6, 31, 33, 21, Belly, 0.6f)
        .RoundBox(12, 31, 5, 31, 37, 20, Chitin, 2)
        .Round(12, 30, 14, 21, 37, 23, Shell).Box(12, 35, 14, 20, 36, 23, Paint.Instead(Shell, Sheen))
        .Box(12, 30, 14, 21, 31, 23, Paint.Instead(Shell, Gold))
        .Art(19, 29, 20, 23, "..g\n.gs\ngss\ngss\n.gs\n..g", ('g', Gold), ('s', Spark));

    private static void WingCase(VoxelCanvas canvas)
    {
        // Paint.Behind keeps the cells of the thorax, so this must run after Thorax. The seam is
        // Spark at column 21 and Gold at column 20, which becomes two glowing columns between two
        // gold ones.
        canvas.Round(11, 21, -1, 24, 39, 10, Paint.Behind(Shell))
            .Box(21, 20, 0, 21, 39, 5, Paint.Over(Spark)).Box(20, 20, 0, 20, 39, 5, Paint.Over(Gold))
            .Box(11, 35, 0, 19, 36, 6, Paint.Instead(Shell, Sheen))
            .Cylinder(Axis.Y, 14, 22, 2, 18, 23, 6, Chitin).Box(15, 22, 3, 17, 22, 5, Spark)
            .Decal(14, 25, "..ss\n.ss.\nssss\n..ss\n.ss.\n.s..\ns...", ('s', Spark));
    }

    /// <summary>
    /// The horn's second line starts at the end point of the first, so the thinner tip stays
    /// attached.
    /// </summary>
    private static void Shoulder(VoxelCanvas canvas) => canvas
        .Cylinder(Axis.Y, 4, 26, 10, 10, 33, 15, Pattern.Stripes(Axis.Y, 2, Chitin, Navy))
        .Round(1, 31, 6, 12, 39, 19, Paint.Behind(Shell))
        .Box(0, 33, 6, 11, 33, 19, Paint.Instead(Shell, Gold)).Box(0, 38, 6, 11, 39, 19, Paint.Instead(Shell, Sheen))
        .Line(5, 38, 12, 2, 41, 12, Gold, 2).Line(2, 41, 12, 1, 44, 12, Gold);

    /// <summary>
    /// The antler covers columns 11 to 19 and rows 44 to 50. Its lowest rows overlap the dome,
    /// which reaches row 46, and that holds it to the head.
    /// </summary>
    private static void Head(VoxelCanvas canvas) => canvas
        .RoundBox(16, 38, 9, 27, 43, 20, Chitin)
        .Dome(15, 43, 7, 28, 46, 21, Shell)
        .Art(16, 40, 18, 21, "ss..\nsss.\n.sss", ('s', Spark))
        .Line(17, 38, 20, 17, 38, 24, Gold, 2).Line(18, 38, 25, 20, 38, 26, Gold)
        .Box(21, 43, 19, 21, 46, 22, Gold).Box(21, 44, 22, 21, 45, 22, Spark)
        .Art(11, 44, 14, 16, """
            ...ggw...
            ..gg.....
            .ggg..w..
            .ggggg...
            ..ggg....
            ...gggg..
            .....ggg.
            """, ('g', Gold), ('w', Cream));

    /// <summary>
    /// Seen from the right, depth counts down along x. On a canvas 44 cells wide, depths 35 to 38
    /// are columns 43 - 35 = 8 down to 43 - 38 = 5, the middle of the hand at columns 3 to 10. The
    /// top row of the claw is row 15, where the hand begins.
    /// </summary>
    private static void Pincer(VoxelCanvas canvas) => canvas
        .Round(2, 18, 8, 11, 26, 17, Shell).Box(1, 22, 7, 11, 22, 18, Paint.Over(Spark))
        .RoundBox(3, 15, 9, 10, 17, 16, Chitin)
        .From(Side.Right).Art(7, 9, 35, 38, """
            .ggg....ggg.
            gggg....gggg
            ggg......ggg
            gggw....wggg
            .ggg....ggg.
            ..gg....gg..
            ...ww..ww...
            """, ('g', Gold), ('w', Cream));

    /// <summary>
    /// The prongs reach down to row 9, past the glowing core at row 11. They stand at the front,
    /// the back and the outer side, and the side toward the body has none.
    /// </summary>
    private static void CoilGun(VoxelCanvas canvas) => canvas
        .Round(1, 18, 7, 11, 26, 18, Shell).Box(0, 23, 6, 11, 23, 19, Paint.Over(Gold))
        .Cylinder(Axis.Y, 3, 12, 9, 10, 19, 16, Pattern.Stripes(Axis.Y, 1, Spark, Chitin))
        .Cylinder(Axis.Y, 5, 11, 11, 8, 11, 14, Spark)
        .Box(6, 9, 7, 7, 20, 8, Gold).Box(6, 9, 17, 7, 20, 18, Gold).Box(1, 9, 12, 2, 20, 13, Gold);
}
