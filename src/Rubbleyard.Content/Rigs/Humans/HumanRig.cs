/*
 * Lays out the human skeleton on a grid of 6 cm cells, nine bones that Rig makes into fifteen by
 * mirroring the six Left ones.
 */
using Rubbleyard.Engine.Animation.Ragdolls;
using static Rubbleyard.Content.Rigs.Bone;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Rigs.Humans;

/// <summary>The fifteen bones of a person, 1.8 m tall and 70 kg heavy.</summary>
public static class HumanRig
{
    /// <summary>
    /// Parents must stay above their children, because AddTo looks up each parent among the bones
    /// already made. The masses count the twins: 34 kg of trunk and head plus twice 18 kg of limbs
    /// is 70. The head's top cell is 29, so 30 cells of 0.06 give 1.8 m.
    /// </summary>
    public static Rig Rig { get; } = new(0.06f, new(11, 0, 8),
        new(Hips, null, new(11, 13, 8), Cells(6, 12, 5, 15, 14, 10), 12),
        new(Chest, Hips, new(11, 15, 8), Cells(6, 15, 5, 15, 21, 10), 16, JointRange.Ball(30, 35, new(10, 0, 0))),
        new(Head, Chest, new(11, 22, 8), Cells(6, 22, 4, 15, 29, 11), 6, JointRange.Ball(30, 45)),
        new(LeftArm, Chest, new(4.5f, 20.5f, 8), Cells(3, 17, 6, 5, 21, 9), 2.6f, JointRange.Ball(80, 60, new(-35, 0, -70))),
        new(LeftForeArm, LeftArm, new(4.5f, 17, 8), Cells(3, 13, 6, 5, 16, 9), 2.1f, JointRange.Hinge(-125, 0)),
        new(LeftHand, LeftForeArm, new(4.5f, 13, 8), Cells(3, 10, 6, 5, 12, 9), 1.6f, JointRange.Hinge(-30, 60)),
        new(LeftUpLeg, Hips, new(8, 12, 8), Cells(6, 7, 6, 9, 11, 9), 5.2f, JointRange.Ball(65, 25, new(-40, 0, -15))),
        new(LeftLeg, LeftUpLeg, new(8, 7, 8), Cells(6, 2, 6, 9, 6, 9), 4, JointRange.Hinge(0, 125)),
        new(LeftFoot, LeftLeg, new(8, 2, 8), Cells(6, 0, 6, 9, 1, 11), 2.5f, JointRange.Hinge(-40, 50)));
}
