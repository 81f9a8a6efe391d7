using Rubbleyard.Content.Maps;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Benches;

/// <summary>What a frame costs while the player just stands in a map.</summary>
public sealed class IdleBench : Bench
{
    private const int Frames = 1800;

    protected override void Measure()
    {
        StartIn(MapScene.SkyGarden);
        Player.Wait(20);
        Report("idle.bytes_per_frame", BytesPerFrame(Frames));
        Samples frames = TimeFrames(() => Player.Frames(Frames));
        Report("idle.frame_ms", frames.Median);
        Report("idle.p99_frame_ms", frames.Percentile(99));
    }
}
