namespace Rubbleyard.Voxels.Fragments;

/// <summary>Divides a model by biting spheres out of it. Each bite scans all that is left, so it suits small models.</summary>
public static class SphereDivision
{
    public const string OverflowMessage = "Calculating fragments caused Stackoverflow, make sure values are correct!";

    /// <summary>The fragments, each with its indices ascending; null when there would be as many as the grid has cells.</summary>
    public static int[][]? Divide(VoxelGrid grid, Func<float> nextRadius)
    {
        var temp = grid.Copy();
        List<int[]> fragments = [];
        for (var centre = GetNext(temp); centre >= 0 && fragments.Count < grid.Size.Volume; centre = GetNext(temp))
        {
            fragments.Add(Bite(temp, grid.Size.CellAt(centre), nextRadius()));
        }

        return fragments.Count < grid.Size.Volume ? [.. fragments] : null;
    }

    /// <summary>The index of the next sphere's centre, a low corner of what is left; -1 when nothing is.</summary>
    public static int GetNext(VoxelGrid temp)
    {
        Int3? candidate = null;
        for (var index = temp.NextSolid(0); index >= 0; index = temp.NextSolid(index + 1))
        {
            var cell = temp.Size.CellAt(index);
            if (candidate is not { } held || Int3.Min(held, cell) != held)
            {
                candidate = cell;
            }
        }

        return candidate is { } centre ? temp.Size.IndexOf(centre) : -1;
    }

    private static int[] Bite(VoxelGrid temp, Int3 centre, float radius)
    {
        var sphere = new SimpleSphere(centre, radius);
        List<int> bitten = [];
        for (var index = temp.NextSolid(0); index >= 0; index = temp.NextSolid(index + 1))
        {
            if (sphere.IsInsideSphere(temp.Size.CellAt(index)))
            {
                temp.Remove(index);
                bitten.Add(index);
            }
        }

        return [.. bitten];
    }
}
