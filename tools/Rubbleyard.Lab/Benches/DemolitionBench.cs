using Rubbleyard.Content.Models;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Lab.Voxels;

namespace Rubbleyard.Lab.Benches;

/// <summary>A furnished house takes a rocket's blast every quarter second for twenty seconds.</summary>
public sealed class DemolitionBench : Bench
{
    private const int BlastCount = 80;

    private int peakBodies;

    protected override void Measure()
    {
        // As in the window, where the solver has its threads. The first house warms the code up.
        Options = Options with { Lockstep = false };
        Reset();
        Demolish();
        Reset();
        var frames = Demolish();
        Report("demolition.voxels", YardModels.House.VoxelCount);
        Report("demolition.peak_bodies", peakBodies);
        Report("demolition.frame_median_ms", frames.Median);
        Report("demolition.frame_p99_ms", frames.Percentile(99));
        Report("demolition.overhead", frames.Total / Simulation.Current.SolverCost.TotalMilliseconds);
    }

    private Samples Demolish()
    {
        Yard.Lay();
        var house = YardModels.House.Building(new SceneObject("Plot"));
        Player.Frames();
        peakBodies = 0;
        return TimeFrames(() =>
        {
            for (var blast = 0; blast < BlastCount; blast++)
            {
                Blast(house);
                Player.Wait(0.25f);
                peakBodies = Math.Max(peakBodies, Simulation.Current.DynamicBodyCount);
            }
        });
    }

    /// <summary>Strikes a standing voxel picked by chance, so that no blast is wasted on a hole.</summary>
    private static void Blast(VoxelObject house)
    {
        if (house.IsAlive() && house.meshFiler?.Mesh is { } mesh)
        {
            var point = house.meshFiler.Transform.PointToWorld(mesh.PositionAt(Dice.Range(0, mesh.VertexCount)));
            house.AddDestruction(Blasts.Rocket.Strength, point, Vector3.Zero, Blasts.Rocket.Radius);
        }
    }
}
