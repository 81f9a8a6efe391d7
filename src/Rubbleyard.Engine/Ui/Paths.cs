/*
 * Builds path strings in coordinates where y grows downwards, formatted invariantly because a
 * decimal comma from the player's culture would corrupt them.
 */
using static System.FormattableString;

namespace Rubbleyard.Engine.Ui;

/// <summary>Path data for common outlines. Paths are text, so adding two joins them.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half ellipses, out from the leftmost point and back to it.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 1 {across * 2} 0a{across} {down} 0 1 1 {-across * 2} 0Z");

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        // A quarter turn that still lacks its end point. The radius should not exceed half the
        // shorter side, or the straight runs turn negative.
        var corner = Invariant($"a{radius} {radius} 0 0 1");
        var (across, down) = (width - radius * 2, height - radius * 2);
        return Invariant($"M{x + radius} {y}h{across}{corner} {radius} {radius}v{down}{corner} {-radius} {radius}")
            + Invariant($"h{-across}{corner} {-radius} {-radius}v{-down}{corner} {radius} {-radius}Z");
    }

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        "M" + string.Join('L', corners.Select(corner => Invariant($"{corner.X:0.###} {corner.Y:0.###}"))) + "Z";

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points) =>
        Polygon(Enumerable.Range(0, points * 2).Select(corner =>
        {
            // Five points make ten corners, 36 degrees apart, with even ones on the outer radius.
            // Corner 0 gives (0, -1), which is up.
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (corner % 2 == 0 ? outer : inner);
        }));
}
