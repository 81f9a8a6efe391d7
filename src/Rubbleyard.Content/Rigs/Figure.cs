using Rubbleyard.Content.Models;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Rigs;

/// <summary>A creature painted whole, at rest, and cut into one voxel model for each bone of its rig.</summary>
/// <param name="name">What its parts are named after.</param>
/// <param name="rig">Its bones, measured on the same canvas.</param>
/// <param name="paint">Runs once.</param>
/// <param name="inside">What shows where a part is broken open.</param>
/// <param name="shardSize">About how many voxels a fragment is across.</param>
public sealed class Figure(string name, Rig rig, Func<VoxelCanvas> paint, Paint inside, float shardSize = 2)
{
    private readonly Lazy<Dictionary<string, VoxelModel>> parts = new(() => Cut(name, rig, paint(), inside, shardSize));

    public Rig Rig => rig;

    /// <summary>The model that rides on a bone, with its pivot at the bone's.</summary>
    public VoxelModel this[string bone] => parts.Value[bone];

    /// <summary>Does all the slow work ahead of use. List it among a scene's preparations.</summary>
    public void Prepare() => Parallel.ForEach(parts.Value.Values, part => part.Prepare());

    /// <summary>Puts a body part on each of the rig's bones below the object, and returns them by bone.</summary>
    public Dictionary<string, VoxelObject> Dress(SceneObject root, MaterialLevel level = MaterialLevel.human) =>
        rig.Bones.ToDictionary(bone => bone.Name, bone =>
        {
            // Ahead of the bones beyond it, so that a search below a bone finds that bone's own part.
            var part = this[bone.Name].BodyPart(root.FindNamed(bone.Name)!, level);
            part.Transform.SetSiblingIndex(0);
            return part;
        });

    private static Dictionary<string, VoxelModel> Cut(string name, Rig rig, VoxelCanvas whole, Paint inside, float shardSize)
    {
        var cells =
            from y in Enumerable.Range(0, whole.Height)
            from z in Enumerable.Range(0, whole.Depth)
            from x in Enumerable.Range(0, whole.Width)
            where whole.IsSolid(x, y, z)
            select new Int3(x, y, z);
        return cells.GroupBy(cell => OwnerOf(rig, cell)).ToDictionary(owned => owned.Key.Name, owned =>
        {
            var corner = owned.Aggregate(Int3.Min);
            return new VoxelModel($"{name} {owned.Key.Name}", rig.VoxelSize, () => Copy(whole, owned, corner, inside))
            {
                Pivot = owned.Key.Pivot - (Vector3)corner,
                ShardSize = shardSize,
            };
        });
    }

    private static Bone OwnerOf(Rig rig, Int3 cell)
    {
        var centre = (Vector3)cell + new Vector3(0.5f);
        return rig.Bones.MinBy(bone => bone.Core.NearestTo(centre).DistanceTo(centre))!;
    }

    private static VoxelCanvas Copy(VoxelCanvas whole, IEnumerable<Int3> cells, Int3 corner, Paint inside)
    {
        var size = cells.Aggregate(Int3.Max) - corner + Int3.One;
        var part = new VoxelCanvas(size.X, size.Y, size.Z);
        foreach (var cell in cells)
        {
            part.Dot(cell.X - corner.X, cell.Y - corner.Y, cell.Z - corner.Z, inside);
        }

        return part.Skin(Paint.Of((x, y, z) => whole[x + corner.X, y + corner.Y, z + corner.Z]));
    }
}
