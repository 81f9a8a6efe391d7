/*
 * Paints a road roller in one piece and an excavator in three, so that its house can turn on the
 * undercarriage and its arm can swing at the foot. The canvases leave out wheels, drum and tracks.
 * Within a painter the order matters: frames follow the glass they edge, and what sits inside a
 * hollow follows the cut.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Vehicles;

/// <summary>The machines of the building site: the road roller and the parts of the excavator.</summary>
internal static class SiteModels
{
    /// <summary>
    /// Hazard and Vents are shared by several machines. The painters read them only when a model is
    /// first used, by which time these fields are set.
    /// </summary>
    private static readonly Paint Hazard = Pattern.Diagonals(2, Yellow, Black);
    private static readonly Paint Vents = Pattern.Stripes(Axis.Y, 1, Black, Slate);

    public static VoxelModel RoadRoller { get; } = new("Road roller", 0.1f, PaintRoller);

    /// <summary>
    /// The disc on top reaches y 10 and is centred on the default pivot, at x 8 and z 15. The house
    /// therefore rests on it when its own pivot is 11 × 0.1 = 1.1 m above this one.
    /// </summary>
    public static VoxelModel Undercarriage { get; } = new("Undercarriage", 0.1f, () => new VoxelCanvas(16, 11, 30)
        .Box(0, 3, 4, 15, 7, 25, Charcoal).Cylinder(Axis.Y, 1, 8, 8, 14, 10, 21, Slate).Box(1, 3, 26, 14, 6, 27, Hazard));

    /// <summary>The turning upper part, with its pivot over the middle of the tracks.</summary>
    public static VoxelModel ExcavatorHouse { get; } = new("Excavator", 0.1f, PaintHouse) { Pivot = new Vector3(12, 0, 19) };

    /// <summary>Boom, stick and bucket in one, raised, with the pivot at the boom's foot.</summary>
    public static VoxelModel ExcavatorArm { get; } = new("Excavator arm", 0.1f, PaintArm) { Pivot = new Vector3(5, 2, 2) };

    /// <summary>
    /// The beam at z 29 to 30 and the side arms at x 0 to 1 and 22 to 23 form a fork that is open
    /// to the front. The 20 cells between the arms are 2 m, and RunningGear.Drum is 26 × 0.07 =
    /// 1.82 m wide, so there is little to spare.
    /// </summary>
    private static VoxelCanvas PaintRoller() => new VoxelCanvas(24, 30, 46)
        .Box(6, 4, 2, 17, 10, 29, Charcoal).RoundBox(5, 10, 0, 18, 17, 15, Orange).Box(7, 11, 0, 16, 15, 0, Vents)
        .Box(4, 5, 0, 19, 8, 1, Hazard).Box(3, 9, 16, 20, 16, 28, Orange).Box(3, 17, 16, 20, 25, 28, Glass)
        .Frame(3, 16, 16, 20, 25, 28, Charcoal).RoundBox(2, 26, 14, 21, 27, 30, White).Box(11, 28, 21, 12, 29, 22, Red)
        .Box(0, 5, 29, 23, 9, 30, Orange).Box(0, 13, 32, 23, 14, 42, Hazard).Box(15, 18, 9, 16, 23, 10, Slate)
        .Box(15, 24, 9, 16, 24, 10, Black).Box(8, 18, 3, 12, 18, 11, Pattern.Stripes(Axis.Z, 1, Charcoal, Orange))
        .BothSides(side => side.Box(0, 5, 30, 1, 9, 44, Orange).Cylinder(Axis.X, 0, 5, 35, 0, 9, 39, Charcoal)
            .Box(0, 14, 3, 4, 14, 14, Orange).Line(2, 14, 15, 2, 9, 17, Orange).Box(5, 15, 4, 5, 16, 12, Vents)
            .Box(4, 24, 29, 6, 25, 29, Lamp).Box(1, 13, 43, 3, 14, 43, Lamp).Box(5, 13, 0, 6, 14, 0, Red)
            .Box(0, 10, 36, 1, 12, 38, Orange)
            .Box(1, 6, 19, 5, 6, 24, Slate).Box(3, 17, 22, 3, 25, 22, Charcoal).Box(3, 12, 17, 3, 13, 27, White));

    /// <summary>
    /// The cab fills only x 0 to 10, so just the vents and tail lights go through BothSides. The
    /// slate part at x 11 to 18 leaves a gap of eight cells beside the cab; the arm's foot is six
    /// wide.
    /// </summary>
    private static VoxelCanvas PaintHouse() => new VoxelCanvas(24, 21, 31)
        .Box(0, 0, 3, 23, 1, 30, Charcoal).RoundBox(0, 1, 2, 23, 9, 16, Yellow).RoundBox(0, 0, 0, 23, 7, 4, Charcoal)
        .Box(1, 2, 0, 22, 4, 0, Hazard).Box(19, 2, 16, 23, 6, 28, Yellow).Box(11, 2, 16, 18, 4, 24, Slate)
        .Box(0, 2, 16, 10, 7, 30, Yellow).Box(0, 8, 16, 10, 17, 30, Glass).Box(1, 4, 30, 9, 7, 30, Glass)
        .Frame(0, 7, 16, 10, 17, 30, Charcoal).Box(0, 8, 22, 0, 17, 22, Charcoal).RoundBox(0, 18, 15, 10, 18, 30, Yellow, 0)
        .Box(2, 19, 18, 3, 20, 19, Orange).Box(1, 19, 29, 3, 19, 30, Lamp).Box(7, 19, 29, 9, 19, 30, Lamp)
        .Box(20, 4, 28, 22, 5, 28, Lamp).Box(4, 10, 5, 15, 10, 12, Pattern.Stripes(Axis.X, 1, Charcoal, Yellow))
        .Box(19, 10, 6, 20, 15, 7, Slate).Box(19, 16, 6, 20, 16, 7, Black).Dot(0, 6, 23, Black).Dot(0, 6, 24, Black)
        .BothSides(side => side.Box(0, 4, 7, 0, 7, 13, Vents).Box(2, 5, 0, 4, 6, 0, Red));

    /// <summary>
    /// The bucket is a cylinder hollowed by a narrower one of air, which leaves side walls at x 0
    /// and 9, and then opened by Carve. Joint, lip and teeth have to follow, since those cuts pass
    /// through their cells. MirrorX completes what is drawn on the low-x side: the tooth at x 4
    /// gets a twin at x 5.
    /// </summary>
    private static VoxelCanvas PaintArm() => new VoxelCanvas(10, 32, 46)
        .Line(4, 1, 1, 4, 22, 14, Yellow, 4).Line(4, 22, 14, 4, 26, 30, Yellow, 4).Line(4, 28, 30, 4, 13, 40, Yellow, 3)
        .Line(4, 3, 8, 4, 11, 12, Charcoal, 2).Line(4, 11, 12, 4, 21, 18, Silver).Line(4, 27, 15, 4, 29, 22, Charcoal, 2)
        .Line(4, 29, 22, 4, 31, 30, Silver).Cylinder(Axis.X, 2, 25, 29, 7, 29, 33, Charcoal)
        .Cylinder(Axis.X, 2, 0, 0, 7, 4, 4, Charcoal).Cylinder(Axis.X, 0, 4, 35, 9, 14, 45, Slate)
        .Cylinder(Axis.X, 1, 5, 33, 8, 13, 44, Paint.Air).Carve(0, 4, 35, 9, 14, 37).Box(2, 13, 38, 7, 15, 42, Charcoal)
        .Box(0, 4, 36, 9, 4, 40, Slate).Box(0, 4, 34, 1, 4, 35, Silver).Box(4, 4, 34, 4, 4, 35, Silver).MirrorX();
}
