/*
 * Defines the parts of three turrets and the missile that one of them fires. Each turret is split
 * into a stand and a head, and the gun has its barrels as a third model, so that the parts can
 * turn on their own. The stands come from one painter and differ in colours only, while the heads
 * have painters of their own. The pivots are worked out by hand from the painted shapes, so moving
 * a shape may mean moving its pivot.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Turrets;

/// <summary>
/// The stands and heads of the three turrets that shoot. A head's pivot is where it turns, in line with its barrels.
/// </summary>
internal static class GunTurretModels
{
    /// <summary>
    /// Stands, heads and barrels share this size so that they fit together. A stand of 26 cells is
    /// 1.56 wide.
    /// </summary>
    private const float Cell = 0.06f;

    public static VoxelModel GunStand { get; } =
        new("Gun turret stand", Cell, () => Stand(Olive, Pattern.Diagonals(2, Yellow, Black)));

    /// <summary>
    /// The round barrel socket covers cells 7 to 14 in x and 2 to 9 in y, so its axis runs through
    /// 11 and 6.
    /// </summary>
    public static VoxelModel GunHead { get; } = new("Gun turret head", Cell, PaintGunHead) { Pivot = new(11, 6, 8) };

    /// <summary>
    /// The four barrels are grouped around the middle of the 6 by 6 section, so they can spin about
    /// this point without wobbling.
    /// </summary>
    public static VoxelModel GunBarrels { get; } = new("Gun turret barrels", Cell, PaintBarrels) { Pivot = new(3, 3, 0) };

    public static VoxelModel MissileStand { get; } =
        new("Missile turret stand", Cell, () => Stand(Blue, Pattern.Diagonals(2, White, Red)));

    /// <summary>
    /// This is the centre of the cross shaft, whose cells 4 to 9 in y and 7 to 12 in z have their
    /// middle at 7 and 10.
    /// </summary>
    public static VoxelModel MissileHead { get; } = new("Missile turret head", Cell, PaintMissileHead) { Pivot = new(13, 7, 10) };

    /// <summary>
    /// The body is 4 cells of 0.05, or 0.2, and so is narrower than a launch tube of 4 cells of
    /// 0.06, or 0.24.
    /// </summary>
    public static VoxelModel Missile { get; } = new("Missile", 0.05f, PaintMissile) { Anchor = new(0.5f) };

    public static VoxelModel RailStand { get; } = new("Rail turret stand", Cell, () => Stand(White, Cyan));

    public static VoxelModel RailHead { get; } = new("Rail turret head", Cell, PaintRailHead) { Pivot = new(8, 6, 11) };

    /// <summary>
    /// The code inside AllRound describes one leg and one lamp, and AllRound repeats them around
    /// the stand.
    /// </summary>
    private static VoxelCanvas Stand(int colour, Paint band) => new VoxelCanvas(26, 15, 26)
        .Cone(Side.Top, 3, 1, 3, 22, 9, 22, colour, 0.65f).Cylinder(Axis.Y, 3, 1, 3, 22, 3, 22, band)
        .Cylinder(Axis.Y, 7, 10, 7, 18, 10, 18, Charcoal).Cylinder(Axis.Y, 9, 11, 9, 16, 14, 16, Steel)
        .AllRound(side => side
            .Line(8, 6, 8, 3, 2, 3, Slate, 3).Box(0, 0, 0, 5, 1, 5, Charcoal).Dot(1, 2, 1, Silver)
            .Box(11, 5, 4, 14, 7, 6, Charcoal).Box(12, 6, 4, 13, 6, 4, Neon));

    /// <summary>
    /// The ammunition box sits on one side only, so nothing is mirrored. Its belt climbs from the
    /// box at column 2 and crosses at row 8 to the body at column 6.
    /// </summary>
    private static VoxelCanvas PaintGunHead() => new VoxelCanvas(22, 19, 17)
        .RoundBox(6, 1, 0, 15, 10, 14, Olive, 2).Box(10, 10, 1, 11, 10, 12, Paint.Over(Yellow))
        .RoundBox(3, 0, 14, 18, 12, 15, Olive).Box(3, 0, 14, 18, 1, 15, Paint.Over(Pattern.Diagonals(2, Yellow, Black)))
        .Cylinder(Axis.Z, 7, 2, 15, 14, 9, 16, Charcoal)
        .Cylinder(Axis.X, 16, 1, 2, 20, 10, 11, Slate).Cylinder(Axis.X, 21, 4, 5, 21, 7, 8, Yellow)
        .Box(0, 0, 3, 3, 5, 10, Red).Box(0, 3, 3, 3, 3, 10, Maroon)
        .Box(2, 6, 5, 2, 8, 8, Pattern.Stripes(Axis.Z, 1, Gold, Yellow))
        .Box(2, 8, 5, 6, 8, 8, Pattern.Stripes(Axis.X, 1, Gold, DarkWood))
        .Box(4, 2, 5, 5, 4, 8, Charcoal)
        .Box(9, 11, 7, 12, 15, 14, Charcoal).Box(10, 13, 15, 11, 14, 15, Beacon)
        .Box(7, 10, 2, 7, 17, 2, Silver).Dot(7, 18, 2, Red);

    private static VoxelCanvas PaintBarrels() => new VoxelCanvas(6, 6, 14)
        .Box(2, 0, 0, 3, 1, 13, Steel).Box(2, 4, 0, 3, 5, 13, Steel).Box(0, 2, 0, 1, 3, 13, Steel).Box(4, 2, 0, 5, 3, 13, Steel)
        .Cylinder(Axis.Z, 0, 0, 4, 5, 5, 4, Charcoal).Cylinder(Axis.Z, 0, 0, 10, 5, 5, 11, Red)
        .Box(0, 0, 13, 5, 5, 13, Paint.Over(Black));

    /// <summary>
    /// The dish is hollowed in its front layer before the red feed is painted through it, since the
    /// other order would cut the feed.
    /// </summary>
    private static VoxelCanvas PaintMissileHead() => new VoxelCanvas(26, 24, 23)
        .RoundBox(9, 2, 4, 16, 11, 15, Slate).Box(11, 7, 16, 14, 9, 16, Screen).Cylinder(Axis.X, 8, 4, 7, 17, 9, 12, Charcoal)
        .Box(12, 12, 7, 13, 17, 8, Steel).Cone(Side.Back, 8, 14, 8, 17, 23, 10, White, 0.4f)
        .Cylinder(Axis.Z, 10, 16, 10, 15, 21, 10, Paint.Air)
        .Box(12, 18, 9, 13, 19, 12, Red)
        .BothSides(side =>
        {
            side.RoundBox(0, 0, 1, 7, 13, 17, Blue).Box(0, 0, 12, 7, 13, 13, Paint.Over(White)).Box(1, 1, 17, 6, 12, 17, Navy);
            // Each y is the lowest row of a tube four cells high, so the tubes fill rows 2 to 5
            // and 8 to 11 of a pod with 14 rows.
            foreach (int y in (int[])[2, 8])
            {
                side.Cylinder(Axis.Z, 2, y, 17, 5, y + 3, 19, White).Cone(Side.Front, 2, y, 20, 5, y + 3, 22, Red, 0.5f)
                    .Cylinder(Axis.Z, 2, y, 0, 5, y + 3, 0, Charcoal);
            }
        });

    private static VoxelCanvas PaintMissile() => new VoxelCanvas(6, 6, 14)
        .Box(0, 2, 0, 5, 3, 2, Blue).Box(2, 0, 0, 3, 5, 2, Blue)
        .Cylinder(Axis.Z, 1, 1, 0, 4, 4, 9, White).Cone(Side.Front, 1, 1, 10, 4, 4, 13, Red, 0.5f);

    /// <summary>
    /// The rails and their inner strips leave rows 5 and 6 open as a channel. The rails lie evenly
    /// about height 6, which is the height of the head's pivot.
    /// </summary>
    private static VoxelCanvas PaintRailHead() => new VoxelCanvas(16, 15, 40)
        .RoundBox(3, 1, 2, 12, 10, 17, White, 2).Box(7, 10, 3, 8, 10, 16, Paint.Over(Purple))
        .Cylinder(Axis.Z, 5, 3, 0, 10, 8, 2, Screen)
        .Wedge(Side.Back, 7, 11, 2, 8, 14, 12, Purple)
        .Box(6, 8, 16, 9, 9, 37, Slate).Box(6, 2, 16, 9, 3, 37, Slate)
        .Box(7, 8, 38, 8, 8, 39, Silver).Box(7, 3, 38, 8, 3, 39, Silver)
        .Box(7, 7, 16, 8, 7, 36, Screen).Box(7, 4, 16, 8, 4, 36, Screen)
        .Tube(Axis.Z, 3, 1, 20, 12, 10, 21, Purple, 2).Tube(Axis.Z, 3, 1, 25, 12, 10, 26, Purple, 2)
        .Tube(Axis.Z, 3, 1, 30, 12, 10, 31, Purple, 2)
        .BothSides(side => side.Cylinder(Axis.Z, 0, 3, 4, 3, 7, 14, Pattern.Stripes(Axis.Z, 2, Screen, Charcoal)));
}
