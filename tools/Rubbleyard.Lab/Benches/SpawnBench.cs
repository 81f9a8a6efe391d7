using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Benches;

/// <summary>The slowest frame that a spawn causes, over every catalogue entry once it has been used before.</summary>
public sealed class SpawnBench : Bench
{
    private const int Rounds = 3;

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
        Player.StandAt(Vector3.Zero);
        Player.Choose(entry.Name);
        Player.Until(() => Probe.OverlapSphere(Player.Position, 3, [], LayerSet.Of(Layers.Limb)) == 0, 60, "the crowd to pass");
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
