/*
 * Checks how chosen objects are spawned: where they appear, how many may exist, how the panel
 * sorts and unlocks entries, and what drops the choice. A test sets the spawner's current object
 * or picks one in the panel, then taps the screen through the Player driver. The spawner's queue
 * keeps spawned objects in order of age, and several tests read it. Markers are empty objects,
 * used where shape does not matter.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Sandbox;

public sealed class SpawningTests : SandboxTest
{
    private static SpawnObjectManager Spawner => SpawnObjectManager.Instance;

    /// <summary>
    /// The first tap meets the ground at height 0 and lands at height 1. The second, at the
    /// screen's centre, meets nothing.
    /// </summary>
    [Fact]
    public void AnEntryAppearsAMetreAboveTheSurfaceOrFiveMetresAlongTheRayAndAtMostTenTimesASecond()
    {
        Spawner.currentSelectedObject = Marker("Marker");
        Near.Equal(new Vector3(1, 1, 3.5f), Player.SpawnChosen(Driver.OnScreen(new Vector3(1, 0, 3.5f))).Transform.Position,
            0.02f);
        Near.Equal(Player.View.Position + Vector3.Forward * 5, Player.SpawnChosen(Display.Centre).Transform.Position);

        // Follows the previous spawn within a tenth of a second, so the queue stays at two.
        Player.Tap(Display.Centre);
        Assert.Equal(2, Spawner.spawnObjectQueue.Count);
        Player.Wait(0.2f);
        Assert.True(UiSystem.ShowsText("Came down!"));
    }

    [Fact]
    public void TheQueueSparesAHeldWeaponAndCountsWhatWasDestroyed()
    {
        SceneObject pistol = Player.Spawn("Pistol");
        FreeLookWeaponController.Instance.AttachWeapone(pistol);
        Spawner.currentSelectedObject = Marker("Marker") with { categories = Categories.Characters };
        // The pistol and ten markers are one more than the queue's ten places. The pistol is the
        // oldest and drops out of the queue, but is not destroyed because it is held.
        List<SceneObject> markers = [.. Enumerable.Range(0, 10).Select(_ => Player.SpawnChosen(Display.Centre))];
        Assert.True(pistol.IsAlive() && markers.TrueForAll(marker => marker.IsAlive()));

        // The destroyed marker still has its place. The next spawn pushes out that empty place and
        // spares markers[1], which goes with the spawn after it.
        markers[0].Destroy();
        Player.SpawnChosen(Display.Centre);
        Assert.True(markers[1].IsAlive());
        Assert.Equal(10, Spawner.SpawnedCharacters.Count);
        Player.SpawnChosen(Display.Centre);
        Assert.True(markers[1].IsGone() && markers[2].IsAlive());
    }

    /// <summary>
    /// Pink sorts before green, and the plain card comes last although it was listed first.
    /// Choosing the locked entry clears rewardObject, and loading another map does not set it
    /// again.
    /// </summary>
    [Fact]
    public void ColouredCardsComeFirstAndALockedEntryStaysUnlockedInTheNextMap()
    {
        SpawnObject locked = Marker("Locked") with { StartsLocked = true, shapeColor = ShapeColor.pink };
        Spawner.panel.totalObjects = [Marker("Plain"), Marker("Green") with { shapeColor = ShapeColor.green }, locked];
        Player.OpenSpawnPanel();
        Assert.Equal(["Locked", "Green", "Plain"], Spawner.panel.spawnTransform.Children.Select(child => child.Object.Name));
        Assert.True(locked.rewardObject);

        Player.Choose("Locked");
        Stage.LoadNow(TestGround.Scene());
        Assert.False(locked.rewardObject);

        // The old map's panel must have stopped listening.
        Host.Play(1.1f);
        // No assertion follows, so the test fails here only through an exception.
        Player.Tap("Attack");
    }

    /// <summary>
    /// Clear drops the choice but leaves the panel open, while the other two close it as well. The
    /// empty queue after a tap shows that nothing was left to spawn.
    /// </summary>
    [Theory]
    [InlineData("Attack", false)]
    [InlineData("Close", false)]
    [InlineData("Clear", true)]
    public void TheChoiceIsDroppedByTheseButtons(string button, bool panelStays)
    {
        Player.Choose("Crate");
        Player.Tap(button);
        Assert.Equal(panelStays, Spawner.panel.IsLive);
        Player.Tap(Display.Centre);
        Assert.Empty(Spawner.spawnObjectQueue);
    }

    /// <summary>
    /// The pointer is captured with Tab first. After a turn of 90 degrees the crosshair points
    /// along X, so the crate that E spawns stands five metres out on that axis.
    /// </summary>
    [Fact]
    public void WithACapturedPointerEKeepsSpawningAtTheCrosshair()
    {
        Player.Press(Key.Tab);
        Player.Spawn("Crate");
        Player.Turn(right: 90);
        Player.Press(Key.E);
        Player.Frames();
        Assert.True(UserInput.PointerCaptured);
        Assert.Equal(5, Spawner.spawnObjectQueue.Last().Transform.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(2, 0, 0.8f)]
    [InlineData(2, 90, 0.8f)]
    [InlineData(3, 0, 0.2f)]
    public void AThingTooBigForItsSpotIsMovedOnUntilTheCameraAndThePlayerAreClear(float ahead, float heading, float size)
    {
        // The box is raised by half its size, so its underside sits at the root. It is four times
        // as wide as it is deep.
        var block = new Template("Block", root => root.AddChild("Box", Vector3.Up * size / 2)
            .Add(new MeshView { Mesh = Shapes.Cube, Material = Material.Voxel }).Transform.LocalScale = new Vector3(size * 4, size, size));
        Spawner.currentSelectedObject = new SpawnObject("Block", block, Picture.Solid);
        Player.Turn(heading);
        var ground = Player.Position + Player.View.Forward.Flat.Unit * ahead;
        Player.LookAt(ground);
        var spawned = Player.SpawnChosen(Display.Centre);

        var shape = spawned.GetAllInChildren<MeshView>()[0].WorldBounds;
        var moved = spawned.Transform.Position - (ground + Vector3.Up);
        Assert.False(shape.Grown(1).Contains(Player.View.Position));
        Assert.False(shape.Overlaps(CameraFreelookController.Instance.m_characterController.Bounds));
        // At size 0.8 the half sizes 1.6 and 0.4 give a reach of 1.65, so the block must move from
        // two metres to between 3.05 and 3.35. At size 0.2 the reach is 0.41, and three metres is
        // already clear.
        if (size > 0.5f)
        {
            // Only along the heading of the tap, and no further than it takes for the camera to be clear of the thing in any turn.
            var reach = new Vector2(shape.HalfSize.X, shape.HalfSize.Z).Length();
            // A cross product of zero means the shift is parallel to the heading, with no sideways
            // or vertical part.
            Assert.Equal(0, Vector3.Cross(moved, Player.View.Forward.Flat).Length(), 0.05f);
            Assert.InRange((shape.Center - Player.View.Position).Flat.Length(), reach + 1.4f, reach + 1.7f);
        }
        else
        {
            Near.Equal(Vector3.Zero, moved, 0.05f);
        }
    }

    private static SpawnObject Marker(string name) => new(name, new Template(name, _ => { }), Picture.Solid);
}
