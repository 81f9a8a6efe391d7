/*
 * Builds each picture once, in a static initialiser, as a chain of layers on the 64 by 64 drawing
 * that Icons.Solid or Icons.Lines starts. Later calls work on what is already there, so Erase and
 * EraseStroke cut the layers before them and leave those after them whole. Keep that order when
 * changing a chain.
 */
using Rubbleyard.Engine.Ui;
using static Rubbleyard.Engine.Ui.Paths;

namespace Rubbleyard.Content.Screens.Kit;

/// <summary>White pictograms for the kinds of things in the catalogue.</summary>
public static class CategoryIcons
{
    public static Sprite Person { get; } = Icons.Solid(Circle(32, 18, 10) + "M12 55Q12 36 32 36Q52 36 52 55Z");

    public static Sprite Hammer { get; } = Icons.Lines("M11 54L36 29", 8).Solid("M35 7L58 30L46 42L23 19Z");

    public static Sprite Gun { get; } = Icons.Solid("M8 17H58V28H27L23 51H10L15 28H8Z")
        .Lines("M26 38H32Q37 38 37 30M54 13V16", 4);

    public static Sprite Bomb { get; } = Icons.Solid(Circle(27, 39, 18)).Lines("M37 26L41 21", 12).Lines("M42 20L49 13", 4)
        .Solid(Star(53, 10, 7, 3, 6), 1).EraseStroke("M15 39Q15 29 24 27", 3.5f);

    public static Sprite Paw { get; } = Icons.Solid("M32 32Q40 32 47 46Q49 57 38 54Q32 52 26 54Q15 57 17 46Q24 32 32 32Z")
        .Solid(Oval(11, 30, 4, 6) + Oval(24, 16, 4.5f, 7) + Oval(40, 16, 4.5f, 7) + Oval(53, 30, 4, 6));

    /// <summary>
    /// The erased circles of radius 10 clear the wheel arches, then circles of radius 5 put the
    /// wheels back with a gap around them. Filled before the erasing, the wheels would vanish.
    /// </summary>
    public static Sprite Car { get; } = Icons.Solid("M5 44V33L13 30L20 16H41L49 29L59 33V44Z")
        .Erase("M19 29L23 20H29V29ZM33 20H39L44 29H33Z" + Circle(18, 45, 10) + Circle(46, 45, 10))
        .Solid(Circle(18, 45, 5) + Circle(46, 45, 5));

    public static Sprite Crate { get; } = Icons.Lines(Box(11, 11, 42, 42, 2), 8).Lines("M13 13L51 51M51 13L13 51", 6);

    public static Sprite Monster { get; } = Icons.Solid(Box(11, 18, 42, 38, 14) + "M13 28L8 7L25 19ZM39 19L56 7L51 28Z")
        .Erase("M17 26L29 32Q20 40 17 26ZM47 26L35 32Q44 40 47 26Z")
        .Erase("M19 42L24 46L28 42L32 46L36 42L40 46L45 42Q43 52 32 52Q21 52 19 42Z");

    /// <summary>
    /// The dome's arc is half a circle: its ends, at 12 and 42, lie 30 apart, twice the radius of
    /// 15.
    /// </summary>
    public static Sprite Turret { get; } = Icons.Solid("M12 37A15 15 0 0 1 42 37ZM9 55L15 45H39L45 55Z")
        .Lines("M32 28L55 15", 8).Erase(Circle(26, 31, 3.5f));

    public static Sprite Titan { get; } = Icons.Solid(Box(14, 18, 36, 36, 6)).Lines("M32 18V8M7 30V42M57 30V42", 5)
        .Solid(Circle(32, 7, 2.5f)).Erase(Box(19, 26, 26, 9, 4.5f)).EraseStroke("M24 44V49M32 44V49M40 44V49", 3.5f);
}
