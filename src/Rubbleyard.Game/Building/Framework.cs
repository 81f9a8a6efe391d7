using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Building;

/// <summary>
/// Ties together the models of one visit to building mode. A roof and its walls are separate models, so neither can tell alone
/// what still holds it up. Each heap of blocks stands on its lowest layer, and whatever hits cut off from that falls.
/// </summary>
internal sealed class Framework(Component timer)
{
    private static readonly Int3[] Sides =
        [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)];

    /// <summary>The voxel in each cell of the world's grid.</summary>
    private readonly Dictionary<Int3, (VoxelObject Model, int Index)> voxels = [];

    private HashSet<Int3>? footing;

    /// <summary>Adds a model whose voxel (0, 0, 0) lies in the given cell of the world.</summary>
    public void Add(VoxelObject model, IEnumerable<Int3> cells, Int3 origin)
    {
        foreach (Int3 cell in cells)
        {
            voxels[origin + new Int3(cell.X, cell.Z, -cell.Y)] = (model, model.length.IndexOf(cell));
        }

        model.onVoxelsLost += (_, _) => SettleSoon();
    }

    /// <summary>Takes the groups of face-joined cells out of a set, one by one.</summary>
    private static IEnumerable<List<Int3>> Heaps(HashSet<Int3> cells)
    {
        foreach (Int3 start in cells.ToArray().Where(cells.Remove))
        {
            List<Int3> heap = [start];
            for (int i = 0; i < heap.Count; i++)
            {
                foreach (Int3 side in Sides)
                {
                    if (cells.Remove(heap[i] + side))
                    {
                        heap.Add(heap[i] + side);
                    }
                }
            }

            yield return heap;
        }
    }

    // A blast strikes several models in one frame; they are settled together.
    private void SettleSoon()
    {
        if (!timer.IsCallPending(Settle))
        {
            timer.CallAfter(Clock.StepLength, Settle);
        }
    }

    private void Settle()
    {
        footing ??= [.. Heaps([.. voxels.Keys]).SelectMany(heap => heap.GroupBy(cell => cell.Y).MinBy(layer => layer.Key)!)];
        IEnumerable<Int3> loose = Heaps([.. voxels.Keys.Where(Stands)])
            .Where(heap => !heap.Exists(footing.Contains))
            .SelectMany(heap => heap);
        foreach (IGrouping<VoxelObject, Int3> share in loose.GroupBy(cell => voxels[cell].Model))
        {
            foreach (List<Int3> island in Heaps([.. share]))
            {
                share.Key.DropVoxels([.. island.Select(cell => voxels[cell].Index)]);
            }
        }
    }

    private bool Stands(Int3 cell) => voxels[cell] is var (model, index) && model.IsAlive() && model.HasVoxel(index);
}
