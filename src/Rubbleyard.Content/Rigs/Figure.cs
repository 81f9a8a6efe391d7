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

    /// <summary>Gives each cell to its bone, in plain loops: this runs for every figure as a map opens, on every start.</summary>
    private static Dictionary<string, VoxelModel> Cut(string name, Rig rig, VoxelCanvas whole, Paint inside, float shardSize)
    {
        // The bones in the order in which they first own a cell, each with its cells in the order of the canvas.
        List<(Bone Bone, List<Int3> Cells)> owned = [];
        int[] slotOf = new int[rig.Bones.Count];
        Array.Fill(slotOf, -1);
        for (int y = 0; y < whole.Height; y++)
        {
            for (int z = 0; z < whole.Depth; z++)
            {
                for (int x = 0; x < whole.Width; x++)
                {
                    if (whole.IsSolid(x, y, z))
                    {
                        int bone = OwnerOf(rig, new Int3(x, y, z));
                        if (slotOf[bone] < 0)
                        {
                            slotOf[bone] = owned.Count;
                            owned.Add((rig.Bones[bone], []));
                        }

                        owned[slotOf[bone]].Cells.Add(new Int3(x, y, z));
                    }
                }
            }
        }

        var parts = new Dictionary<string, VoxelModel>(owned.Count);
        foreach (var (bone, cells) in owned)
        {
            var corner = cells.Aggregate(Int3.Min);
            parts.Add(bone.Name, new VoxelModel($"{name} {bone.Name}", rig.VoxelSize, () => Copy(whole, cells, corner, inside))
            {
                Pivot = bone.Pivot - (Vector3)corner,
                ShardSize = shardSize,
            });
        }

        return parts;
    }

    /// <summary>The index of the bone whose core is nearest to the cell's centre; the first of them on a tie.</summary>
    private static int OwnerOf(Rig rig, Int3 cell)
    {
        var centre = (Vector3)cell + new Vector3(0.5f);
        var (owner, least) = (0, float.NaN);
        for (int bone = 0; bone < rig.Bones.Count; bone++)
        {
            float distance = rig.Bones[bone].Core.NearestTo(centre).DistanceTo(centre);
            if (bone == 0 || distance.CompareTo(least) < 0)
            {
                (owner, least) = (bone, distance);
            }
        }

        return owner;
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
