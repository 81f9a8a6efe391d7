/*
 * Measures the cost of drawing two maps while their buildings are being blasted. Measure starts a
 * map, adds an empty set of samples for it and hands the camera to PlayFrame through the
 * photographer field. Demolish then plays the frames, and PlayFrame draws each one and records it
 * in the last entry of maps once the warm-up is over. The final reports take the higher figure of
 * the two maps.
 */
using System.Diagnostics;
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Benches;

/// <summary>
/// Whole pictures of each map at the default size and settings, while the buildings in view take a blast every quarter second
/// and the player strolls and looks about. The figures are those of the worse map.
/// </summary>
public sealed class DrawBench : Bench
{
    private const int FramesPerBlast = 15;
    private const int WarmUpBlasts = 8;
    private const int Blasts = 32;

    /// <summary>
    /// One entry for each map, the last being the map in play, so an entry has to be added before
    /// its frames are recorded.
    /// </summary>
    private readonly List<(Samples Times, Samples Calls, Samples Triangles, Samples MeshBytes)> maps = [];
    private Photographer? photographer;
    private bool isMeasuring;

    protected override void Measure()
    {
        using var camera = new Photographer();
        foreach (var map in (SceneDefinition[])[MapScene.SkyGarden, MapScene.Space])
        {
            StartIn(map);
            maps.Add((new(), new(), new(), new()));
            photographer = camera;
            Demolish();
            // With no photographer, PlayFrame neither draws nor records. This keeps the next map's
            // start out of the samples even though isMeasuring is still true from this one.
            photographer = null;
            var name = map.Name.ToLowerInvariant().Replace(' ', '_');
            Report($"draw.{name}.frame_ms", maps[^1].Times.Median);
            Report($"draw.{name}.mesh_kb", maps[^1].MeshBytes.Worst / 1024);
        }

        Report("draw.calls", maps.Max(map => map.Calls.Worst));
        Report("draw.frame_ms", maps.Max(map => map.Times.Median));
        Report("draw.frame_p95_ms", maps.Max(map => map.Times.Percentile(95)));
        Report("draw.triangles", maps.Max(map => map.Triangles.Median));
    }

    protected override void PlayFrame()
    {
        base.PlayFrame();
        // Started after the base call, so the time covers the drawing and not the game's own work
        // for the frame.
        long started = Stopwatch.GetTimestamp();
        photographer?.Draw();
        if (isMeasuring && photographer is not null)
        {
            maps[^1].Times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            maps[^1].Calls.Add(photographer.Renderer.Calls);
            maps[^1].Triangles.Add(photographer.Renderer.Stats.Triangles);
            maps[^1].MeshBytes.Add(photographer.Renderer.Stats.MeshBytes);
        }
    }

    private void Demolish()
    {
        using var stroll = Player.PushStick(Vector2.UnitX);
        // Blasts -8 to -1 warm up, and the other 32 give 32 * 15 = 480 frames a map.
        for (int blast = -WarmUpBlasts; blast < Blasts; blast++)
        {
            isMeasuring = blast >= 0;
            BlastSomethingInView();
            Player.Turn(-6, seconds: FramesPerBlast * FrameLoop.FrameLength);
        }
    }

    private void BlastSomethingInView()
    {
        for (int attempt = 0; attempt < 200; attempt++)
        {
            // Directions spread to both sides but never below the line of view, which favours
            // walls over the ground.
            var aim = Player.View.DirectionToWorld(new(Dice.Range(-0.8f, 0.8f), Dice.Range(0, 0.35f), 1));
            // A hit counts only if the collider belongs to a VoxelObject; otherwise another
            // direction is tried.
            if (Probe.Ray(new(Player.View.Position, aim), 60, out var hit, LayerSet.Of(Layers.Building))
                && hit.Collider.Object.GetInParents<VoxelObject>() is { } building)
            {
                building.AddDestruction(8, hit.Point, hit.Normal, 2.2f);
                BlastEffects.Medium.Template.Create(hit.Point, Quaternion.Identity);
                return;
            }
        }

        // Failing here stops the bench from reporting figures for a view in which nothing is being
        // destroyed.
        throw new ExpectationException("No building is in view.");
    }
}
