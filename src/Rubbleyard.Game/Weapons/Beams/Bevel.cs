/*
 * Samples a curve into a line's points: DrawBevel clears the line and refills it from
 * CalculateBezierPoint, with t running from 0 to 1.
 */
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>Bends a line into a quadratic Bézier curve.</summary>
public static class Bevel
{
    public static void DrawBevel(
        LineView line, Transform? pointStart, Transform? pointEnd, Transform? pointControl, int segmentCount)
    {
        // With an end or the control gone, the line keeps the points it had.
        if (pointStart.IsGone() || pointEnd.IsGone() || pointControl.IsGone())
        {
            return;
        }

        line.Points.Clear();
        // Both ends are included, so 50 segments give 51 points.
        for (var i = 0; i <= segmentCount; i++)
        {
            line.Points.Add(
                CalculateBezierPoint((float)i / segmentCount, pointStart.Position, pointControl.Position, pointEnd.Position));
        }
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;
}
