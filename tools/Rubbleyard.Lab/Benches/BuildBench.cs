/*
 * Times the conversion of placed blocks into a voxel model when building mode is left. Each round
 * stacks the keep, times the exit with the frame after it, then looks for the worst frame of the
 * next half second. The built model is checked and destroyed before the next round, because the
 * lookup by Single allows one at a time. A separate measurement covers two blocks set far apart.
 */
using System.Diagnostics;
using Rubbleyard.Content.Maps;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels;

namespace Rubbleyard.Lab.Benches;

/// <summary>Leaving building mode with a keep of 2,000 blocks: four walls, 26 blocks long and 20 high.</summary>
public sealed class BuildBench : Bench
{
    private const int WarmUps = 2;
    private const int Rounds = 7;

    private static readonly Int3 Keep = new(26, 20, 26);

    protected override void Measure()
    {
        StartIn(MapScene.SkyGarden);
        var (conversions, stalls) = (new Samples(), new Samples());
        // Rounds -2 and -1 do the full work but are not recorded, which leaves seven samples.
        for (int round = -WarmUps; round < Rounds; round++)
        {
            StackKeep();

            // The frame counts too, since it is there that the blocks are destroyed.
            long started = Stopwatch.GetTimestamp();
            MainCanvas.Instance.ExitBuilding();
            Player.Frames();
            double conversion = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            double stall = TimeFrames(() => Player.Wait(0.5f)).Worst;
            if (round >= 0)
            {
                conversions.Add(conversion);
                stalls.Add(stall);
            }

            VoxelObject built = Stage.FindAll<VoxelObject>().Single(model => model.customFragment is not null);
            // A ring of the wall has 26 * 26 - 24 * 24 = 100 blocks, and 20 rings make 2,000.
            ExpectEqual(2000, built.GetVoxelCount());
            built.Object.Destroy();
        }

        Report("build.convert_ms", conversions.Median);
        Report("build.worst_later_frame_ms", stalls.Median);
        // These runs don't destroy what they build, so they come after the loop and its search for
        // a single model.
        Report("build.far_apart_ms", Time(ConvertFarApart, runs: 3, warmUps: 0).Median);
    }

    /// <summary>The worst case: two blocks of one type span a grid as large as the map.</summary>
    private static void ConvertFarApart()
    {
        MainCanvas.Instance.BuildingClick();
        Placement.Instance.CreatBlock(new Vector3(-60, 0, -60));
        Placement.Instance.CreatBlock(new Vector3(60, 15, 60));
        MainCanvas.Instance.ExitBuilding();
    }

    private void StackKeep()
    {
        MainCanvas.Instance.BuildingClick();
        for (int index = 0; index < Keep.Volume; index++)
        {
            Int3 cell = Keep.CellAt(index);
            // The remainder is 0 at 0 and 25 only, which picks the outer walls and counts a corner
            // once.
            if (cell.X % (Keep.X - 1) == 0 || cell.Z % (Keep.Z - 1) == 0)
            {
                Placement.Instance.CreatBlock((Vector3)(cell - new Int3(13, 0, 13)) * Placement.Instance.blockSize);
            }
        }

        Player.Frames(5);
    }
}
