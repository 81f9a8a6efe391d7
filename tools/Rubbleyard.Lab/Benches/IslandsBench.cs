using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Fragments;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Lab.Benches;

/// <summary>Whether the island search takes the same time for a cell however large the grid is.</summary>
public sealed class IslandsBench : Bench
{
    protected override void Measure()
    {
        var (large, small) = (NanosecondsPerCell(126), NanosecondsPerCell(32));
        Report("islands.small_ns_per_cell", small);
        Report("islands.large_ns_per_cell", large);
        Report("islands.growth", large / small);
    }

    /// <summary>Half-solid noise is the hard case: one island that winds everywhere, and thousands of crumbs.</summary>
    private static double NanosecondsPerCell(int side)
    {
        var dice = new SeededRandom(1);
        var noise = new VoxelCanvas(side, side, side).Fill(Paint.Of((_, _, _) => dice.Value() < 0.5f ? 0xFFFFFF : Paint.Air));
        var search = new CollapseJob(new VoxelGrid(noise.ToGrid()));
        return Time(() => search.Execute()).Median * 1e6 / (side * side * side);
    }
}
