/*
 * Walks the first-person controls through one continuous visit to the map, in which each step
 * starts from the place and state that the previous one left. The cafe found in the first step
 * anchors the indoor route through AtCafe. Jump moves the player to the origin, and Fly and Land
 * measure their heights and distances from there. The pointer captured in LookAround stays so
 * until LendPointer and Escape test how it is given back.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>First person with keys and mouse alone: through a door and up the stairs, a jump and a flight.</summary>
public sealed class WalkTour : Tour
{
    /// <summary>
    /// Found in the first step; AtCafe can't be used before that.
    /// </summary>
    private Transform cafe = null!;

    protected override void Play()
    {
        Step("the map opens in first person", () =>
        {
            StartIn(MapScene.SkyGarden);
            cafe = Stage.Roots.ToList().Find(root => root.Name == "Cafe")!.Transform;
            ExpectEqual(ControlMode.FPS, GameManager.Instance.controlMode);
            ExpectBetween(1.5f, 1.8f, Player.View.Position.Y);
        });
        Step("Tab captures the pointer and the mouse looks around", LookAround);
        Step("W walks to the door of the cafe", () =>
        {
            Player.WalkTo(new Vector3(-2, 0, 8));
            // This point and the next two share the same offset across, so the player meets the
            // door head-on.
            Player.WalkTo(AtCafe(2, 8.5f));
            Player.WalkTo(AtCafe(2, 6.5f));
            Player.LookAt(AtCafe(2, 4, 1.6f));
        });
        Step("through the door", () =>
        {
            Player.WalkTo(AtCafe(2, 3.7f));
            Player.LookAt(AtCafe(1, 0, 1.6f));
        });
        Step("up the stairs", () =>
        {
            // Stops closer to the mark than the other walks do, because the climb is one straight
            // line from here.
            Player.WalkTo(AtCafe(2.6f, 3.5f), within: 0.15f);
            Player.WalkTo(AtCafe(2.6f, -3.3f));
            Player.LookAt(AtCafe(-2, 2, 4.2f));
            ExpectBetween(3, 3.4f, Player.Position.Y);
        });
        Step("a wall stops the player", () =>
        {
            Player.LookAt(AtCafe(2.6f, -9, 4.8f));
            Player.Hold(Key.W, 1);
            // Measured in the cafe's own space: the climb ended near -3.3 and the player walks
            // towards -9, so only a wall can keep it above -4.3.
            ExpectBetween(-4.3f, -3.3f, cafe.PointToLocal(Player.Position).Z);
        });
        Step("Space jumps", Jump);
        Step("F flies", Fly);
        Step("C sinks and F drops the player to the ground", Land);
        Step("Esc hands the pointer back", LendPointer);
        Step("Esc frees the pointer and then opens the settings", Escape);
    }

    /// <summary>
    /// The height comes last here because it is mostly zero, but it goes into the vector's Y.
    /// </summary>
    private Vector3 AtCafe(float across, float forward, float height = 0) =>
        cafe.PointToWorld(new Vector3(across, height, forward));

    private void LookAround()
    {
        Player.Press(Key.Tab);
        Expect(UserInput.PointerCaptured);
        float heading = Player.View.Angles.Y;
        Player.Turn(right: -40, up: 10);
        ExpectBetween(-40.5f, -39.5f, Scalar.Turn(heading, Player.View.Angles.Y));
        // Pitch runs from 0 to 360 and falls as the view rises, so 10 degrees up from level reads
        // as 350.
        ExpectBetween(349.5f, 350.5f, Player.View.Angles.X);
    }

    private void Jump()
    {
        Player.StandAt(Vector3.Zero);
        Player.Wait(0.3f);
        float ground = Player.Position.Y;
        Player.Press(Key.Space);
        Player.Wait(0.35f);
        ExpectBetween(1.1f, 1.25f, Player.Position.Y - ground);
        Snapshot("at the top of the jump");
        Player.Wait(0.6f);
        ExpectBetween(-0.05f, 0.05f, Player.Position.Y - ground);
    }

    private void Fly()
    {
        Player.Press(Key.F);
        Expect(UiSystem.ShowsText("FLY MODE ON!") && Driver.CanPress("Down") && !Driver.CanPress("Jump"));
        Player.Hold(Key.Space, 2);
        ExpectBetween(16, 17.5f, Player.Position.Y);
        Player.Hold(Key.S, 1.5f);
        Player.LookAt(new Vector3(0, 3, 16));
        // Flying backwards must not change the height. The player began at Z = 0, so 1.5 seconds
        // should bring it to about -8.75.
        ExpectBetween(16, 17.5f, Player.Position.Y);
        ExpectBetween(-9.5f, -8, Player.Position.Z);
    }

    private void Land()
    {
        Player.Hold(Key.C, 1);
        // One second of sinking takes off about half of what two seconds of rising gained, from
        // about 17 to about 8.
        ExpectBetween(7.5f, 9, Player.Position.Y);
        Player.Press(Key.F);
        Player.Until(() => Player.Position.Y < 0.3f, 2);
    }

    private void LendPointer()
    {
        Player.Press(Key.Q);
        Expect(Driver.CanPress("PropsTab") && !UserInput.PointerCaptured);
        Snapshot("a panel borrows the pointer");
        Player.Press(Key.Escape);
        // Closing the panel has to restore the capture by itself, without another Tab, and Escape
        // starts from that state.
        Expect(!Driver.CanPress("PropsTab") && UserInput.PointerCaptured);
    }

    private void Escape()
    {
        Player.Press(Key.Escape);
        Player.Wait(0.3f);
        Expect(!UserInput.PointerCaptured && Driver.CanPress("Spawn"));
        Player.Press(Key.Escape);
        Player.Find("Close");
        Vector3 before = Player.Position;
        // With the settings open the walking key must have no effect.
        Player.Hold(Key.W, 0.3f);
        ExpectBetween(0, 0.01f, before.DistanceTo(Player.Position));
    }
}
