/*
 * Builds the hunched troll as a rig and a voxel painting on the same grid, joined in Figure.
 * Painting lays down the torso and loincloth, mirrors Limbs to both sides, adds warts and moss,
 * plants the toadstools and finishes with WithHead. That order matters, because several steps
 * recolour only what is already there. The canvas is changed in place and passed from helper to
 * helper.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Content.Rigs.Bone;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Models.Monsters;

/// <summary>A hunched hill troll, three metres tall, with boulders for fists and toadstools on its mossy back.</summary>
internal static class Troll
{
    /// <summary>
    /// The warts step in Painting picks out skin by this exact value, so skin in another shade gets
    /// no warts.
    /// </summary>
    private const int Hide = 0x7C9CC4;
    private const int Belly = 0xB4CBE0;
    private const int Warts = 0x5F7DA8;

    /// <summary>
    /// The ranges match the painted shapes: LeftHand covers x 0 to 7, y 4 to 11 and z 6 to 14, just
    /// the box of the boulder in Limbs. The centre x = 17 is half the canvas width of 34.
    /// </summary>
    public static Rig Rig { get; } = new(0.09f, new(17, 0, 10),
        new(Hips, null, new(17, 12, 10), Cells(10, 10, 5, 23, 16, 15), 70),
        new(Chest, Hips, new(17, 17, 10), Cells(8, 17, 3, 25, 29, 13), 90, JointRange.Ball(25, 25, new(10, 0, 0))),
        new(Head, Chest, new(17, 25, 14), Cells(11, 21, 14, 22, 31, 21), 30, JointRange.Ball(25, 25)),
        new(LeftArm, Chest, new(5, 25, 10), Cells(2, 18, 7, 7, 27, 12), 18, JointRange.Ball(80, 50, new(-35, 0, -60))),
        new(LeftForeArm, LeftArm, new(4.5f, 18, 10), Cells(1, 12, 7, 7, 17, 12), 16, JointRange.Hinge(-110, 0)),
        new(LeftHand, LeftForeArm, new(4, 12, 10), Cells(0, 4, 6, 7, 11, 14), 16, JointRange.Hinge(-25, 40)),
        new(LeftUpLeg, Hips, new(12, 10, 10), Cells(9, 6, 7, 14, 9, 12), 18, JointRange.Ball(65, 25, new(-40, 0, -15))),
        new(LeftLeg, LeftUpLeg, new(12, 6, 10), Cells(10, 3, 8, 14, 5, 12), 14, JointRange.Hinge(0, 110)),
        new(LeftFoot, LeftLeg, new(12, 3, 10), Cells(9, 0, 7, 14, 2, 15), 12, JointRange.Hinge(-40, 50)));

    /// <summary>
    /// Reads Rig while the class initialises, so it has to be declared after it.
    /// </summary>
    public static Figure Figure { get; } = new("Troll", Rig, Painting, Pattern.Speckle(Maroon, Red, 0.3f), shardSize: 3.6f);

    private static VoxelCanvas Painting()
    {
        // Warts follow Limbs so that the arms get them too, and moss then covers both. Moss grows
        // above a wavy line that rises one cell for every four in z: at z = 8 with noise 0.5 the
        // test is y > 25 + 2 - 1.5, so it starts at y = 26. Halving x and z gives 2 by 2 columns
        // the same noise, which makes clumps rather than single specks.
        var canvas = new VoxelCanvas(34, 37, 25)
            .RoundBox(8, 16, 3, 25, 29, 13, Hide, 3).Round(9, 20, 1, 24, 32, 13, Hide).RoundBox(10, 9, 5, 23, 19, 16, Hide, 3)
            .Round(12, 12, 11, 21, 21, 19, Paint.Over(Belly))
            .Box(9, 9, 4, 24, 12, 17, Paint.Over(Pattern.Speckle(Orange, DarkWood, 0.2f)))
            .Box(9, 13, 4, 24, 13, 17, Paint.Over(DarkWood))
            .Box(15, 7, 14, 18, 11, 15, Orange).Box(15, 12, 16, 18, 14, 17, Gold)
            .BothSides(Limbs)
            .Box(0, 14, 0, 33, 32, 12, Paint.Instead(Hide, Pattern.Speckle(Hide, Warts, 0.08f)))
            .Where(0, 22, 0, 33, 32, 13, Paint.Over(Pattern.Speckle(Forest, Green, 0.45f, 2)),
                (x, y, z) => y > 25 + z / 4 - 3 * Noise.At(x / 2, 0, z / 2));
        // Planted after the moss, which would otherwise repaint the stems, as they stand within
        // its range.
        Toadstool(canvas, 12, 30, 6, 3);
        Toadstool(canvas, 21, 29, 5, 2);
        Toadstool(canvas, 28, 27, 9, 2);
        return WithHead(canvas);
    }

    /// <summary>
    /// Draws one side only, at low x, and BothSides mirrors it. The thigh uses Paint.Behind because
    /// it overlaps the loincloth at y 9 and 10, which has to stay visible.
    /// </summary>
    private static void Limbs(VoxelCanvas side) => side
        .RoundBox(1, 20, 6, 8, 27, 13, Hide, 2).Box(3, 16, 8, 6, 21, 12, Hide).RoundBox(1, 11, 7, 7, 18, 12, Hide)
        .Box(1, 12, 7, 7, 13, 12, DarkWood).Dot(0, 13, 9, Silver).Dot(4, 13, 13, Silver)
        .RoundBox(0, 4, 6, 7, 11, 14, Pattern.Speckle(Stone, Steel, 0.3f, 2), 2)
        .Box(0, 4, 8, 7, 6, 8, Paint.Over(Slate)).Box(0, 4, 10, 7, 6, 10, Paint.Over(Slate))
        .Box(0, 4, 12, 7, 6, 12, Paint.Over(Slate))
        .RoundBox(9, 5, 7, 14, 10, 12, Paint.Behind(Hide)).Box(10, 2, 8, 14, 6, 12, Hide).Box(9, 0, 7, 14, 2, 14, Warts)
        .Box(9, 0, 15, 10, 1, 15, Cream).Box(13, 0, 15, 14, 1, 15, Cream);

    /// <summary>
    /// The stem starts one cell below y so that it is rooted in the back. The cap is 2 * radius + 2
    /// cells wide and radius cells high: radius 3 at y = 30 gives a cap 8 wide on layers 33 to 35.
    /// </summary>
    private static void Toadstool(VoxelCanvas canvas, int x, int y, int z, int radius) => canvas
        .Box(x, y - 1, z, x + 1, y + 2, z + 1, Cream)
        .Dome(x - radius, y + 3, z - radius, x + 1 + radius, y + 2 + radius, z + 1 + radius, Pattern.Speckle(Red, White, 0.2f));

    private static VoxelCanvas WithHead(VoxelCanvas canvas)
    {
        canvas.RoundBox(11, 22, 13, 22, 31, 20, Hide, 1).RoundBox(10, 20, 15, 23, 23, 22, Warts)
            .Box(13, 23, 20, 20, 23, 21, Maroon)
            .RoundBox(15, 25, 20, 18, 28, 23, 0xE88A9A).Box(14, 32, 15, 19, 32, 18, Orange).Box(16, 33, 16, 17, 34, 18, Orange)
            .BothSides(side => side
                .Box(11, 24, 21, 12, 25, 22, White).Box(11, 26, 22, 11, 27, 22, White).Dot(15, 24, 22, White)
                .Box(8, 27, 16, 10, 29, 17, Hide).Box(6, 29, 16, 8, 30, 17, Hide).Dot(9, 28, 17, Pink)
                .Box(12, 30, 21, 13, 30, 21, Navy).Box(14, 29, 21, 15, 30, 21, Navy));
        // The ten columns span x 12 to 21, centred on the 34-cell canvas. Dots leave the face as
        // it is, so the navy brows painted before show beside the eyes.
        canvas.From(Side.Front).Decal(12, 27, """
            yy......yy
            yyk....kyy
            yyk....kyy
            """, ('y', Yellow), ('k', Black));
        return canvas;
    }
}
