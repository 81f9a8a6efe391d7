/*
 * Tests building presets at three levels: the snapping that a ghost offers, the stored voxel data,
 * and the life of a ghost while the player taps through the menu. The first test drives Site
 * directly and compares against the ghost's own models. The menu tests tap buttons by label and
 * then look on Stage for PresetBuildingObject instances, so each step relies on the taps before
 * it.
 */
using Rubbleyard.Content.Templates.Blocks;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Building.Presets;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Tests.Game.Building;

public sealed class PresetTests : BuildingTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void At_every_turn_the_voxel_that_is_pointed_at_is_offered_with_its_type(int quarters)
    {
        Site.SetPresetShow(BuildingPresets.Cottage);
        var ghost = Site.currentCreat!.Require<PresetBuildingObject>();
        ghost.Transform.Position = Site.GetPlacePosition(new Vector3(-41, 0, 57));
        // The four extra clicks add a full circle, which checks that the angle wraps. For quarters
        // = 3 there are 7 clicks, 630 degrees in sum, and 270 is expected.
        for (int turn = 0; turn < quarters + 4; turn++)
        {
            Site.RotateClick();
        }

        Assert.Equal(90 * quarters, ghost.Transform.Angles.Y, 0.01f);
        // Zip pairs by position, so a model and its prefab must share an index; it also stops at
        // the end of the shorter list.
        foreach ((var model, Template type) in ghost.totalMesh.Zip(ghost.dat.prefabs))
        {
            foreach (Int3 cell in CellsOf(model))
            {
                Near.Equal((Vector3)cell * Edge, ghost.GetPresetNearlestPostion(Centre(cell), out Template? offered, out _));
                Assert.Same(type, offered);
            }
        }
    }

    [Fact]
    public void No_preset_has_a_lone_block_that_the_conversion_would_drop() => Assert.All(
        BuildingPresets.All.SelectMany(preset => VoxReader.Read(preset.storedBytes).Models),
        model => Assert.True(model.Voxels.Count > 1));

    [Fact]
    public void A_ghost_that_was_not_placed_goes_with_a_second_choice_or_with_the_menu()
    {
        Player.Tap("Plans");
        Player.Tap("Well");
        Player.Tap("Cottage");
        Assert.Same(BuildingPresets.Cottage, Assert.Single(Stage.FindAll<PresetBuildingObject>()).dat);

        // Tapping the chosen preset again cancels it, and the Place button goes with its ghost.
        Player.Tap("Cottage");
        Assert.Null(Stage.Find<PresetBuildingObject>());
        Assert.False(Driver.CanPress("Place"));

        Player.Tap("Well");
        Player.Press(Key.Escape);
        Assert.Null(Stage.Find<PresetBuildingObject>());

        Player.Tap("Plans");
        Player.Tap("Well");
        Assert.NotNull(Site.currentCreat);
    }

    [Fact]
    public void No_block_is_placed_while_a_ghost_is_positioned_and_every_ghost_goes_at_the_end()
    {
        Player.LookAt(new Vector3(0, 0, 5));
        Player.Tap("Plans");
        Player.Tap("Well");
        Player.Tap("Place block");
        Player.Tap(new Vector3(1, 0, 5));
        Assert.Empty(Blocks);

        Player.Tap("Place");
        Player.Tap("Plans");
        Player.Tap("Lighthouse");
        Assert.True(Driver.CanPress("Turn"));
        // The placed well still counts as a PresetBuildingObject, hence two with the lighthouse
        // ghost. Done must remove both.
        Assert.Equal(2, Stage.FindAll<PresetBuildingObject>().Count);

        Player.Tap("Done");
        Assert.Null(Stage.Find<PresetBuildingObject>());
    }
}
