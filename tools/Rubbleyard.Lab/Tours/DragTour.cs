/*
 * Plays the sandbox by touch alone, from walking and jumping to carrying a crate and flying. The
 * crate spawned halfway is kept in a field, and the steps that lift it, fling it and wait for it
 * to settle all work on that one object.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>The sandbox with two fingers and nothing else: walking while looking, and a prop dragged and flung.</summary>
public sealed class DragTour : Tour
{
    /// <summary>
    /// Null until the spawning step has run, so the steps that use it cannot be moved ahead of it.
    /// </summary>
    private Body prop = null!;

    /// <summary>
    /// Taken from the collider's bounds, so it is the middle of the crate wherever its origin lies.
    /// </summary>
    private Vector3 PropCentre => prop.Object.GetInChildren<Collider>()!.Bounds.Center;

    protected override void Play()
    {
        Player.UsesTouch = true;
        StartIn(MapScene.SkyGarden);
        Player.StandAt(new Vector3(0, 0, -7));
        Step("one thumb walks while the other looks", WalkAndLook);
        Step("the jump button jumps", () =>
        {
            Player.Tap("Jump");
            Player.Until(() => Player.Position.Y > 1, 1);
            Player.Wait(0.6f);
        });
        Step("a tap spawns a crate", () =>
        {
            prop = Player.Spawn("Crate", Player.Position + Player.View.Forward.Flat.Unit * 3.5f).Require<Body>();
            Player.Wait(1.5f);
            ExpectBetween(0, 1, PropCentre.Y);
        });
        Step("a held finger lifts it and the view stays still", LiftAndFling);
        Step("it comes to rest far away", () =>
        {
            Player.Until(() => prop.Velocity.Length() < 0.1f, 6);
            ExpectBetween(5, 40, PropCentre.DistanceTo(Player.Position));
            Player.LookAt(PropCentre);
        });
        Step("the buttons fly", () =>
        {
            Player.Tap("Fly");
            Player.Hold("Up", 1);
            Player.Wait(0.3f);
            ExpectBetween(8, 9, Player.Position.Y);
        });
    }

    private void WalkAndLook()
    {
        using Held stick = Player.PushStick(Vector2.UnitY);
        Player.Turn(right: 30, seconds: 0.5f);
        ExpectBetween(29, 31, Player.View.Angles.Y);
        // Measured while the stick is still pushed. Both ranges must hold together: a finger that
        // took over from the other would spoil the turn or the walk.
        ExpectBetween(3, 5, Player.Position.DistanceTo(new Vector3(0, 0, -7)));
    }

    private void LiftAndFling()
    {
        // The grip is on the right half, where a finger would otherwise turn the view.
        Player.Turn(right: -8, up: 12);
        Quaternion view = Player.View.Rotation;
        Vector2 grip = Driver.OnScreen(PropCentre);
        // Chosen as shares of the display, so the path of the finger fits other sizes.
        Vector2 high = Display.Size * new Vector2(0.62f, 0.85f);
        using (Held finger = Player.Hold(grip))
        {
            Player.Wait(0.2f);
            Player.Slide(finger, grip, high, 0.4f);
            Player.Wait(0.6f);
            ExpectBetween(1.2f, 3, PropCentre.Y);
            // The crate has to hang near the finger, within 150 pixels.
            ExpectBetween(0, 150, Vector2.Distance(high, Driver.OnScreen(PropCentre)));
            Snapshot("held up");
            // Covers about a third of the width in 0.15 s. The finger lifts right after it as the
            // block ends, so the crate leaves with the speed of the slide.
            Player.Slide(finger, high, Display.Size * new Vector2(0.3f, 0.98f), 0.15f);
        }

        // The finger moved far across the half that turns the view, yet the view may differ by no
        // more than 0.1 degrees.
        ExpectBetween(0, 0.1f, view.AngleTo(Player.View.Rotation));
        ExpectBetween(4, 40, prop.Velocity.Length());
        // Still one spawned object, so pressing on the crate did not count as a tap that spawns
        // another.
        ExpectEqual(1, SpawnObjectManager.Instance.spawnObjectQueue.Count);
    }
}
