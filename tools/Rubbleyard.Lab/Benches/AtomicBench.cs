using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Benches;

/// <summary>The atomic bomb goes off in the middle of the village, watched from the castle.</summary>
public sealed class AtomicBench : Bench
{
    private const int Seconds = 15;

    protected override void Measure()
    {
        // As in the window, where the solver has its threads. The first bomb warms the code up.
        Options = Options with { Lockstep = false };
        Detonate(out _);
        var frames = Detonate(out var peakBodies);
        Report("atomic.peak_bodies", peakBodies);
        Report("atomic.frame_median_ms", frames.Median);
        Report("atomic.frame_p99_ms", frames.Percentile(99));
    }

    private Samples Detonate(out int peakBodies)
    {
        StartIn(MapScene.SkyGarden);
        Player.StandAt(new Vector3(0, 0.1f, 50), 180);
        var bomb = Explosives.AtomicBomb.Create(Vector3.Up / 2, Quaternion.Identity).Require<WeaponController>();
        var peak = 0;
        var frames = TimeFrames(() =>
        {
            bomb.Active();
            for (var second = 0; second < Seconds; second++)
            {
                Player.Wait(1);
                peak = Math.Max(peak, Simulation.Current.DynamicBodyCount);
            }
        });
        peakBodies = peak;
        return frames;
    }
}
