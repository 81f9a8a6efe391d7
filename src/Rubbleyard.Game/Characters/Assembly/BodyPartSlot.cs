namespace Rubbleyard.Game.Characters.Assembly;

/// <summary>The fifteen parts of a humanoid. A shoulder is the upper arm, and an arm the forearm.</summary>
public enum BodyPartSlot
{
    Head,
    Body,
    Hip,
    LArm,
    LFoot,
    LHand,
    LShin,
    LShoulder,
    LThigh,
    RArm,
    RFoot,
    RHand,
    RShin,
    RShoulder,
    RThigh,
}
