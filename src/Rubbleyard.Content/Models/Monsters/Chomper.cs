/*
 * Builds the red, jaw-heavy dinosaur as a rig of bones and a voxel painting that share one grid,
 * and joins the two in Figure. Painting does the body, tail and legs, then hands its canvas to
 * WithHead for skull, jaws and teeth. High z is the front: the tail begins at z = 0 and the snout
 * ends near z = 39. The cell ranges in the rig must follow the shapes in the painting, so moving a
 * part means changing both.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Content.Rigs.Bone;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Models.Monsters;

/// <summary>A red dinosaur that is mostly jaws.</summary>
internal static class Chomper
{
    /// <summary>
    /// The rig refers to its jaw and tail bones by these strings, and TailTip finds its parent
    /// through Tail.
    /// </summary>
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string TailTip = "TailTip";

    private const int Scales = 0xE8573A;
    private const int Bands = 0xB8352F;

    /// <summary>
    /// A bone's cells are given as a low corner and a high corner, both inclusive, and parents
    /// stand before their children. The tail shows how the cells divide one painted cone: TailTip
    /// has z 0 to 6, Tail has 7 to 13, and Hips begin at 14. The centre line x = 10 is half the
    /// canvas width of 20.
    /// </summary>
    public static Rig Rig { get; } = new(0.08f, new(10, 0, 20),
        new(Hips, null, new(10, 13, 20), Cells(5, 8, 14, 14, 17, 26), 60),
        new(Chest, Hips, new(10, 18, 22), Cells(5, 18, 17, 14, 24, 27), 45, JointRange.Ball(25, 25)),
        new(Head, Chest, new(10, 26, 24), Cells(4, 27, 21, 15, 33, 39), 30, JointRange.Ball(25, 25)),
        new(Jaw, Head, new(10, 26, 28), Cells(5, 22, 29, 14, 24, 38), 12, JointRange.Hinge(0, 45)),
        new(Tail, Hips, new(10, 13, 14), Cells(7, 9, 7, 12, 15, 13), 16, JointRange.Ball(55, 15)),
        new(TailTip, Tail, new(10, 12, 7), Cells(8, 10, 0, 11, 13, 6), 10, JointRange.Ball(55, 15)),
        new(LeftArm, Chest, new(4, 20, 26), Cells(3, 17, 26, 4, 20, 31), 6, JointRange.Ball(45, 20)),
        new(LeftUpLeg, Hips, new(3, 13, 20), Cells(1, 7, 16, 4, 15, 24), 18, JointRange.Ball(60, 20, new(-30, 0, -15))),
        new(LeftLeg, LeftUpLeg, new(3, 8, 20), Cells(1, 3, 18, 4, 6, 21), 12, JointRange.Hinge(0, 110)),
        new(LeftFoot, LeftLeg, new(3, 3, 20), Cells(1, 0, 17, 5, 2, 25), 10, JointRange.Hinge(-40, 50)));

    /// <summary>
    /// Must stay below Rig, because static initialisers run in textual order and Rig would still be
    /// null here.
    /// </summary>
    public static Figure Figure { get; } = new("Chomper", Rig, Painting, Pattern.Speckle(Maroon, Pink, 0.3f), shardSize: 3.7f);

    /// <summary>
    /// Later shapes cover earlier ones, so the stripes come after the body. Their boxes are larger
    /// than the body, and Paint.Over confines them to cells that are already filled.
    /// </summary>
    private static VoxelCanvas Painting() => WithHead(new VoxelCanvas(20, 38, 41)
        .RoundBox(4, 8, 13, 15, 19, 27, Scales, 3).RoundBox(5, 16, 17, 14, 27, 27, Scales, 2)
        .Cone(Side.Back, 5, 8, 0, 14, 16, 15, Scales, 0.25f)
        .Box(0, 13, 0, 19, 27, 22, Paint.Over(Pattern.Stripes(Axis.Z, 2, Scales, Scales, Bands)))
        .Box(7, 8, 23, 12, 23, 28, Paint.Over(Pattern.Stripes(Axis.Y, 1, Cream, Cream, Sand)))
        .Pyramid(Side.Top, 9, 13, 2, 10, 16, 5, Yellow, 0.5f).Pyramid(Side.Top, 9, 15, 8, 10, 19, 11, Yellow, 0.5f)
        .Pyramid(Side.Top, 9, 18, 13, 10, 23, 16, Yellow, 0.5f).Pyramid(Side.Back, 9, 23, 14, 10, 26, 18, Yellow, 0.5f)
        .BothSides(side => side
            .RoundBox(0, 7, 16, 4, 15, 24, Scales, 2).Box(1, 2, 18, 4, 8, 21, Bands).Box(1, 0, 17, 5, 2, 24, Bands)
            .Box(1, 0, 25, 1, 1, 26, White).Box(3, 0, 25, 3, 1, 26, White).Box(5, 0, 25, 5, 1, 26, White)
            .Box(3, 19, 25, 4, 20, 30, Bands).Box(3, 18, 30, 4, 19, 31, Bands).Dot(3, 17, 31, White)));

    /// <summary>
    /// Both tooth rows start at z = 31 with their two stripe entries swapped, so upper and lower
    /// teeth fall on alternate cells and interlock. The scales painted over y = 27 hide the roots
    /// of the upper row.
    /// </summary>
    private static VoxelCanvas WithHead(VoxelCanvas canvas) => canvas
        .RoundBox(3, 26, 20, 16, 35, 30, Scales, 2).RoundBox(4, 27, 28, 15, 32, 39, Scales)
        .Box(5, 27, 29, 14, 27, 38, Maroon).Box(6, 24, 27, 13, 26, 28, Maroon)
        .RoundBox(5, 21, 27, 14, 24, 38, Cream).Box(5, 23, 28, 14, 24, 38, Scales)
        .Box(6, 24, 28, 13, 24, 37, Maroon).Box(8, 24, 28, 11, 24, 35, Pink)
        .Pyramid(Side.Top, 9, 35, 22, 10, 37, 26, Yellow, 0.5f).Pyramid(Side.Back, 9, 29, 17, 10, 32, 20, Yellow, 0.5f)
        .Box(9, 33, 35, 10, 34, 36, Yellow)
        .BothSides(side => side
            .Box(4, 26, 31, 4, 27, 38, Pattern.Stripes(Axis.Z, 1, White, Paint.Keep)).Box(4, 27, 30, 4, 27, 38, Scales)
            .Box(5, 25, 31, 5, 25, 37, Pattern.Stripes(Axis.Z, 1, Paint.Keep, White))
            .Dot(6, 27, 39, White).Dot(6, 26, 39, White).Dot(8, 27, 39, White).Dot(8, 26, 39, White).Dot(7, 25, 38, White)
            .Box(6, 31, 39, 7, 31, 39, Black)
            .Box(3, 32, 28, 7, 35, 31, Yellow).Box(3, 32, 30, 3, 34, 30, Black).Box(5, 33, 31, 6, 34, 31, Black)
            .Box(3, 36, 27, 5, 36, 32, Maroon).Box(6, 35, 27, 8, 35, 32, Maroon));
}
