/*
 * Builds the cow's figure from a rig and a painting that share one grid of 16 by 28 by 35 cells,
 * nose toward high Z. Painting lays down the trunk, then its patches, then the head, and ends with
 * the parts that BothSides repeats on the other half. Rig is initialised before Figure, which
 * reads it, and that order has to stay.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Content.Rigs.Animals.AnimalBones;
using static Rubbleyard.Content.Rigs.Bone;

namespace Rubbleyard.Content.Models.Animals;

/// <summary>A black and white dairy cow with a bell.</summary>
internal static class Cow
{
    /// <summary>
    /// Pivots are measured at cell edges, not cell indices: leg cells 3 to 5 span 3 to 6, which
    /// puts the joint at 4.5. Rump ends at Z 13 and Chest starts at 14, so they meet at the pivot
    /// without overlapping.
    /// </summary>
    private static readonly Rig Rig = new(0.065f, new(8, 0, 15),
        new(Rump, null, new(8, 15, 14), Cells(2, 9, 3, 13, 20, 13), 40),
        new(Chest, Rump, new(8, 15, 14), Cells(2, 9, 14, 13, 20, 24), 36, JointRange.Ball(12, 10)),
        new(Head, Chest, new(8, 17, 24), Cells(4, 16, 25, 11, 24, 33), 12, JointRange.Ball(35, 25)),
        new(Tail, Rump, new(8, 19, 2), Cells(7, 9, 0, 8, 19, 1), 3, JointRange.Ball(50, 20)),
        new(LeftFore, Chest, new(4.5f, 10, 21.5f), Cells(3, 0, 20, 5, 8, 22), 6, JointRange.Ball(55, 10, new(0, 0, -30))),
        new(LeftHind, Rump, new(4.5f, 10, 5.5f), Cells(3, 0, 4, 5, 8, 6), 6, JointRange.Ball(55, 10, new(0, 0, -30))));

    public static Figure Figure { get; } = new("Cow", Rig, Painting, Pattern.Speckle(Maroon, Red, 0.3f), shardSize: 3);

    /// <summary>
    /// The patches reach past the trunk, even to X -2, and rely on Paint.Over to colour just what
    /// is already there. They stay outside BothSides so that the two flanks differ.
    /// </summary>
    private static VoxelCanvas Painting() => new VoxelCanvas(16, 28, 35)
        .RoundBox(2, 9, 2, 13, 20, 24, White, 2)
        .Round(-2, 12, 4, 6, 22, 11, Paint.Over(Black)).Round(9, 11, 7, 18, 19, 15, Paint.Over(Black))
        .Round(6, 17, 14, 16, 24, 21, Paint.Over(Black)).Round(-1, 9, 14, 4, 16, 20, Paint.Over(Black))
        .Round(9, 16, 0, 15, 22, 5, Paint.Over(Black))
        .RoundBox(5, 7, 8, 10, 9, 12, Pink).Box(7, 11, 1, 8, 19, 1, White).Box(7, 8, 0, 8, 11, 1, Black)
        .RoundBox(4, 16, 24, 11, 24, 31, White).Box(8, 20, 25, 11, 24, 31, Paint.Over(Black))
        .RoundBox(4, 15, 30, 11, 19, 34, Pink)
        .Box(4, 15, 25, 11, 23, 25, Red).Box(7, 13, 25, 8, 14, 26, Gold)
        .Box(6, 11, 25, 9, 12, 27, Gold).Box(7, 25, 27, 8, 25, 29, Black)
        .BothSides(side => side
            .Dot(6, 18, 34, Maroon).Box(5, 21, 31, 6, 22, 31, White).Box(6, 21, 31, 6, 22, 31, Navy)
            .Dot(6, 6, 9, Pink).Dot(6, 6, 11, Pink)
            .Box(1, 21, 27, 3, 22, 27, Black).Dot(2, 21, 28, Pink).Box(3, 24, 28, 5, 24, 28, Sand).Box(3, 25, 28, 3, 27, 28, Sand)
            .Box(3, 2, 20, 5, 9, 22, White).Box(3, 0, 20, 5, 1, 22, Charcoal)
            .Box(3, 2, 4, 5, 9, 6, White).Box(3, 0, 4, 5, 1, 6, Charcoal));
}
