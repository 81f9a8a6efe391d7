/*
 * Draws each crosshair as a path in a square of 64 units whose middle is (32, 32). In the strings
 * M moves without drawing, L, H and V draw lines and A an arc, so separate marks can simply be
 * joined end to end. Mark strokes the path twice, 5 wide in dark and then 2.4 in white, which
 * leaves a rim of 1.3 on each side.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Ui;
using static Rubbleyard.Engine.Ui.Paths;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>White marks with a dark rim, so that they show against sky and shadow alike.</summary>
public static class Crosshairs
{
    /// <summary>
    /// Must stay above the sprites: static initialisers run in textual order, and most of them join
    /// this dot to their path.
    /// </summary>
    private static readonly string Centre = Circle(32, 32, 0.8f);

    public static Sprite Dot { get; } = Mark(Circle(32, 32, 3));

    public static Sprite Ticks { get; } = Mark(Centre + "M18 32H24 M40 32H46 M32 40V46");

    public static Sprite Cross { get; } = Mark(Centre + "M14 32H24 M40 32H50 M32 14V24 M32 40V50");

    public static Sprite Saltire { get; } = Mark(Centre + "M17 17L24 24 M47 17L40 24 M17 47L24 40 M47 47L40 40");

    public static Sprite Wheel { get; } = Mark(Centre + Circle(32, 32, 16) + "M10 32H20 M44 32H54 M32 10V20 M32 44V54");

    public static Sprite Chevron { get; } = Mark("M25 40L32 32L39 40 M10 32H18 M46 32H54");

    /// <summary>
    /// Two arcs of radius 23, bulging outwards. The sweep flag is 0 on the left and 1 on the right,
    /// which mirrors them about the middle.
    /// </summary>
    public static Sprite Spread { get; } = Mark(Centre + "M17 15A23 23 0 0 0 17 49 M47 15A23 23 0 0 1 47 49");

    public static Sprite Hexagon { get; } = Mark(Centre + "M24 18L16 32L24 46 M40 18L48 32L40 46");

    public static Sprite Brackets { get; } = Mark(Centre + "M14 23V14H23 M41 14H50V23 M50 41V50H41 M23 50H14V41");

    public static Sprite Orb { get; } = Mark(Circle(32, 32, 5) + Circle(32, 32, 20));

    public static Sprite Sparkle { get; } = Mark(Star(32, 32, 15, 5, 4));

    public static Sprite Lob { get; } = Mark(Centre + "M22 40H42 M25 47H39 M28 54H36");

    /// <summary>A crosshair from a path in a square of 64 units.</summary>
    public static Sprite Mark(string path) =>
        new Drawing(64, 64).Stroke(path, Theme.Ink.WithAlpha(0.7f), 5).Stroke(path, Color.White, 2.4f);
}
