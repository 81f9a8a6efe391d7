/*
 * Checks how blocks are placed and erased in building mode: the snap to the grid, the on-screen
 * buttons, and what becomes of the weapon, the selected spawn entry and the controlled character.
 * Some tests place blocks directly with Stack, others act through Player with looks, taps and
 * keys. BuildingTest has already switched building on, so the first toggle in a test switches it
 * off.
 */
using Rubbleyard.Content.Templates.Blocks;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Game.Building;

public sealed class PlacementTests : BuildingTest
{
    [Fact]
    public void The_snap_is_a_floor_that_leaves_grid_points_where_they_are()
    {
        // Negative points tell a floor from a cut towards zero: -0.2 / 0.3 = -0.67 goes down to
        // -1, giving -0.3 and not 0.
        foreach ((float point, float corner) in new[] { (0.2f, 0), (0.35f, 0.3f), (-0.2f, -0.3f), (-0.35f, -0.6f) })
        {
            Near.Equal(new Vector3(corner), Site.GetPlacePosition(new Vector3(point)));
        }

        // A multiple of 0.3 may divide back to slightly less than a whole number, and a bare floor
        // would then drop it by one cell.
        for (int cell = -400; cell <= 400; cell++)
        {
            Near.Equal(new Vector3(cell * Edge), Site.GetPlacePosition(new Vector3(cell * Edge)));
        }
    }

    [Fact]
    public void A_block_placed_in_a_filled_cell_joins_the_one_there_and_names_count_the_group()
    {
        Stack(BlockTypes.Brick, new(0, 0, 5), new(1, 0, 5), new(2, 0, 5));
        Stack(BlockTypes.Stone, new Int3(1, 0, 5));
        Stack(BlockTypes.Brick, new Int3(3, 0, 5));

        // Numbers run per type, so the brick placed after the stone is Brick4. The list goes group
        // by group, not in order of placing.
        Assert.Equal(["Brick1", "Brick2", "Brick3", "Brick4", "Stone1"], Blocks.Select(block => block.Object.Name));
        Assert.Equal(2, Blocks.Count(block => block.Position.DistanceTo(Centre(new(1, 0, 5))) < 1e-4f));
    }

    [Fact]
    public void The_button_says_why_it_did_nothing()
    {
        // Looking up at the sky leaves no surface to build on.
        Player.Turn(right: 0, up: 30);
        Player.Tap("Place block");
        Assert.True(UiSystem.ShowsText("Location is not valid!"));

        Player.LookAt(new Vector3(0, 0, 3));
        Player.Tap("Eraser");
        Player.Tap("Place block");
        Assert.True(UiSystem.ShowsText("Select a built block to delete!"));
        Assert.Empty(Blocks);
    }

    [Fact]
    public void Without_a_preset_a_held_button_places_one_block()
    {
        Player.LookAt(new Vector3(0, 0, 3));
        Player.Hold("Place block", 1);

        Assert.Single(Blocks);
    }

    [Fact]
    public void The_eraser_outlasts_a_visit_and_the_palette_choice_does_not()
    {
        Player.Tap("Hedge");
        Player.Tap("Eraser");
        Player.Tap("Done");
        Assert.True(FreeLookWeaponController.Instance is { currentBlock: null, currentWeapone.Object.IsActive: true });

        // Back in building mode the eraser is still on, while the palette has gone from Hedge back
        // to Brick.
        Player.Tap("Build");
        Assert.Equal((true, BlockTypes.Brick.block), (Site.isEarase, Site.currentBlock));
    }

    [Fact]
    public void A_tap_builds_and_also_reaches_the_world_with_the_chosen_entry_kept()
    {
        // B leaves building mode for the spawning and is pressed again to return; the chosen entry
        // has to survive that.
        Player.Press(Key.B);
        Player.Spawn("Car", new Vector3(0, 0, 4.5f));
        Host.Play(1);
        Player.Press(Key.B);
        Assert.NotNull(SpawnObjectManager.Instance.currentSelectedObject);
        int spawned = SpawnObjectManager.Instance.spawnObjectQueue.Count;

        Player.LookAt(new Vector3(-1.5f, 0, 1.5f));
        Player.Tap(Display.Centre);
        // One tap does two things: it places a block and spawns the selected entry.
        Assert.Equal((1, spawned + 1), (Blocks.Count, SpawnObjectManager.Instance.spawnObjectQueue.Count));

        Player.LookAt(new Vector3(0, 0.5f, 4.5f));
        Host.Play(0.2f);
        Player.Tap(Display.Centre);
        // The tap on the car takes the wheel and places a second block as well.
        Assert.Equal((ControlMode.Car, 2), (GameManager.Instance.controlMode, Blocks.Count));
    }

    [Fact]
    public void A_character_that_is_taken_over_builds_too()
    {
        // Switches building off, so that the character is taken over outside it.
        ToggleBuilding();
        var human = People.Place(new Vector3(0, 0, 3), heading: 0);
        Host.Play(0.2f);
        GameManager.Instance.ActiveTPS(human);
        Player.LookAt(new Vector3(0.8f, 0, 6));
        Player.Press(Key.B);
        Player.Press(Key.MouseLeft);
        Player.Press(Key.MouseLeft);
        Player.Press(Key.B);

        // The aim doesn't move between the two clicks, yet the model has two voxels, so the second
        // block went to a different cell.
        Assert.Equal(2, Assert.Single(Models).GetVoxelCount());
        Assert.Equal(ControlMode.TPS, GameManager.Instance.controlMode);
    }

    [Fact]
    public void A_block_at_the_feet_does_not_trap_the_player()
    {
        Stack(BlockTypes.Stone, new(0, 0, 0), new(0, 1, 0), new(-1, 3, 0));
        Host.Play(0.3f);
        Player.WalkTo(new Vector3(0, 0, -3), maxSeconds: 3);

        // The stack at the feet is two blocks or 0.6 high, so the player may end on top of it or
        // on the ground, but no higher.
        Assert.InRange(Player.Position.Y, -0.1f, 0.7f);
    }
}
