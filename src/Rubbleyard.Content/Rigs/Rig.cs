using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Animation.Ragdolls;

namespace Rubbleyard.Content.Rigs;

/// <summary>The skeleton of a creature of any shape and size. At rest no bone is turned, and it faces +Z.</summary>
/// <param name="voxelSize">The side of a cell, in metres.</param>
/// <param name="origin">The cell coordinates of the point on the ground between its feet.</param>
/// <param name="bones">The hips, the rest of the trunk, then parents before children. A "Left…" bone gets a right twin.</param>
public sealed class Rig(float voxelSize, Vector3 origin, params Bone[] bones)
{
    public float VoxelSize => voxelSize;

    public IReadOnlyList<Bone> Bones { get; } =
    [
        .. bones,
        .. bones.Where(bone => bone.Name.StartsWith("Left", StringComparison.Ordinal)).Select(bone => bone.Mirrored(origin.X)),
    ];

    /// <summary>A point of the canvas as metres from a bone's pivot: for sockets, muzzles and eyes.</summary>
    public Vector3 PointOn(string bone, float x, float y, float z) => (new Vector3(x, y, z) - Find(bone).Pivot) * voxelSize;

    /// <summary>The pose with its hips moved until the lowest limb is <paramref name="lift"/> above the ground.</summary>
    public Pose Grounded(Pose pose, float lift = 0)
    {
        float lowest = Bones.Min(bone => ShapeOf(bone).Transformed(Place(bone, pose)).Min.Y);
        return pose.Move(Bones[0].Name, 0, lift - lowest, 0);
    }

    /// <summary>A clip that was made for a whole family of rigs, without the bones that this one lacks.</summary>
    public AnimationClip Fit(AnimationClip clip) => clip.LimitedTo(Bones.Select(bone => bone.Name));

    /// <summary>Gives an object the bones, an animator that plays the graph on them, and their ragdoll.</summary>
    public Ragdoll AddTo(SceneObject root, AnimatorGraph graph)
    {
        var ragdoll = new Ragdoll { Animator = root.Add(new Animator { Graph = graph }) };
        var made = new Dictionary<string, SceneObject>();
        foreach (var bone in Bones)
        {
            made[bone.Name] = (bone.Parent is null ? root : made[bone.Parent]).AddChild(bone.Name, OffsetOf(bone));
            ragdoll.Plans.Add(new(made[bone.Name].Transform, ShapeOf(bone), bone.Mass, bone.Range));
        }

        return root.Add(ragdoll);
    }

    private Bone Find(string name) => Bones.First(bone => bone.Name == name);

    private Vector3 OffsetOf(Bone bone) => (bone.Pivot - (bone.Parent is null ? origin : Find(bone.Parent).Pivot)) * voxelSize;

    private Bounds ShapeOf(Bone bone) => new((bone.Core.Min - bone.Pivot) * voxelSize, (bone.Core.Max - bone.Pivot) * voxelSize);

    private Matrix4x4 Place(Bone bone, Pose pose) =>
        Matrix4x4.CreateFromQuaternion(pose.TurnOf(bone.Name)) * Matrix4x4.CreateTranslation(OffsetOf(bone))
        * (bone.Parent is null ? Matrix4x4.Identity : Place(Find(bone.Parent), pose));
}
