namespace Rubbleyard.Voxels.Fragments;

/// <summary>Finds the attached fragments that are nearest to a point in the world.</summary>
public sealed class FragmentJob(FragmentLayout layout, VoxelGrid grid, Matrix4x4 gridToWorld, Vector3 targetPoint, int getCount)
{
    /// <summary>Fragment numbers from nearest to farthest, the lower first in a tie, then -1 in the slots not filled.</summary>
    public int[] Execute()
    {
        var found = new int[getCount];
        Array.Fill(found, -1);

        // The farthest of those kept is on top, ready to drop out.
        var kept = new PriorityQueue<int, (float Nearness, int Earliness)>();
        for (var number = 0; number < layout.Count; number++)
        {
            var distance = Vector3.DistanceSquared(Vector3.Transform(layout.PositionOf(number), gridToWorld), targetPoint);
            var isFull = kept.Count == getCount;
            var isNearer = !isFull || (kept.TryPeek(out _, out var farthest) && -distance > farthest.Nearness);
            if (isNearer && layout.IsAttached(number, grid))
            {
                if (isFull)
                {
                    kept.Dequeue();
                }

                kept.Enqueue(number, (-distance, -number));
            }
        }

        for (var slot = kept.Count - 1; slot >= 0; slot--)
        {
            found[slot] = kept.Dequeue();
        }

        return found;
    }
}
