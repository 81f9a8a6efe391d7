using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>Draws the arc of a throw, until it is back at the height where it began.</summary>
public sealed class DrawTrajectory : Component
{
    public LineView lineRenderer = null!;
    public int lineSegmentCount = 20;

    /// <summary>Shows where <paramref name="force"/>, applied for one physics step, would send the body.</summary>
    public void UpdateTrajectory(Vector3 force, Body body, Vector3 start)
    {
        var velocity = force / body.Mass * Clock.StepLength;

        // A downward throw never regains its height, so it is shown for as long as its upward twin.
        var flightTime = MathF.Abs(2 * velocity.Y / Simulation.Gravity.Y);
        lineRenderer.Enabled = true;
        lineRenderer.Points.Clear();
        for (var i = 0; i < lineSegmentCount; i++)
        {
            var time = i * flightTime / lineSegmentCount;
            lineRenderer.Points.Add(start + velocity * time + Simulation.Gravity * (time * time / 2));
        }

        // The arc lies in the world, though the weapon that it belongs to is drawn in front of it.
        lineRenderer.Object.Layer = Layers.Default;
    }

    public void HideTrajectory() => lineRenderer.Enabled = false;
}
