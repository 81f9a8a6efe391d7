using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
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
        Detonate();
        var blast = Detonate();
        Report("atomic.peak_bodies", blast.PeakBodies);
        Report("atomic.voxels_freed", blast.Freed);
        Report("atomic.vanished_voxels", blast.Vanished);
        Report("atomic.frame_median_ms", blast.Frames.Median);
        Report("atomic.frame_p99_ms", blast.Frames.Percentile(99));
        Report("atomic.overhead", blast.Frames.Total / blast.SolverMilliseconds);
    }

    private Blast Detonate()
    {
        StartIn(MapScene.SkyGarden);
        Player.StandAt(new Vector3(0, 0.1f, 50), 180);
        var bomb = Explosives.AtomicBomb.Create(Vector3.Up / 2, Quaternion.Identity).Require<WeaponController>();
        var before = Tally.Take();
        var solverBefore = Simulation.Current.SolverCost.TotalMilliseconds;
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
        var after = Tally.Take();
        var freed = before.InModels - after.InModels - (after.ModelsTakenAway - before.ModelsTakenAway);
        var kept = after.InPieces - before.InPieces + after.Ended - before.Ended;
        return new Blast(frames, peak, freed, freed - kept, Simulation.Current.SolverCost.TotalMilliseconds - solverBefore);
    }

    private sealed record Blast(Samples Frames, int PeakBodies, long Freed, long Vanished, double SolverMilliseconds);

    /// <summary>Where the voxels are: in models, in pieces on show, in pieces whose time ended, or in models that went whole.</summary>
    private sealed record Tally(long InModels, long InPieces, long Ended, long ModelsTakenAway)
    {
        public static Tally Take()
        {
            var (inModels, inPieces) = VoxelLedger.CountHeld();
            var ledger = VoxelLedger.Current;
            return new Tally(inModels, inPieces + ledger.Waiting, ledger.Ended, ledger.TakenAway - ledger.PiecesCutShort);
        }
    }
}
