/*
 * Describes five hand-held guns, each with a function that paints its canvas. Three start from
 * Grips, which sets the handles into an empty canvas before the body goes on; the other two start
 * from a side view drawn in text and add round parts. The number pairs in each entry read as z and
 * y and fall on the rear grip, the front and, where there is one, the second grip, so they have to
 * move with the shape.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Weapons.WeaponArt;

namespace Rubbleyard.Content.Models.Weapons;

/// <summary>The guns that shine, blow, burn and pull.</summary>
public static class BeamGunModels
{
    /// <summary>
    /// The dish is a solid cone with a smaller cone of air cut from its front, and the navy rod
    /// through it has to come after that cut. The rays are painted without Paint.Over, so they also
    /// fill empty cells and stand out beyond the dish, while Paint.Keep leaves the rest of the box
    /// as it was.
    /// </summary>
    public static GunModel ChargedBeam { get; } =
        new("ChargedBeam", 16, new(4, 3), new(34, 8), new(18, 2), () => Grips(16, 16, 34, 17)
        .RoundBox(5, 5, 0, 10, 10, 11, Palette.Navy)
        .Box(5, 7, 2, 10, 8, 9, Pattern.Stripes(Axis.Z, 2, Palette.Yellow, Palette.Navy))
        .Box(7, 3, 10, 8, 4, 21, Palette.Navy)
        .Ball(7.5f, 8, 16, 4.2f, Pattern.Speckle(Palette.Yellow, Palette.Orange, 0.25f))
        .Tube(Axis.Z, 3, 3, 12, 12, 12, 12, Palette.White)
        .Tube(Axis.Z, 3, 3, 20, 12, 12, 20, Palette.White)
        .Cone(Side.Back, 1, 1, 21, 14, 14, 28, Pattern.Stripes(Axis.Z, 2, Palette.White, Palette.Gold), 0.35f)
        .Cone(Side.Back, 2, 2, 25, 13, 13, 28, Paint.Air, 0.4f)
        .Box(7, 7, 23, 8, 8, 31, Palette.Navy)
        .Box(7, 7, 32, 8, 8, 33, Palette.Yellow)
        .Box(0, 0, 27, 15, 15, 28, Paint.Of((x, y, _) => IsRay(x, y) ? Palette.Orange : Paint.Keep)))
        {
            ViewOffset = new(0.04f, -0.05f, 0.04f),
        };

    /// <summary>
    /// Each character is one cell along z, and the bottom row is y 0. The barrel lies in the rows
    /// for y 6 and 7, so the added rings are all centred on 6.5: 3 to 10, 4 to 9 and 5 to 8.
    /// </summary>
    public static GunModel Laser { get; } = new("Laser", 8, new(9, 3), new(40, 8), new(22, 4), () => Profile(8, """
        ......rrrr..............................
        .......rrrrrr...........................
        R...WWWWWWWWWWWW........................
        RWWWWWWWWWWWWWWWWW......................
        RWWWWWRRRRRRRRWWWWiiiiiiiiiiiiiiivvvvvvr
        RWWWWWWWWWWWWWWWWWiiiiiiiiiiiiiiivvvvvvr
        RW....CCCCCCCCCCCC......................
        R.......ccc.r...CCCCCCCCCC..............
        .......cccccc........cc.................
        .......ccc..............................
        ......ccc...............................
        ......rrr...............................
        """)
        .Cylinder(Axis.Z, 0, 3, 25, 7, 10, 25, Palette.Red)
        .Cylinder(Axis.Z, 1, 4, 21, 6, 9, 21, Palette.Silver)
        .Cylinder(Axis.Z, 1, 4, 29, 6, 9, 29, Palette.Silver)
        .Cylinder(Axis.Z, 2, 5, 33, 5, 8, 34, Palette.Red));

    /// <summary>
    /// The horn is built from outside in: gold, a yellow lip, a navy cone and last a cone of air
    /// that leaves the navy as a lining. The lip has to come before the navy, or it would colour
    /// the lining as well. On top, z % 3 == 1 picks z 16, 19 and 22, which gives three silver studs
    /// with cyan tips.
    /// </summary>
    public static GunModel ThunderGun { get; } =
        new("ThunderGun", 16, new(4, 3), new(36, 8), new(18, 2), () => Grips(16, 16, 36, 17)
        .Cylinder(Axis.Z, 4, 4, 0, 11, 11, 14, Palette.Blue)
        .Cylinder(Axis.Z, 3, 3, 8, 12, 12, 14, Pattern.Stripes(Axis.Z, 1, Palette.Navy, Paint.Keep))
        .Cylinder(Axis.Z, 6, 6, 0, 9, 9, 0, Palette.Cyan)
        .Cylinder(Axis.Z, 5, 5, 15, 10, 10, 25, Palette.Gold)
        .Box(7, 3, 16, 8, 5, 20, Palette.Navy)
        .Cone(Side.Back, 0, 0, 24, 15, 15, 35, Palette.Gold, 0.35f)
        .Box(0, 0, 34, 15, 15, 35, Paint.Over(Palette.Yellow))
        .Cone(Side.Back, 1, 1, 28, 14, 14, 35, Palette.Navy, 0.3f)
        .Cone(Side.Back, 2, 2, 30, 13, 13, 35, Paint.Air, 0.3f)
        .Box(7, 11, 16, 8, 12, 22, Paint.Of((_, _, z) => z % 3 == 1 ? Palette.Silver : Paint.Keep))
        .Box(7, 13, 16, 8, 13, 22, Paint.Of((_, _, z) => z % 3 == 1 ? Palette.Cyan : Paint.Keep)))
        {
            ViewOffset = new(0.04f, -0.05f, 0.04f),
        };

    /// <summary>
    /// The blank rows at the bottom of the drawing make room for the red tank, which starts at y 0.
    /// The dark dots on the barrel lie on even z only, and z / 2 staggers them: at x 2, y 10 the
    /// sum is 24 for z 24, so black, and 25 for z 26, so silver. Paint.Over keeps the box from
    /// squaring off the round barrel.
    /// </summary>
    public static GunModel Flamethrower { get; } = new("Flamethrower", 8, new(4, 5), new(42, 10), new(26, 4), () => Profile(8, """
        .......cccccccccc.........................
        .......c........c.........................
        ..........................................
        .OOOOOOOOOOOOOOOOOO.......................
        COOOOOKOKOKOOOOOOOOssss...................
        COOOOOOOOOOOOOOOOOOssss...................
        .CCCCCCCCCCCCCCCCCC....................a..
        ...kkk.y..g.....g........kk....gggggggga..
        ..kkkccc.................kk....g..........
        ..kkk....................kk...............
        ..kkk....................kk...............
        ..........................................
        ..........................................
        ..........................................
        """)
        .Cylinder(Axis.Z, 2, 7, 22, 5, 10, 36, Palette.Steel)
        .Box(2, 7, 23, 5, 10, 35,
            Paint.Over(Paint.Of((x, y, z) => z % 2 == 0 && (x + y + z / 2) % 2 == 0 ? Palette.Black : Palette.Silver)))
        .Cone(Side.Back, 1, 6, 37, 6, 11, 41, Palette.Charcoal, 0.6f)
        .Box(3, 8, 41, 4, 9, 41, Palette.Orange)
        .RoundBox(1, 0, 9, 6, 5, 21, Palette.Red, 2)
        .Box(1, 0, 14, 6, 5, 16, Paint.Over(Pattern.Diagonals(1, Palette.Yellow, Palette.Black)))
        .Cylinder(Axis.Z, 2, 11, 3, 5, 13, 4, Palette.White)
        .Box(3, 12, 3, 3, 13, 3, Palette.Red));

    /// <summary>
    /// The claw starts as a solid disc with a block in front and silver ends. The air cut
    /// afterwards, a smaller disc and a slot to the front edge, leaves a U with prongs four cells
    /// thick, at y 0 to 3 and 12 to 15.
    /// </summary>
    public static GunModel GrabGun { get; } = new("GrabGun", 14, new(4, 3), new(34, 8), null, () => Grips(14, 16, 36, null)
        .RoundBox(4, 5, 0, 9, 10, 10, Palette.Yellow)
        .Box(4, 5, 7, 9, 10, 9, Paint.Over(Pattern.Diagonals(2, Palette.Yellow, Palette.Black)))
        .Box(5, 7, 0, 8, 9, 0, Palette.Lime)
        .Cylinder(Axis.Z, 5, 6, 11, 8, 9, 19, Palette.Charcoal)
        .Cylinder(Axis.Z, 4, 5, 11, 9, 10, 17, Pattern.Stripes(Axis.Z, 1, Palette.Orange, Paint.Keep))
        .Cylinder(Axis.X, 5, 0, 18, 8, 15, 33, Palette.Red)
        .Box(5, 0, 26, 8, 15, 35, Palette.Red)
        .Box(5, 0, 31, 8, 15, 35, Palette.Silver)
        .Cylinder(Axis.X, 5, 4, 22, 8, 11, 29, Paint.Air)
        .Box(5, 4, 26, 8, 11, 35, Paint.Air)
        .Box(6, 11, 2, 6, 12, 2, Palette.Steel)
        .Dot(6, 13, 2, Palette.Lime))
    {
        ViewOffset = new(0.06f, -0.02f, 0),
    };

    /// <summary>An empty gun: a pistol grip at the rear, and perhaps a second grip further along.</summary>
    private static VoxelCanvas Grips(int width, int height, int length, int? foregrip)
    {
        // The two middle columns, 7 and 8 for a width of 16. Handles are centred only if the width
        // is even.
        var (left, right) = (width / 2 - 1, width / 2);
        var canvas = new VoxelCanvas(width, height, length)
            .Box(left, 0, 2, right, 5, 4, Palette.Black).Box(left, 3, 5, right, 4, 7, Palette.Charcoal);
        // The second grip is three cells long, so 17 gives z 17 to 19. With null the canvas keeps
        // just the rear handle.
        return foregrip is { } along ? canvas.Box(left, 0, along, right, 3, along + 2, Palette.Black) : canvas;
    }

    /// <summary>Whether a cell of a square of sixteen belongs to one of eight rays round the dish.</summary>
    private static bool IsRay(int x, int y)
    {
        // Offsets from the centre end in .5, so a limit of 1 gives straight rays two cells wide
        // and 1.1 lets the diagonals differ by 0 or 1. Cell (13, 13) is 5.5 off both ways, 7.8
        // from the centre, and belongs to a ray; (15, 11) is 8.3 away but 7.5 and 3.5 off, and
        // does not.
        var (across, up) = (MathF.Abs(x - 7.5f), MathF.Abs(y - 7.5f));
        return new Vector2(across, up).Length() is > 6 and < 9 && (MathF.Min(across, up) < 1 || MathF.Abs(across - up) < 1.1f);
    }
}
