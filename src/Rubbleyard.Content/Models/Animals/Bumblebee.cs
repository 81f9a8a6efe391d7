/*
 * Models a bee as a painted voxel canvas and a rig of four jointed bones. Figure ties the two
 * together: it takes Rig as a value and Painting as a method that yields the canvas. Both count in
 * the same grid, with the head toward high Z, so a part that moves in one has to move in the
 * other.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Content.Rigs.Animals.AnimalBones;
using static Rubbleyard.Content.Rigs.Bone;

namespace Rubbleyard.Content.Models.Animals;

/// <summary>A bumblebee as big as a dog.</summary>
internal static class Bumblebee
{
    /// <summary>
    /// Has to stay above Figure, because static initialisers run from top to bottom and Figure
    /// would otherwise be given an unset rig.
    /// </summary>
    private static readonly Rig Rig = new(0.05f, new(19, 0, 14),
        new(Rump, null, new(19, 10, 15), Cells(13, 4, 3, 24, 15, 14), 7),
        new(Chest, Rump, new(19, 10, 15), Cells(13, 3, 15, 24, 15, 19), 5, JointRange.Ball(15, 10)),
        new(Head, Chest, new(19, 10, 20), Cells(14, 5, 20, 23, 15, 27), 4, JointRange.Ball(20, 20)),
        new(LeftWing, Chest, new(16, 17, 16), Cells(1, 17, 8, 15, 17, 19), 1, JointRange.Hinge(-60, 20, Vector3.UnitZ)));

    public static Figure Figure { get; } = new("Bumblebee", Rig, Painting, Pattern.Speckle(Gold, Orange, 0.3f), shardSize: 3);

    private static VoxelCanvas Painting()
    {
        var canvas = new VoxelCanvas(38, 23, 29)
            .Round(12, 3, 2, 25, 16, 23, Pattern.Stripes(Axis.Z, 3, Yellow, Black)).Box(12, 3, 2, 25, 16, 4, Paint.Over(White))
            .Box(18, 9, 0, 19, 10, 2, Charcoal).RoundBox(13, 5, 20, 24, 15, 27, Yellow, 3)
            .BothSides(side => side
                .Cylinder(Axis.Y, 0, 17, 12, 15, 17, 19, Glass).Cylinder(Axis.Y, 5, 17, 7, 15, 17, 13, Glass)
                .Box(3, 17, 16, 15, 17, 16, White).Line(15, 17, 13, 8, 17, 10, White).Box(15, 15, 15, 16, 17, 16, Charcoal)
                .Line(16, 15, 24, 16, 19, 25, Black).Box(15, 19, 25, 16, 20, 26, Black)
                .Line(15, 5, 18, 14, 1, 18, Black).Line(15, 5, 14, 14, 1, 13, Black).Line(15, 5, 10, 14, 1, 9, Black));
        // Ten columns starting at 14 leave 14 free on either side of the 38. The view draws into
        // the cells of canvas, so canvas itself is returned.
        canvas.From(Side.Front).Decal(14, 7, """
            .wk....wk.
            .kk....kk.
            .kk....kk.
            p........p
            ...k..k...
            ....kk....
            """, ('k', Black), ('w', White), ('p', Pink));
        return canvas;
    }
}
