/*
 * Defines the tank as hull, turret and barrel, then the cannon, and the shell and ball as
 * projectiles. The moving tank parts are separate models whose pivots match painted features.
 * Symmetric details go through BothSides, while one-sided ones, such as the hatch and the flag,
 * are painted directly. Barrels and projectiles point toward high z.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Vehicles;

/// <summary>The parts of the tank, the cannon, and what they fire.</summary>
internal static class GunModels
{
    private const int Bronze = 0xC98F35;

    /// <summary>
    /// The second paint of the outer pattern is itself a pattern, which gives three colours in all.
    /// The first two appear again as plain colours on the barrel and the hatches, so a change here
    /// has to be repeated there.
    /// </summary>
    private static readonly Paint Camouflage = Pattern.Patches(0x7C8F45, Pattern.Patches(0x55682F, 0xC2B074, 9, 0.4f, 3), 7);

    public static VoxelModel TankHull { get; } = new("Tank", 0.1f, PaintHull);

    /// <summary>
    /// The turret ring covers cells 3 to 16 in x and 7 to 20 in z, so its centre is at 10 and 14.
    /// </summary>
    public static VoxelModel TankTurret { get; } = new("Turret", 0.1f, PaintTurret) { Pivot = new Vector3(10, 0, 14) };

    public static VoxelModel TankBarrel { get; } = new("Barrel", 0.07f, () => new VoxelCanvas(8, 8, 40)
        .RoundBox(0, 0, 0, 7, 7, 5, 0x55682F).Cylinder(Axis.Z, 2, 2, 5, 5, 5, 39, 0x7C8F45)
        .Box(2, 2, 28, 5, 5, 29, Paint.Over(White))
        .Cylinder(Axis.Z, 1, 1, 15, 6, 6, 20, 0x55682F).Box(1, 2, 35, 6, 5, 39, Charcoal).Box(3, 3, 39, 4, 4, 39, Black))
    {
        // The point lies inside the breech block, on the axis of the barrel, so the gun tilts
        // about its rear end.
        Pivot = new Vector3(4, 4, 2),
    };

    public static VoxelModel Cannon { get; } = new("Cannon", 0.07f, PaintCannon) { ShardSize = 4 };

    public static VoxelModel Shell { get; } = new("Shell", 0.05f, () => new VoxelCanvas(4, 4, 10)
        .Cylinder(Axis.Z, 0, 0, 0, 3, 3, 6, Gold).Cone(Side.Front, 0, 0, 7, 3, 3, 9, Red, 0.5f))
    { Anchor = new Vector3(0.5f) };

    /// <summary>
    /// The ball is 7 cells of 0.05, or 0.35 wide, and fits the cannon's bore of 6 cells of 0.07, or
    /// 0.42.
    /// </summary>
    public static VoxelModel Cannonball { get; } =
        new("Cannonball", 0.05f, () => new VoxelCanvas(7, 7, 7).Ball(3, 3, 3, 3.5f, Charcoal)) { Anchor = new Vector3(0.5f) };

    /// <summary>
    /// The log and the box on the two flanks differ, so the hull uses BothSides for its matching
    /// parts instead of mirroring the finished canvas.
    /// </summary>
    private static VoxelCanvas PaintHull() => new VoxelCanvas(28, 14, 48)
        .Box(6, 3, 3, 21, 8, 44, Charcoal).Box(2, 9, 2, 25, 12, 38, Camouflage).Wedge(Side.Back, 5, 8, 39, 22, 12, 47, Camouflage)
        .Box(6, 5, 45, 21, 7, 46, Camouflage).Box(7, 13, 3, 20, 13, 9, Pattern.Stripes(Axis.X, 1, Black, Slate))
        .Cylinder(Axis.Y, 8, 13, 34, 12, 13, 38, 0x55682F).Cylinder(Axis.X, 8, 8, 0, 19, 11, 3, Maroon)
        .Box(2, 10, 14, 2, 12, 21, DarkWood).Box(25, 10, 24, 25, 11, 33, Slate)
        .BothSides(side => side.Box(0, 9, 1, 5, 9, 45, Camouflage).Box(0, 8, 46, 5, 9, 46, Camouflage)
            .Box(0, 7, 8, 0, 8, 39, Camouflage)
            .Box(3, 10, 41, 5, 11, 42, Charcoal).Box(3, 10, 43, 5, 11, 43, Lamp).Box(3, 10, 1, 4, 11, 1, Red)
            .Box(8, 5, 47, 8, 6, 47, Steel).Box(6, 6, 0, 7, 7, 3, Slate));

    private static VoxelCanvas PaintTurret()
    {
        var c = new VoxelCanvas(20, 19, 25).Cylinder(Axis.Y, 3, 0, 7, 16, 0, 20, Charcoal)
            .RoundBox(0, 1, 3, 19, 7, 24, Camouflage, 2)
            .Box(3, 3, 0, 16, 6, 3, DarkWood).Box(6, 3, 0, 6, 6, 3, Sand).Box(13, 3, 0, 13, 6, 3, Sand)
            .Cylinder(Axis.Y, 10, 8, 8, 16, 9, 14, 0x55682F).Box(12, 9, 14, 14, 9, 14, Glass).Box(12, 10, 10, 14, 10, 12, Slate)
            .Box(4, 8, 16, 6, 8, 18, Charcoal).Box(3, 8, 6, 3, 18, 6, Charcoal).Box(3, 16, 3, 3, 18, 5, Yellow);
        const string bolt = """
            ..##
            .##.
            ####
            .##.
            ##..
            """;
        // The bolt is painted once from each side, because a mirrored copy would be reversed. The
        // two views count z in opposite directions, so the start differs: on a canvas 25 cells
        // deep, 10 to 13 in one view is 24 - 13 = 11 to 24 - 10 = 14 in the other.
        c.From(Side.Left).Decal(10, 2, bolt, ('#', Yellow));
        c.From(Side.Right).Decal(11, 2, bolt, ('#', Yellow));
        return c;
    }

    private static VoxelCanvas PaintCannon()
    {
        var planks = Pattern.Stripes(Axis.Y, 2, Maroon, 0xB23A3C);
        // The side walls step down toward the back, with tops at rows 19, 15 and 12. The gold axle
        // and the barrel have the same centre height, 19, so the barrel appears to hang on the
        // axle.
        var c = new VoxelCanvas(24, 27, 54).Box(4, 6, 3, 19, 8, 39, Pattern.Stripes(Axis.X, 2, Wood, Pine))
            .Box(0, 8, 32, 23, 10, 34, DarkWood).Box(0, 5, 7, 23, 6, 8, DarkWood)
            .BothSides(side => side.Box(4, 9, 22, 6, 19, 38, planks).Box(4, 9, 16, 6, 15, 21, planks)
                .Box(4, 9, 11, 6, 12, 15, planks)
                .Box(4, 9, 26, 4, 19, 26, Charcoal).Box(4, 9, 36, 4, 19, 36, Charcoal).Box(4, 20, 28, 6, 20, 34, Charcoal))
            .Cylinder(Axis.X, 3, 17, 30, 20, 20, 33, Gold).Box(10, 9, 17, 13, 14, 22, DarkWood)
            .Cylinder(Axis.Z, 7, 14, 15, 16, 23, 36, Bronze).Cylinder(Axis.Z, 8, 15, 37, 15, 22, 53, Bronze)
            .Round(7, 14, 11, 16, 23, 19, Bronze).Ball(11.5f, 18.5f, 10, 2.2f, Gold)
            .Box(11, 24, 17, 11, 26, 17, Cream).Ball(8, 11, 5, 2.5f, Charcoal).Ball(15, 11, 5, 2.5f, Charcoal);
        // The rings follow the barrel because they wrap around it. The black bore then cuts
        // through the muzzle ring, and clearing its last layer, z = 53, sets the black one cell
        // back.
        return c.Cylinder(Axis.Z, 6, 13, 19, 17, 24, 20, Gold).Cylinder(Axis.Z, 6, 13, 35, 17, 24, 36, Gold)
            .Cylinder(Axis.Z, 7, 14, 51, 16, 23, 53, Gold).Cylinder(Axis.Z, 9, 16, 48, 14, 21, 53, Black)
            .Cylinder(Axis.Z, 9, 16, 53, 14, 21, 53, Paint.Air);
    }
}
