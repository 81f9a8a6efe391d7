/*
 * Fills the character builder and the character data from one dictionary of dressed parts. For
 * each bone, the local function On returns the part, its stored asset and the part again, and a
 * tuple assignment spreads these over two builder fields and one data field. A bone missing from
 * the dictionary throws.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Game.Characters.Assembly;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Loading;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Templates.Characters;

/// <summary>Lists a human's parts in the two components that know them by name.</summary>
internal static class HumanRecords
{
    /// <summary>
    /// The two components name the arm differently: the builder's LArm is the forearm and its
    /// LShoulder is the upper arm, which the data calls LeftArm. Match fields by the bone passed to
    /// On, not by their own names.
    /// </summary>
    public static void AddTo(SceneObject root, Figure figure, Dictionary<string, VoxelObject> parts)
    {
        var builder = root.Add<VoxelCharacterBuilder>();
        var data = root.Add(new CharacterData { CharacterPath = root.Name, voxelPaths = [.. parts.Values] });
        (builder.Head, builder._Head, data.Head) = On(Head);
        (builder.Body, builder._Body, data.Body) = On(Chest);
        (builder.Hip, builder._Hip, data.Hips) = On(Hips);
        (builder.LArm, builder._LArm, data.LeftForeArm) = On(LeftForeArm);
        (builder.LFoot, builder._LFoot, data.LeftFoot) = On(LeftFoot);
        (builder.LHand, builder._LHand, data.LeftHand) = On(LeftHand);
        (builder.LShin, builder._LShin, data.LeftLeg) = On(LeftLeg);
        (builder.LShoulder, builder._LShoulder, data.LeftArm) = On(LeftArm);
        (builder.LThigh, builder._LThigh, data.LeftUpLeg) = On(LeftUpLeg);
        (builder.RArm, builder._RArm, data.RightForeArm) = On(RightForeArm);
        (builder.RFoot, builder._RFoot, data.RightFoot) = On(RightFoot);
        (builder.RHand, builder._RHand, data.RightHand) = On(RightHand);
        (builder.RShin, builder._RShin, data.RightLeg) = On(RightLeg);
        (builder.RShoulder, builder._RShoulder, data.RightArm) = On(RightArm);
        (builder.RThigh, builder._RThigh, data.RightUpLeg) = On(RightUpLeg);

        (VoxelObject, ByteStored, VoxelObject) On(string bone) => (parts[bone], figure[bone].Asset, parts[bone]);
    }
}
