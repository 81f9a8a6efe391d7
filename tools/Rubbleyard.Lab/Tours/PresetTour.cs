/*
 * Takes presets from ghost to finished voxels, with keys and mouse in one map and by touch in
 * another. Show stores the ghost, TurnAndPlace lists its cells in missing, ClickBlocks and
 * Complete hold the built blocks against that list, and Convert compares the block count with the
 * voxels that come of it. Both fields pass from step to step, so no step can run without those
 * before it.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Building.Presets;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>Presets are turned, placed and completed block by block: with keys in the village, by touch on the moon.</summary>
public sealed class PresetTour : BuilderTour
{
    /// <summary>
    /// Set by Show and gone from the scene once Complete has filled it; the next preset needs a new
    /// call of Show.
    /// </summary>
    private PresetBuildingObject ghost = null!;
    /// <summary>
    /// The centres of all cells the ghost had when it was placed. Nothing is removed as blocks are
    /// built, so the count stays the full total.
    /// </summary>
    private List<Vector3> missing = [];

    protected override void Play()
    {
        Step("the menu offers three plans", () => Begin(MapScene.SkyGarden));
        Step("a ghost follows the aim", () => Show("Cottage", Key.Digit2, new Vector3(1, 0, 0)));
        Step("it is turned and placed", () => TurnAndPlace(quarters: 2));
        Step("each click builds one of its blocks", () => ClickBlocks(12));
        Step("a held button completes it", Complete);
        Step("the finished cottage is converted", Convert);

        // Complete reads this too, and then holds the button on the screen instead of the mouse.
        Player.UsesTouch = true;
        Step("a finger opens the plans on the moon", () => Begin(MapScene.Space));
        Step("a well is laid out", () => Show("Well", Key.Digit1, new Vector3(-2.5f, 0, 0)));
        Step("the well is built", () => Build(quarters: 1));
        Step("a lighthouse is laid out beside it", () =>
        {
            Use("Plans", Key.Q);
            Show("Lighthouse", Key.Digit3, new Vector3(1.5f, 0, 0));
        });
        Step("the lighthouse is built", () => Build(quarters: 3));
        Step("both are converted", Convert);
    }

    private void Begin(SceneDefinition map)
    {
        StartIn(map);
        Player.StandAt(new Vector3(0, 0, -5.5f));
        Use("Build", Key.B);
        Use("Plans", Key.Q);
        // Placing must not be on offer before a preset has been chosen.
        Expect(Array.TrueForAll(["Well", "Cottage", "Lighthouse"], Driver.CanPress) && !Driver.CanPress("Place"));
    }

    private void Show(string preset, Key key, Vector3 place)
    {
        Use(preset, key);
        Player.LookAt(place);
        Player.Frames(2);
        ghost = Site.currentCreat!.Require<PresetBuildingObject>();
        ExpectBetween(0, 0.5f, ghost.Transform.Position.DistanceTo(place));
    }

    private void TurnAndPlace(int quarters)
    {
        for (int turn = 0; turn < quarters; turn++)
        {
            Use("Turn", Key.R);
        }

        Use("Place", Key.MouseLeft);
        // Each quarter is 90 degrees, so two expect 180 and three expect 270, give or take a tenth
        // of a degree.
        ExpectBetween(-0.1f, 0.1f, Scalar.Turn(90 * quarters, ghost.Transform.Angles.Y));
        Expect(Site.currentCreat is null && !Driver.CanPress("Well"), "the menu closed");
        // Listed only now, because turning and placing decide where the cells end up.
        missing = [.. ghost.allModels.SelectMany(model => model.Voxels).Select(voxel => ghost.CentreOf(voxel.Position))];
        Player.LookAt(missing.MinBy(centre => centre.DistanceTo(Player.View.Position + Vector3.Down * 0.3f)));
        Player.Frames(2);
        Expect(Site.currentPreset == ghost, "the ghost to guide the aim");
        Expect(UiSystem.FindVisible("PlanHint") is not null, "a hint that the plan fills block by block");
    }

    private void ClickBlocks(int count)
    {
        for (int built = 1; built <= count; built++)
        {
            Use("Place block", Key.MouseLeft);
            ExpectEqual(built, BlockCount);
            // A block built is a voxel taken from the ghost: of 200 cells, 197 must be left after
            // the third click. Counting from one requires a site that was empty at the start.
            ExpectEqual(missing.Count - built, ghost.totalMesh.Sum(model => model.GetVoxelCount()));
        }
    }

    private void Complete()
    {
        using (Player.UsesTouch ? Player.Hold("Place block") : Player.Hold(Key.MouseLeft))
        {
            Player.Until(ghost.IsGone, 30);
        }

        List<Transform> blocks = [.. Site.sessionModel.Values.SelectMany(group => group.transforms)];
        // This finds cells without a block but not surplus blocks; the count in Build covers
        // those.
        Expect(missing.TrueForAll(centre => blocks.Exists(block => block.Position.DistanceTo(centre) < 0.01f)),
            "a block in every cell of the ghost");
    }

    private void Build(int quarters)
    {
        // The lighthouse starts with the well's blocks already on the site, so only the increase
        // can be compared with its cells.
        int before = BlockCount;
        TurnAndPlace(quarters);
        Complete();
        ExpectEqual(before + missing.Count, BlockCount);
    }

    private void Convert()
    {
        int blocks = BlockCount;
        Use("Done", Key.B);
        Player.LookAt(new Vector3(0, 1.8f, 0));
        Player.Wait(2);
        ExpectEqual(blocks, BuiltVoxels);
    }
}
