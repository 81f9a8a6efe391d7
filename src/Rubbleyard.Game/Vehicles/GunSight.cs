/*
 * Predicts a shell's fall and moves the crosshair onto it once a frame. Track asks Landing for the
 * point where the arc first meets aimMask, then projects that point to the screen. With no active
 * gun or no main camera the crosshair is left as it was.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Vehicles;

/// <summary>Keeps a crosshair on the spot where a shell would land, which is not the middle of a chase camera's view.</summary>
public sealed class GunSight : Component
{
    private const float LegSeconds = 0.1f;
    private const int Legs = 15;

    public LayerSet aimMask;

    public ShellGun? Gun { get; set; }

    protected override void OnStart() => Run(Track());

    private IEnumerator<Wait> Track()
    {
        var crosshair = Object.Require<Widget>();
        while (true)
        {
            // Only then has the camera moved.
            yield return Wait.EndOfFrame;
            if (Gun is { m_shotPoint.Object.IsActive: true } gun && Camera.Main is { } camera)
            {
                Vector3 onScreen = camera.ToScreen(Landing(gun.m_shotPoint.Position, gun.m_shotPoint.Forward * gun.shootForce));
                crosshair.Opacity = onScreen.Z > 0 ? 1 : 0;
                crosshair.CentreOn(onScreen.AsVector2());
            }

            yield return Wait.Frame;
        }
    }

    private Vector3 Landing(Vector3 position, Vector3 velocity)
    {
        for (int leg = 0; leg < Legs; leg++)
        {
            // Half the leg's gravity makes the arc exact: with a pull of 10, two legs drop 0.05
            // and 0.15, in all ½ × 10 × 0.2² = 0.2.
            Vector3 next = position + (velocity + Simulation.Gravity * LegSeconds / 2) * LegSeconds;
            if (Probe.Line(position, next, out Hit hit, aimMask))
            {
                return hit.Point;
            }

            (position, velocity) = (next, velocity + Simulation.Gravity * LegSeconds);
        }

        // Nothing was met within 15 × 0.1 = 1.5 s of flight, so the arc's end serves.
        return position;
    }
}
