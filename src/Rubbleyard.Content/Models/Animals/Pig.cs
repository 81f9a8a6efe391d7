/*
 * Builds the pig's figure from a jointed rig and a painting made on the same grid, snout toward
 * high Z. Figure is given the finished rig, so Rig has to be initialised above it, and the
 * Painting method for the canvas.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Content.Rigs.Animals.AnimalBones;
using static Rubbleyard.Content.Rigs.Bone;

namespace Rubbleyard.Content.Models.Animals;

/// <summary>A round pink pig with a curly tail.</summary>
internal static class Pig
{
    private const int Skin = 0xF7A8B8;
    private const int Rosy = 0xE8748F;

    /// <summary>
    /// Joints sit above the leg boxes, at Y 6 against a top cell of 3, so the legs swing from
    /// inside the belly.
    /// </summary>
    private static readonly Rig Rig = new(0.055f, new(8, 0, 14),
        new(Rump, null, new(8, 10, 13), Cells(2, 5, 4, 13, 15, 12), 20),
        new(Chest, Rump, new(8, 10, 13), Cells(2, 5, 13, 13, 15, 20), 18, JointRange.Ball(12, 10)),
        new(Head, Chest, new(8, 11, 20), Cells(3, 7, 21, 12, 16, 27), 8, JointRange.Ball(25, 20)),
        new(Tail, Rump, new(8, 13, 3), Cells(6, 12, 0, 9, 15, 1), 2, JointRange.Ball(30, 20)),
        new(LeftFore, Chest, new(4.5f, 6, 17.5f), Cells(3, 0, 16, 5, 3, 18), 3, JointRange.Ball(50, 10, new(0, 0, -30))),
        new(LeftHind, Rump, new(4.5f, 6, 7.5f), Cells(3, 0, 6, 5, 3, 8), 3, JointRange.Ball(50, 10, new(0, 0, -30))));

    public static Figure Figure { get; } = new("Pig", Rig, Painting, Pattern.Speckle(Maroon, Red, 0.3f), shardSize: 3);

    /// <summary>
    /// The tail curls by going back to Z 0, up three cells, aside to X 6 and down one. Details
    /// inside BothSides are given for the low X half of the 16 columns and land at 15 - x on the
    /// other, so the nostril at 6 also appears at 9. The pupils and nostrils come after the head,
    /// whose surface they recolour.
    /// </summary>
    private static VoxelCanvas Painting() => new VoxelCanvas(16, 20, 30)
        .RoundBox(1, 4, 3, 14, 16, 21, Pattern.Patches(Skin, 0xDB8496, 5, 0.68f), 4).RoundBox(3, 7, 19, 12, 16, 26, Skin, 2)
        .RoundBox(5, 8, 26, 10, 11, 28, Rosy).Box(6, 9, 29, 9, 10, 29, Rosy)
        .Line(8, 12, 3, 8, 12, 0, Rosy).Line(8, 12, 0, 8, 15, 0, Rosy).Line(8, 15, 0, 6, 15, 1, Rosy).Dot(6, 14, 1, Rosy)
        .BothSides(side => side
            .Dot(6, 10, 29, Maroon).Dot(6, 9, 29, Maroon).Box(5, 13, 26, 5, 14, 26, Black).Box(4, 13, 26, 4, 14, 26, White)
            .Box(2, 15, 22, 5, 17, 23, Rosy).Box(2, 18, 23, 4, 18, 24, Rosy).Box(2, 17, 25, 3, 18, 25, Rosy)
            .Box(3, 1, 16, 5, 6, 18, Skin).Box(3, 0, 16, 5, 0, 18, DarkWood)
            .Box(3, 1, 6, 5, 6, 8, Skin).Box(3, 0, 6, 5, 0, 8, DarkWood));
}
