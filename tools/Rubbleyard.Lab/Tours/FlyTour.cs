/*
 * Flies two vehicles from take-off to landing and compares heading, speed, height and drift with
 * allowed ranges. Each half boards its vehicle first, and from then on the steps read the state of
 * that vehicle and continue from where the last one left it in the air. Keys held around several
 * steps keep the engine going between them, so the hover check has to come after their release.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>The aircraft, flown with keys and mouse, and the helicopter, partly with fingers.</summary>
public sealed class FlyTour : VehicleTour
{
    private float Height => Body.Position.Y;

    protected override void Play()
    {
        FlyAircraft();
        FlyHelicopter();
    }

    private void FlyAircraft()
    {
        Board("Aircraft");
        using (Player.Hold(Key.W))
        {
            Step("it takes off", () =>
            {
                Player.Wait(0.3f);
                // The climb comes from the view alone: 25 degrees up with W held. The next step
                // takes the same 25 degrees off again to fly level.
                Player.Turn(0, up: 25, seconds: 0.5f);
                Player.Until(() => Height > 10, 2);
            });
            Step("it flies where the player looks", () =>
            {
                float before = Heading;
                Player.Turn(80, up: -25, seconds: 0.8f);
                // Both ranges are measured from the first heading. Turning the view 80 degrees
                // should bring the aircraft to about 80; another -140 makes 80 - 140 = -60, hence
                // -70 to -50.
                ExpectBetween(70, 90, Scalar.Turn(before, Heading));
                Player.Turn(-140, seconds: 0.8f);
                ExpectBetween(-70, -50, Scalar.Turn(before, Heading));
                ExpectBetween(60, 90, TurnBy(Key.D, 1));
                ExpectBetween(15, 25, LocalVelocity.Z);
            });
        }

        Step("it hangs in the air", ExpectHover);
        Step("it comes down and is left", () =>
        {
            Player.Turn(0, up: -25);
            using (Player.Hold(Key.W))
            {
                Player.Until(() => Height < 2, 3);
            }

            // Levels the view before leaving, while the aircraft is still up to 2 units high; it
            // then has 4 seconds to settle and fall asleep by itself.
            Player.Turn(0, up: 25);
            Player.Press(Key.X);
            ExpectOnFoot();
            Player.Until(() => Body.IsAsleep && Height < 0.1f, 4);
            ExpectLandedBeside();
        });
    }

    private void FlyHelicopter()
    {
        Board("Helicopter");
        Step("it takes off", () =>
        {
            Player.Hold(Key.Space, 1.5f);
            ExpectBetween(6, 14, Height);
        });
        Step("it hovers with no button held", ExpectHover);
        Step("it flies forward, turns both ways and backs up", () =>
        {
            using (Player.Hold(Key.W))
            {
                // Left turns count as negative, so the same strength of turn gives mirrored ranges
                // for A and D.
                ExpectBetween(-100, -60, TurnBy(Key.A, 1));
                ExpectBetween(60, 100, TurnBy(Key.D, 1));
                ExpectBetween(8, 14, LocalVelocity.Z);
            }

            // From here on the controls are on the screen, which the landing needs for its Sink
            // and Exit buttons. The stick is let go when this step ends.
            Player.UsesTouch = true;
            using Held stick = Player.PushStick(-Vector2.UnitY);
            Player.Wait(0.3f);
            ExpectBetween(-14, -8, LocalVelocity.Z);
        });
        Step("it lands and is left", () =>
        {
            using (Player.Hold("Sink"))
            {
                Player.Until(() => Height < 0.05f, 3);
            }

            Player.Tap("Exit");
            ExpectOnFoot();
            Player.Until(() => Body.IsAsleep, 3);
            // Asleep is not enough: it could have come to rest on its side.
            ExpectBetween(0, 3, Tilt);
            ExpectLandedBeside();
        });
    }

    private void ExpectHover()
    {
        // The first second lets the remaining speed die down; only the drift over the two seconds
        // after it is measured, at most 0.05 units.
        Player.Wait(1);
        Vector3 before = Body.Position;
        Player.Wait(2);
        ExpectBetween(0, 0.05f, Body.Position.DistanceTo(before));
    }
}
