/*
 * Drives building mode from an empty site to a shot-up hut, using only the player's input and
 * checking the site after each stage. The steps run in one session and depend on their order:
 * walls, then tiles on top, then two blocks erased, then the conversion into voxel models that the
 * rifle shoots at. All stages share the same ground plan and cell arithmetic, so a block's
 * expected place is computed from its cell and compared with what the site or the built models
 * report.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Player;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>A hut of two block types is stacked across the origin, partly erased, converted and shot to pieces.</summary>
public sealed class BuildTour : BuilderTour
{
    /// <summary>
    /// Brick courses take heights 0 to 3, so this number is also the height index of the course of
    /// tiles laid on top.
    /// </summary>
    private const int Courses = 4;

    /// <summary>The hut's ground plan in cells, from the back to the front, so that no wall hides the next.</summary>
    private static readonly (int X, int Z)[] Plan =
    [
        .. from z in (int[])[1, 0, -1, -2]
           from x in (int[])[-2, 2, -1, 1, 0]
           where z == 1 || Math.Abs(x) == 2 || (z == -2 && x != 0)
           select (x, z),
    ];

    /// <summary>
    /// Plan yields 13 cells: five at the back, two at each side of three rows, and two more at the
    /// front, where the gap at x = 0 stays open. Four courses make 52 bricks, 13 tiles bring 65,
    /// and erasing leaves 63.
    /// </summary>
    protected override void Play()
    {
        Step("building mode shows the palette, the aim cube and a block in the hand", Begin);
        Step("clicks stack brick walls across the origin", RaiseWalls);
        Step("the crosshair adds a course of tiles", AddTiles);
        Step("the eraser shows which block it would take", () => AimEraser(Centre(-2, 2, -2) + Vector3.Back * 0.15f));
        Step("the eraser takes it", Erase);
        Step("leaving turns the blocks into models where they stood", Convert);
        Step("the rifle shoots the hut to pieces", Shoot);
    }

    private static Vector3 Centre(int x, int y, int z) => (new Vector3(x, y, z) + new Vector3(0.5f)) * Site.blockSize;

    /// <summary>
    /// The middle of the face a new block rests on. That point lies on the ground or on the block
    /// below, so there is something to aim at while the cell itself is still empty.
    /// </summary>
    private static Vector3 Underside(int x, int y, int z) => Centre(x, y, z) + Vector3.Down * Site.blockSize / 2;

    private void Begin()
    {
        StartIn(MapScene.SkyGarden);
        Player.StandAt(new Vector3(0.15f, 0, -2.4f));
        Player.Press(Key.B);
        Player.LookAt(Underside(0, 0, 0));
        Expect(Site is { IsActive: true, validPoint: true, viewBlock.isShowBlock: true });
        Expect(Driver.CanPress("Lantern") && !Driver.CanPress("Spawn") && !Driver.CanPress("Attack"), "only building controls");
        Expect(FreeLookWeaponController.Instance is { currentBlock.IsActive: true, currentWeapone.Object.IsActive: false });
    }

    private void RaiseWalls()
    {
        for (int y = 0; y < Courses; y++)
        {
            foreach ((int x, int z) in Plan)
            {
                Player.Tap(Underside(x, y, z));
            }
        }

        // Built in click order, course by course, because the check below pairs blocks by index.
        // Zip stops at the shorter list, so the count has to be compared first.
        Vector3[] wanted = [.. Enumerable.Range(0, Courses).SelectMany(y => Plan.Select(cell => Centre(cell.X, y, cell.Z)))];
        ExpectEqual(wanted.Length, BlockCount);
        Expect(Site.currentModel!.transforms.Zip(wanted).All(pair => pair.First.Position.DistanceTo(pair.Second) < 0.01f),
            "every block in the cell that was clicked");
    }

    private void AddTiles()
    {
        Player.Press(Key.Digit5);
        foreach ((int x, int z) in Plan)
        {
            Player.LookAt(Underside(x, Courses, z));
            Player.Frames(2);
            Player.Press(Key.MouseLeft);
        }

        ExpectEqual("Tiles", Site.currentModel!.buildBlock.Name);
        // Only the group selected by the key is counted. Wall centres end half a block below this
        // height and tile centres start half a block above it.
        ExpectEqual(Plan.Length, Site.currentModel.transforms.Count(block => block.Position.Y > Courses * Site.blockSize));
        Player.StandAt(new Vector3(-1.4f, 0, -2.8f));
        Player.LookAt(Centre(0, 2, 0));
    }

    private void AimEraser(Vector3 point)
    {
        Player.Press(Key.G);
        Player.LookAt(point);
        Player.Frames(2);
        Expect(UiSystem.ShowsText("Eraser mode!") && Site.deleteSelectedObject is not null);
    }

    private void Erase()
    {
        int before = BlockCount;
        Player.Press(Key.MouseLeft);
        // The first click took the block aimed at in the step before. This one goes for the outer
        // left face of another block, which is in view since the player moved to the left of the
        // hut.
        Player.LookAt(Centre(-2, 2, 0) + Vector3.Left * 0.15f);
        Player.Frames(2);
        Player.Press(Key.MouseLeft);
        ExpectEqual(before - 2, BlockCount);
    }

    private void Convert()
    {
        Player.Wait(2);
        Snapshot("the blocks before");
        // Counted before leaving, since no Block is left on the stage afterwards. The built voxels
        // must equal it, so one block becomes one voxel.
        int blocks = BlockCount;
        Player.Press(Key.B);
        Player.Frames(3);
        ExpectEqual(2, BuiltModels.Count);
        ExpectEqual(blocks, BuiltVoxels);
        // The walls start at cell -2 in x and z, and -2 times a block size of 0.3 gives -0.6. The
        // two erased blocks sat higher up and do not move this corner.
        Expect(BuiltModels[0].meshFiler!.WorldBounds.Min.DistanceTo(new Vector3(-0.6f, 0, -0.6f)) < 0.01f, "the walls in place");
        Expect(BuiltModels.TrueForAll(model => model.material.Texture is not null), "textured models");
        Expect(Stage.Find<Block>() is null && Driver.CanPress("Attack") && Driver.CanPress("Spawn"), "the sandbox back");
    }

    private void Shoot()
    {
        int before = BuiltVoxels;
        foreach (Vector3 target in (Vector3[])[Centre(1, 3, -2), Centre(-2, 4, -1), Centre(-1, 1, -2), Centre(2, 1, -1)])
        {
            Player.LookAt(target);
            Player.Hold(Key.MouseLeft, 0.6f);
        }

        Player.Wait(0.5f);
        // With 63 voxels at the start the limit is 44.1, so at least 19 have to go.
        Expect(BuiltVoxels < before * 0.7f, $"much of the hut gone, but {BuiltVoxels} of {before} voxels stand");
    }
}
