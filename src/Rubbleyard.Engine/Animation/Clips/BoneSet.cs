namespace Rubbleyard.Engine.Animation.Clips;

/// <summary>The transforms that an animator's clips have keyed so far, each with the rest pose that it had then.</summary>
internal sealed class BoneSet(Transform root)
{
    public const int Missing = -1;

    private readonly List<(Transform Bone, Quaternion Rotation, Vector3 Position)> rest = [];
    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];

    public int Count => rest.Count;

    /// <summary>For each track of the clip, its bone's place in this set.</summary>
    public int[] SlotsOf(AnimationClip clip) => slotsByClip.TryGetValue(clip, out int[]? slots) ? slots : Bind(clip);

    public void Place(int slot, in BoneOffset offset)
    {
        var (bone, rotation, position) = rest[slot];
        bone.SetLocalPose(position + offset.Move, rotation * offset.Turn);
    }

    private int[] Bind(AnimationClip clip) => slotsByClip[clip] = [.. clip.Tracks.Select(track => SlotOf(track.Bone, clip))];

    private int SlotOf(string name, AnimationClip clip)
    {
        if ((name == ClipBuilder.Self ? root : root.Object.FindNamed(name)?.Transform) is not { } bone)
        {
            Log.Error($"The clip \"{clip.Name}\" moves \"{name}\", which is not below \"{root.Object.Name}\".");
            return Missing;
        }

        int slot = rest.FindIndex(entry => entry.Bone == bone);
        if (slot >= 0)
        {
            return slot;
        }

        rest.Add((bone, bone.LocalRotation, bone.LocalPosition));
        return rest.Count - 1;
    }
}
