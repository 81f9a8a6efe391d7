/*
 * Defines the jet and the helicopter, with both of the helicopter's rotors as separate models so
 * that they can spin. The two bodies are painted in full where they cross the middle, and details
 * such as the wings, fins and skids only at low x. MirrorX at the end of each painter completes
 * them. Noses point toward high z.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Vehicles;

/// <summary>The jet, the helicopter and its rotors.</summary>
internal static class AirModels
{
    private const int Canopy = 0x58B4E6;

    public static VoxelModel Aircraft { get; } = new("Aircraft", 0.1f, PaintAircraft);

    /// <summary>Its pivot lies under the mast.</summary>
    public static VoxelModel Helicopter { get; } = new("Helicopter", 0.1f, PaintHelicopter) { Pivot = new Vector3(11, 0, 42) };

    /// <summary>
    /// One blade runs from the edge at z = 0 to the middle, and AllRound repeats it. The hub covers
    /// cells 28 to 33, whose centre at 31 is half of 62.
    /// </summary>
    public static VoxelModel Rotor { get; } = new("Rotor", 0.1f, () => new VoxelCanvas(62, 2, 62)
        .AllRound(blade => blade.Box(30, 0, 0, 32, 0, 30, Charcoal).Box(30, 0, 0, 32, 0, 3, Yellow))
        .Cylinder(Axis.Y, 28, 0, 28, 33, 1, 33, Silver));

    public static VoxelModel TailRotor { get; } = new("Tail rotor", 0.1f, () => new VoxelCanvas(1, 12, 12)
        .Box(0, 0, 5, 0, 11, 6, Yellow).Box(0, 5, 0, 0, 6, 11, Yellow).Box(0, 2, 2, 0, 9, 9, Paint.Over(Charcoal)))
    {
        // A pivot at the centre lets the rotor turn in place.
        Anchor = new Vector3(0.5f),
    };

    /// <summary>
    /// Paint.Over recolours only cells that are already filled, so boxes as large as the canvas can
    /// mark a whole slice, such as the red nose. The order matters: the blue band along the
    /// fuselage is painted before the wings, which share row 9 and would otherwise turn blue as
    /// well.
    /// </summary>
    private static VoxelCanvas PaintAircraft()
    {
        // The conditions cut swept shapes out of boxes, with integer division on the trailing
        // edges. At the wing tip, x = 0, z runs from 12 to 19, and at x = 22 it runs from 12 + 4 =
        // 16 to 37. The tail fin shrinks from z 5 to 18 at y = 14 to z 2 to 7 at y = 25.
        var c = new VoxelCanvas(54, 26, 62).Cylinder(Axis.Z, 22, 5, 4, 31, 14, 44, White)
            .Cone(Side.Front, 22, 5, 45, 31, 14, 61, White, 0.2f)
            .Round(23, 11, 30, 30, 19, 49, Paint.Behind(Canopy)).Box(23, 15, 39, 30, 19, 39, Paint.Over(White))
            .Box(25, 15, 12, 28, 16, 31, Blue).Box(0, 0, 56, 53, 25, 61, Paint.Over(Red))
            .Box(0, 9, 4, 53, 10, 55, Paint.Over(Blue))
            .Cylinder(Axis.Z, 23, 6, 0, 30, 13, 3, Slate).Cylinder(Axis.Z, 24, 7, 0, 29, 12, 0, Orange)
            .Where(0, 8, 12, 22, 9, 40, White, (x, _, z) => z >= 12 + x / 5 && z <= 19 + x * 0.85f)
            .Where(12, 11, 1, 23, 11, 14, Blue, (x, _, z) => z >= 1 + (x - 12) / 4 && z <= 5 + (x - 12) * 0.8f)
            .Where(26, 14, 1, 26, 25, 18, Blue, (_, y, z) => z >= 5 - (y - 14) / 3 && z <= 18 - (y - 14))
            .Box(26, 21, 0, 26, 22, 18, Paint.Over(White)).Box(26, 23, 0, 26, 25, 18, Paint.Over(Red))
            .Box(2, 8, 10, 4, 9, 40, Paint.Over(Red)).Box(5, 8, 10, 6, 9, 40, Paint.Over(Blue))
            .Cylinder(Axis.Y, 11, 9, 18, 17, 9, 24, Blue).Cylinder(Axis.Y, 13, 9, 20, 15, 9, 22, Yellow)
            .RoundBox(0, 7, 9, 1, 10, 24, Blue, 0).Box(0, 8, 25, 1, 9, 25, Lamp)
            .RoundBox(19, 6, 22, 22, 11, 37, Silver).Box(19, 7, 37, 21, 10, 37, Black)
            .Box(18, 2, 21, 18, 7, 22, Steel).Cylinder(Axis.X, 16, 0, 19, 17, 4, 23, Black)
            .Box(26, 3, 46, 26, 5, 47, Steel).Cylinder(Axis.X, 26, 0, 45, 26, 3, 48, Black);
        return c.MirrorX();
    }

    private static VoxelCanvas PaintHelicopter()
    {
        // The tail fin is deepest at y = 14, where z reaches 8, and shrinks to 8 - 9 / 2 = 4 at
        // its top, y = 23. The mast is painted at column 10 only and becomes two columns wide when
        // mirrored, centred on the model's pivot at x = 11 and z = 42.
        var c = new VoxelCanvas(22, 26, 62).RoundBox(2, 4, 30, 19, 19, 52, Red, 4).Round(2, 4, 42, 19, 19, 61, Red)
            .Cone(Side.Back, 6, 10, 3, 15, 18, 32, Red, 0.35f).RoundBox(6, 19, 32, 15, 22, 47, White)
            .Box(0, 4, 28, 21, 8, 61, Paint.Over(White)).Box(0, 9, 28, 21, 9, 61, Paint.Over(Navy))
            .Box(0, 11, 50, 21, 18, 61, Paint.Over(Canopy)).Box(10, 11, 50, 10, 19, 61, Paint.Over(Red))
            .Box(0, 12, 42, 3, 16, 47, Paint.Over(Canopy)).Box(0, 12, 35, 3, 16, 39, Paint.Over(Canopy))
            .Box(0, 10, 12, 21, 19, 15, Paint.Over(White)).Box(0, 10, 18, 21, 19, 19, Paint.Over(White))
            .Where(10, 10, 0, 10, 23, 8, Red, (_, y, z) => z <= 8 - Math.Abs(y - 14) / 2)
            .Box(10, 21, 0, 10, 23, 8, Paint.Over(White))
            .Box(4, 14, 8, 10, 14, 11, White).Box(4, 13, 8, 4, 16, 11, Red).Box(10, 23, 41, 10, 25, 42, Slate)
            .Box(7, 20, 30, 8, 21, 32, Charcoal).Box(7, 20, 47, 9, 21, 47, Black).Box(9, 7, 59, 10, 8, 60, Lamp)
            .Box(1, 0, 32, 2, 0, 55, Charcoal).Line(1, 0, 55, 1, 2, 58, Charcoal)
            .Line(2, 1, 36, 5, 5, 36, Slate).Line(2, 1, 50, 5, 5, 50, Slate);
        return c.MirrorX();
    }
}
