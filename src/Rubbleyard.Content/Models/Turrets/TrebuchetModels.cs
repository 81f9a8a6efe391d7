/*
 * Defines the turntable, frame, throwing arm and boulder of a trebuchet as separate models. Axle
 * and Cup give the points where the arm is hung and where the boulder lies, each found through
 * PointAt on the model it belongs to. The coordinates repeat positions from the painters, so the
 * two have to change together.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Turrets;

/// <summary>A timber trebuchet on a turntable, and the hot boulder that it throws.</summary>
internal static class TrebuchetModels
{
    private const float Cell = 0.08f;

    public static VoxelModel Turntable { get; } = new("Trebuchet turntable", Cell, () => new VoxelCanvas(28, 4, 28)
        .Cylinder(Axis.Y, 0, 0, 0, 27, 1, 27, Pattern.Speckle(Stone, Steel, 0.25f, 2))
        .Cylinder(Axis.Y, 2, 2, 2, 25, 3, 25, Pattern.Stripes(Axis.X, 2, Pine, Wood)).Tube(Axis.Y, 2, 2, 2, 25, 3, 25, Charcoal));

    public static VoxelModel Frame { get; } = new("Trebuchet frame", Cell, PaintFrame);

    /// <summary>It lies level with the cup at the back, and turns about its axle.</summary>
    public static VoxelModel Arm { get; } = new("Trebuchet arm", Cell, PaintArm) { Pivot = new(4, 6, 27) };

    public static VoxelModel Boulder { get; } = new("Boulder", 0.06f, () => new VoxelCanvas(8, 8, 8)
        .Round(0, 0, 0, 7, 7, 7, Pattern.Patches(Charcoal, Orange, 2.5f, 0.55f)))
    { Anchor = new(0.5f) };

    /// <summary>
    /// The steel beam fills rows 17 and 18 and layers 11 and 12, so its centre is at 18 and 12,
    /// halfway across the 16 columns.
    /// </summary>
    public static Vector3 Axle => Frame.PointAt(8, 18, 12);

    /// <summary>
    /// The boulder's radius is 4 cells of 0.06, or 3 cells of the arm. Centred at 9.5 it reaches
    /// down to 6.5, just above the cup's floor, whose top is at 6.
    /// </summary>
    public static Vector3 Cup => Arm.PointAt(4, 9.5f, 4);

    /// <summary>
    /// The flag is added after BothSides, so there is only one.
    /// </summary>
    private static VoxelCanvas PaintFrame() => new VoxelCanvas(16, 29, 24)
        .Box(0, 0, 1, 15, 1, 2, DarkWood).Box(0, 0, 21, 15, 1, 22, DarkWood).Box(0, 17, 11, 15, 18, 12, Steel)
        .BothSides(side => side
            .Box(1, 0, 0, 2, 1, 23, DarkWood).Line(1, 2, 2, 1, 17, 11, Wood, 2).Line(1, 2, 20, 1, 17, 11, Wood, 2)
            .Box(1, 8, 6, 2, 8, 17, DarkWood).Box(1, 16, 10, 2, 19, 13, Charcoal)
            .Cylinder(Axis.X, 0, 5, 8, 0, 12, 15, Pattern.Checks(4, Red, White)))
        .Box(1, 20, 12, 1, 28, 12, DarkWood).Box(1, 25, 9, 1, 28, 11, Red).Box(1, 26, 6, 1, 27, 8, Yellow);

    /// <summary>
    /// The pivot at z = 27 is the middle of the charcoal collar. It leaves 27 cells on the cup's
    /// side and 12 on the weight's side.
    /// </summary>
    private static VoxelCanvas PaintArm() => new VoxelCanvas(8, 11, 39)
        .Box(3, 5, 6, 4, 6, 32, Pine).Box(3, 4, 18, 4, 7, 31, Wood).Box(2, 4, 25, 5, 7, 28, Charcoal).Box(3, 5, 12, 4, 6, 13, Red)
        .Cylinder(Axis.Y, 1, 5, 1, 6, 5, 6, DarkWood).Tube(Axis.Y, 0, 6, 0, 7, 7, 7, DarkWood, 2)
        .RoundBox(0, 1, 31, 7, 10, 38, Pattern.Speckle(Stone, Steel, 0.3f, 2)).Box(0, 1, 34, 7, 10, 35, Paint.Over(Charcoal));
}
