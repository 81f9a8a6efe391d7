using System.Diagnostics;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Lab.Voxels;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Lab.Benches;

/// <summary>From a grid to the packed quads that the renderer uploads, on one thread, against the plain algorithm.</summary>
public sealed class MeshBench : Bench
{
    private const int Side = YardModels.HouseSide;

    protected override void Measure()
    {
        Compare("sphere", new VoxelCanvas(Side, Side, Side).Round(0, 0, 0, Side - 1, Side - 1, Side - 1, 0xE04040).ToGrid());
        Compare("house", YardModels.PaintHouse().ToGrid());

        var dice = new SeededRandom(1);
        var noise = Paint.Of((_, _, _) => dice.Value() < 0.5f ? 0x303030 * dice.Range(1, 5) : Paint.Air);
        Compare("noise", new VoxelCanvas(Side, Side, Side).Fill(noise).ToGrid());
    }

    private static void Compare(string name, VoxelData data)
    {
        var reference = WarmMedian(() => _ = new ReferenceMesher(data));
        var ours = WarmMedian(() => new VoxelRenderJobSafe(new VoxelGrid(data)).BuildPacked(), 200);
        Report($"mesh.{name}.reference_ms", reference);
        Report($"mesh.{name}.ms", ours);
        Report($"mesh.{name}.speedup", reference / ours);

        // A model keeps its grid, so these two start from one.
        var grid = new VoxelGrid(data);
        Report($"mesh.{name}.quads_us", 1000 * WarmMedian(() => new VoxelRenderJobSafe(grid).Run().Dispose(), 200));
        Report($"mesh.{name}.gpu_us", 1000 * WarmMedian(() => new VoxelRenderJobSafe(grid).BuildPacked(), 200));
    }

    /// <summary>Warms up by the clock: the runtime optimises code only after a while, however many runs fit into that.</summary>
    /// <param name="runs">Fast work takes more runs, so that a busy machine moves the median less.</param>
    private static double WarmMedian(Action work, int runs = 30)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 1;)
        {
            work();
        }

        return Time(work, runs).Median;
    }
}
