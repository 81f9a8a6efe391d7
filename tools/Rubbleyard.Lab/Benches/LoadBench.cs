using System.Diagnostics;
using Rubbleyard.Content.Maps;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Benches;

/// <summary>What building the maps costs in time and memory. Run it alone: models are painted once in a process.</summary>
public sealed class LoadBench : Bench
{
    private const double Megabyte = 1 << 20;

    protected override void Measure()
    {
        // Frames are played without pause, so the loader's fixed waits take next to no time.
        double worst = Math.Max(FirstBuild(MapScene.SkyGarden), FirstBuild(MapScene.Space));
        Report("load.worst_build_ms", worst);
        double growth = Math.Max(ReloadGrowth(MapScene.SkyGarden), ReloadGrowth(MapScene.Space));
        Report("load.peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        Report("load.reload_growth", growth);
    }

    private double FirstBuild(SceneDefinition map) => Time(() => StartIn(map), runs: 1, warmUps: 0).Worst;

    private double ReloadGrowth(SceneDefinition map)
    {
        StartIn(map);
        double afterOne = LiveBytesAfter(map, reloads: 1);
        return LiveBytesAfter(map, reloads: 9) / afterOne;
    }

    private long LiveBytesAfter(SceneDefinition map, int reloads)
    {
        for (int reload = 0; reload < reloads; reload++)
        {
            Stage.LoadNow(map);
            var loader = Stage.Find<LoadVoxelSceneHelper>()!;
            Player.Until(() => loader.IsDone);
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
