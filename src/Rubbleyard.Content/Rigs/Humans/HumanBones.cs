/*
 * Names the bones by which clips, rigs and scene objects find each other, so a name changed here
 * must change wherever it is written out.
 */
namespace Rubbleyard.Content.Rigs.Humans;

/// <summary>The names of a two-legged rig's bones. Those without a side are for <c>Pose.TurnBoth</c>.</summary>
public static class HumanBones
{
    public const string Hips = "Hips";
    /// <summary>
    /// The value differs from the constant's name; a search for "Chest" finds nothing.
    /// </summary>
    public const string Chest = "Body";
    public const string Head = "Head";

    public const string Arm = "Arm";
    public const string ForeArm = "ForeArm";
    public const string Hand = "Hand";
    public const string UpLeg = "UpLeg";
    public const string Leg = "Leg";
    public const string Foot = "Foot";

    /// <summary>
    /// Bone.Mirrored swaps the prefix "Left" for "Right", so both sides must share the rest of the
    /// name.
    /// </summary>
    public const string LeftArm = "Left" + Arm;
    public const string LeftForeArm = "Left" + ForeArm;
    public const string LeftHand = "Left" + Hand;
    public const string LeftUpLeg = "Left" + UpLeg;
    public const string LeftLeg = "Left" + Leg;
    public const string LeftFoot = "Left" + Foot;

    public const string RightArm = "Right" + Arm;
    public const string RightForeArm = "Right" + ForeArm;
    public const string RightHand = "Right" + Hand;
    public const string RightUpLeg = "Right" + UpLeg;
    public const string RightLeg = "Right" + Leg;
    public const string RightFoot = "Right" + Foot;
}
