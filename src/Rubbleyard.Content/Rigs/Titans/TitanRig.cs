using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Rigs.Bone;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Rigs.Titans;

/// <summary>The fifteen bones of a titan: up to ten metres tall, broad and long in the arm, and twelve tonnes heavy.</summary>
public static class TitanRig
{
    public static Rig Rig { get; } = new(0.2f, new(22, 0, 13),
        new(Hips, null, new(22, 21, 13), Cells(14, 19, 9, 29, 23, 16), 1700),
        new(Chest, Hips, new(22, 24, 13), Cells(12, 24, 4, 31, 37, 19), 2600, JointRange.Ball(20, 30, new(5, 0, 0))),
        new(Head, Chest, new(22, 38, 13), Cells(16, 38, 7, 27, 46, 20), 900, JointRange.Ball(20, 40)),
        new(LeftArm, Chest, new(8, 34, 13), Cells(4, 27, 9, 11, 38, 16), 620, JointRange.Ball(75, 50, new(-35, 0, -55))),
        new(LeftForeArm, LeftArm, new(7, 27, 13), Cells(3, 18, 9, 11, 26, 16), 520, JointRange.Hinge(-110, 0)),
        new(LeftHand, LeftForeArm, new(7, 18, 13), Cells(3, 11, 9, 10, 17, 16), 400, JointRange.Hinge(-20, 40)),
        new(LeftUpLeg, Hips, new(17, 20, 13), Cells(14, 13, 9, 20, 18, 16), 750, JointRange.Ball(55, 20, new(-30, 0, -12))),
        new(LeftLeg, LeftUpLeg, new(17, 13, 13), Cells(13, 4, 9, 20, 12, 16), 650, JointRange.Hinge(0, 95)),
        new(LeftFoot, LeftLeg, new(17, 4, 13), Cells(12, 0, 8, 20, 3, 20), 480, JointRange.Hinge(-30, 35)));

    /// <summary>The canvas that the bones are measured on. Its middle lies between the cells 21 and 22.</summary>
    public static VoxelCanvas NewCanvas() => new(44, 51, 27);
}
