/*
 * Builds the giraffe's figure from a jointed rig and a painting in the same grid. The painting
 * depends on its order: plain coat first, then the spots over it, then the parts that must stay
 * plain.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Content.Rigs.Animals.AnimalBones;
using static Rubbleyard.Content.Rigs.Bone;

namespace Rubbleyard.Content.Models.Animals;

/// <summary>A giraffe, taller than a cottage door by half.</summary>
internal static class Giraffe
{
    private const int Coat = 0xF7C653;
    /// <summary>
    /// Spots puts this in two rows out of three, two cells on and two off. At y 13 the shift is 13
    /// / 3 * 2 = 8, so x + z = 16 gives 24 % 4 = 0, a patch. At y 16 the shift is 10 and the same x
    /// + z gives 2, plain coat, which staggers the blocks.
    /// </summary>
    private const int Patch = 0xB5642C;

    private static readonly Rig Rig = new(0.075f, new(6, 0, 11),
        new(Rump, null, new(6, 20, 10), Cells(2, 16, 2, 9, 23, 10), 36),
        new(Chest, Rump, new(6, 20, 11), Cells(2, 16, 11, 9, 24, 18), 36, JointRange.Ball(12, 10)),
        new(Neck, Chest, new(6, 24, 16), Cells(4, 26, 15, 7, 40, 20), 14, JointRange.Ball(50, 20, new(25, 0, 0))),
        new(Head, Neck, new(6, 42, 20), Cells(3, 41, 18, 8, 46, 27), 7, JointRange.Ball(35, 25)),
        new(Tail, Rump, new(6, 22, 2), Cells(5, 12, 0, 6, 21, 0), 3, JointRange.Ball(50, 20)),
        new(LeftFore, Chest, new(3, 17, 16), Cells(2, 0, 15, 3, 15, 17), 7, JointRange.Ball(60, 10, new(0, 0, -30))),
        new(LeftHind, Rump, new(3, 17, 4), Cells(2, 0, 3, 3, 15, 5), 7, JointRange.Ball(60, 10, new(0, 0, -30))));

    public static Figure Figure { get; } = new("Giraffe", Rig, Painting, Pattern.Speckle(Maroon, Red, 0.3f), shardSize: 2.5f);

    /// <summary>
    /// The mane goes in before the neck, which covers all but its rear edge. Paint.Instead then
    /// swaps coat cells from Y 11 to 40 for Spots; the tail is painted later and the head starts at
    /// Y 41, so both keep a plain coat.
    /// </summary>
    private static VoxelCanvas Painting() => new VoxelCanvas(12, 51, 29)
        .RoundBox(2, 16, 2, 9, 23, 18, Coat, 2).RoundBox(2, 18, 10, 9, 25, 18, Coat, 2)
        .Line(5, 26, 13, 5, 44, 17, DarkWood, 2).Line(5, 24, 15, 5, 42, 19, Coat, 4)
        .BothSides(side => side.Box(2, 10, 15, 3, 18, 17, Coat).Box(2, 10, 3, 3, 18, 5, Coat))
        .Box(0, 11, 0, 11, 40, 28, Paint.Instead(Coat, Paint.Of(Spots)))
        .RoundBox(3, 41, 18, 8, 46, 24, Coat).RoundBox(4, 41, 23, 7, 44, 28, Cream).Box(5, 15, 0, 6, 22, 0, Coat)
        .Box(5, 21, 1, 6, 22, 2, Coat).Box(5, 12, 0, 6, 14, 0, DarkWood)
        .BothSides(side => side
            .Box(3, 44, 22, 3, 45, 23, Black).Dot(3, 45, 22, White).Dot(4, 43, 28, DarkWood)
            .Box(4, 47, 20, 4, 48, 20, Coat).Box(4, 49, 20, 4, 50, 21, DarkWood)
            .Box(0, 45, 19, 3, 46, 19, Coat).Dot(1, 45, 20, Pink)
            .Box(2, 2, 16, 3, 9, 17, Cream).Box(2, 0, 16, 3, 1, 18, DarkWood)
            .Box(2, 2, 3, 3, 9, 4, Cream).Box(2, 0, 3, 3, 1, 5, DarkWood));

    /// <summary>Staggered blocks between pale seams.</summary>
    private static Paint Spots(int x, int y, int z) => y % 3 != 0 && (x + z + y / 3 * 2) % 4 < 2 ? Patch : Coat;
}
