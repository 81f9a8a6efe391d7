using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Benches;

/// <summary>The slowest frame that a spawn causes, over every catalogue entry once it has been used before.</summary>
public sealed class SpawnBench : Bench
{
    private const int Rounds = 3;

    /// <summary>On the square. Each spawn is made from the one with the fewest people around.</summary>
    private static readonly Vector3[] Places = [new(0, 0, 0), new(-5, 0, -8), new(5, 0, -8), new(5, 0, 0), new(0, 0, -14)];

    protected override void Measure()
    {
        StartIn(MapScene.SkyGarden);

        // Over the heads of the crowd, which would take the taps.
        Player.Turn(right: 0, up: 20);
        foreach (SpawnObject entry in Catalogue.Entries)
        {
            WorstFrameOf(entry);
        }

        var entries = new Samples();
        var slowest = (Name: "", Milliseconds: 0.0);
        foreach (SpawnObject entry in Catalogue.Entries)
        {
            // The median of a few rounds, because one slow frame may be the machine's doing.
            var rounds = new Samples();
            for (int round = 0; round < Rounds; round++)
            {
                rounds.Add(WorstFrameOf(entry));
            }

            entries.Add(rounds.Median);
            slowest = rounds.Median > slowest.Milliseconds ? (entry.Name, rounds.Median) : slowest;
        }

        Report("spawn.worst_frame_ms", entries.Worst);
        Report("spawn.median_entry_ms", entries.Median);
        Console.Error.WriteLine($"The slowest of {entries.Count} entries is {slowest.Name}.");
    }

    private double WorstFrameOf(SpawnObject entry)
    {
        HealthManager health = CameraFreelookController.Instance.HealthManager;
        health.currentHealth = health.maxHealth;
        Player.Choose(entry.Name);
        Player.StandAt(Places.MinBy(place => Probe.OverlapSphere(place, 3.5f, [], LayerSet.Of(Layers.Limb))));
        SceneObject? spawned = null;
        Samples frames = TimeFrames(() =>
        {
            spawned = Player.SpawnChosen(Display.Centre);
            Player.Wait(0.5f);
        });
        spawned.IfAlive()?.Destroy();
        Player.Frames();
        return frames.Worst;
    }
}
