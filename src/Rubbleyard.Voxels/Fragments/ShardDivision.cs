namespace Rubbleyard.Voxels.Fragments;

/// <summary>
/// Divides a model of any size in one pass, the same way every time. Each voxel goes to the nearest of a jittered lattice
/// of sites, which gives ragged but nearly convex shards: their hulls fit them and hardly overlap.
/// </summary>
public static class ShardDivision
{
    /// <summary>Connected fragments that hold every solid cell once, about <paramref name="pitch"/> cells across.</summary>
    public static int[][] Divide(VoxelGrid grid, float pitch)
    {
        var sites = new SiteLattice(grid.Size, pitch);
        var owners = new int[grid.Size.Volume];
        for (var index = grid.NextSolid(0); index >= 0; index = grid.NextSolid(index + 1))
        {
            owners[index] = sites.Nearest(grid.Size.CellAt(index));
        }

        // One site may own voxels on both sides of a gap, and those must not fall as one.
        var left = grid.Copy();
        List<int[]> shards = [];
        List<int> shard = [];
        for (var start = left.NextSolid(0); start >= 0; start = left.NextSolid(start))
        {
            Gather(left, owners, start, shard);
            shards.Add([.. shard]);
        }

        return [.. shards];
    }

    private static void Gather(VoxelGrid left, int[] owners, int start, List<int> shard)
    {
        ReadOnlySpan<Int3> steps = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(-1, 0, 0), new(0, -1, 0), new(0, 0, -1)];
        shard.Clear();
        shard.Add(start);
        left.Remove(start);
        for (var i = 0; i < shard.Count; i++)
        {
            var cell = left.Size.CellAt(shard[i]);
            foreach (var step in steps)
            {
                var index = left.Size.IndexOf(cell + step);
                if (left.Size.Contains(cell + step) && owners[index] == owners[start] && left.Remove(index))
                {
                    shard.Add(index);
                }
            }
        }
    }
}
