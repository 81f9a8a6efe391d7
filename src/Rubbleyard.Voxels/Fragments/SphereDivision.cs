using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rubbleyard.Voxels.Fragments;

/// <summary>Divides a model by biting spheres out of it. Each bite scans all that is left, so it suits small models.</summary>
public static class SphereDivision
{
    public const string OverflowMessage = "Calculating fragments caused Stackoverflow, make sure values are correct!";

    /// <summary>The fragments, each with its indices ascending; null when there would be as many as the grid has cells.</summary>
    public static int[][]? Divide(VoxelGrid grid, Func<float> nextRadius)
    {
        // A list and not the grid, which may be mostly empty: a few blocks at opposite ends of a map make a huge one.
        var left = SolidCells(grid);
        List<int[]> fragments = [];
        while (left.Count > 0 && fragments.Count < grid.Size.Volume)
        {
            var sphere = new SimpleSphere(LowCorner(left), nextRadius());
            fragments.Add(Bite(left, sphere, grid.Size));
        }

        return fragments.Count < grid.Size.Volume ? [.. fragments] : null;
    }

    /// <summary>The index of the next sphere's centre, a low corner of what is left; -1 when nothing is.</summary>
    public static int GetNext(VoxelGrid temp) => temp.Count > 0 ? temp.Size.IndexOf(LowCorner(SolidCells(temp))) : -1;

    private static List<Int3> SolidCells(VoxelGrid grid)
    {
        List<Int3> cells = new(grid.Count);
        for (var index = grid.NextSolid(0); index >= 0; index = grid.NextSolid(index + 1))
        {
            cells.Add(grid.Size.CellAt(index));
        }

        return cells;
    }

    // These two visit a million cells within one frame and then rest for minutes: too briefly for the runtime to tune them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Int3 LowCorner(List<Int3> cells)
    {
        var candidate = cells[0];
        foreach (var cell in CollectionsMarshal.AsSpan(cells))
        {
            if (cell.X < candidate.X || cell.Y < candidate.Y || cell.Z < candidate.Z)
            {
                candidate = cell;
            }
        }

        return candidate;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int[] Bite(List<Int3> left, SimpleSphere sphere, Int3 size)
    {
        List<int> bitten = [];
        var cells = CollectionsMarshal.AsSpan(left);
        var kept = 0;
        foreach (var cell in cells)
        {
            if (sphere.IsInsideSphere(cell))
            {
                bitten.Add(size.IndexOf(cell));
            }
            else
            {
                cells[kept++] = cell;
            }
        }

        CollectionsMarshal.SetCount(left, kept);
        return [.. bitten];
    }
}
