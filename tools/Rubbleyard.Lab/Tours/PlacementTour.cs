using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>
/// Spawns every vehicle, titan and monster close in front of the player and further off, and checks that the view stays
/// clear of it: large things come down beyond the camera and the player rather than around them.
/// </summary>
public sealed class PlacementTour : Tour
{
    // The camera's near plane, and a little more.
    private const float CameraRoom = 0.15f;

    protected override void Play()
    {
        foreach (var entry in VehiclesTab.Entries.Concat(TitansTab.Entries).Concat(MonstersTab.Entries))
        {
            Step($"{entry.Title} at 2 m", () => SpawnAhead(entry, onTheGround: true));
            Step($"{entry.Title} at 5 m", () => SpawnAhead(entry, onTheGround: false));
        }
    }

    /// <summary>Taps the lawn 2 m ahead, or the empty air ahead, which puts the entry 5 m away.</summary>
    private void SpawnAhead(SpawnObject entry, bool onTheGround)
    {
        StartOnTestGround();
        Player.StandAt(Vector3.Zero);
        Player.LookAt(onTheGround ? new Vector3(0, 0, 2) : Player.View.Position + Vector3.Forward * 10);
        Player.Choose(entry.Title);
        var spawned = Player.SpawnChosen(Display.Centre);
        ExpectClear(spawned, "as it comes");
        Player.Wait(1.5f);
        ExpectClear(spawned, "once it has landed");
        Player.LookAt(ShapeOf(spawned).Center);
        if (onTheGround && spawned.Get<InteractionObject>() is { interact: Interaction.Car } vehicle)
        {
            Player.Until(() => Driver.CanPress("Take over"), 2.5f);
            Expect(UiSystem.ShowsText(vehicle.objectName), "the button to name what it offers");
        }
    }

    private void ExpectClear(SceneObject spawned, string when) => Expect(
        !ShapeOf(spawned).Grown(CameraRoom).Contains(Player.View.Position), $"the camera to be outside it {when}");

    private static Bounds ShapeOf(SceneObject spawned) => spawned.GetAllInChildren<MeshView>()
        .Where(view => view.Mesh is not null && IconPart.IsShown(view.Object, spawned))
        .Aggregate(Bounds.Empty, (shape, view) => shape.Including(view.WorldBounds));
}
