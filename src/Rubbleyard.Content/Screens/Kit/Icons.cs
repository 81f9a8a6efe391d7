/*
 * Draws the icon set as vector layers and adds ink rims on request. Each icon is a chain run once
 * by a static initialiser: a Solid or Lines called without a drawing opens one of 64 by 64, and
 * the extension forms, Erase and EraseStroke then work on it. Order matters, since an erasure cuts
 * what is already drawn and leaves later layers whole. Y grows downwards in the paths, unlike in
 * widget placement, so the tip of Up is at 22 and its ends at 42. Circle, Box and Oval give path
 * text, so they can be joined to literals.
 */
using System.Collections.Concurrent;
using Rubbleyard.Engine.Ui;
using static Rubbleyard.Engine.Ui.Paths;

namespace Rubbleyard.Content.Screens.Kit;

/// <summary>White pictograms for actions and settings, drawn on a 64-unit square.</summary>
public static class Icons
{
    /// <summary>
    /// Keeps the rimmed form of each sprite that Rimmed was asked for, keyed by the plain sprite,
    /// so that repeated buttons share one. Entries are never removed. Threads racing for a new key
    /// may each run the factory, but all get the one stored result.
    /// </summary>
    private static readonly ConcurrentDictionary<Sprite, Sprite> WithRims = [];

    public static Sprite Close { get; } = Lines("M17 17L47 47M47 17L17 47", 10);

    public static Sprite Check { get; } = Lines("M12 34L26 48L52 18", 10);

    public static Sprite Plus { get; } = Lines("M32 12V52M12 32H52", 11);

    public static Sprite Minus { get; } = Lines("M12 32H52", 11);

    public static Sprite Play { get; } = Solid("M20 13L52 32L20 51Z", 4);

    public static Sprite Up { get; } = Lines("M13 42L32 22L51 42", 10);

    public static Sprite Down { get; } = Lines("M13 23L32 43L51 23", 10);

    public static Sprite Left { get; } = Lines("M41 13L21 32L41 51", 10);

    public static Sprite Right { get; } = Lines("M23 13L43 32L23 51", 10);

    /// <summary>
    /// The door's box runs to y 62, past the wall's foot at 54, so its lower rounded corners fall
    /// outside and the opening ends square.
    /// </summary>
    public static Sprite Home { get; } = Solid("M32 9L57 32H50V54H14V32H7Z").Erase(Box(26, 38, 12, 24, 4));

    /// <summary>
    /// Three bars 60 degrees apart make six teeth that end 24 units from the centre, and the disc
    /// of radius 19 covers all but their last 5. The hole comes last because it has to cut both
    /// bars and disc.
    /// </summary>
    public static Sprite Settings { get; } = Lines("M32 8V56M11 20L53 44M11 44L53 20", 13)
        .Solid(Circle(32, 32, 19)).Erase(Circle(32, 32, 9));

    public static Sprite Reload { get; } = Lines("M50 41A20 20 0 1 1 46 18", 8).Solid("M55 9V28H36Z");

    public static Sprite Undo { get; } = Lines("M20 22H39A14 14 0 0 1 39 50H24", 8).Solid("M8 22L23 9V35Z");

    public static Sprite Exit { get; } = Lines("M30 10H12V54H30M27 32H46", 7).Solid("M58 32L44 20V44Z");

    public static Sprite Trash { get; } = Solid("M16 25H48L45 55H19Z").Lines("M11 15H53M26 9H38", 6)
        .EraseStroke("M26 31V49M38 31V49", 4);

    public static Sprite Lock { get; } = Lines("M21 30V20A11 11 0 0 1 43 20V30", 7).Solid(Box(13, 29, 38, 27, 5))
        .Erase(Circle(32, 39, 4.5f)).EraseStroke("M32 40V48", 4);

    /// <summary>Marks what a rewarded ad unlocks.</summary>
    public static Sprite Video { get; } = Solid(Box(7, 14, 50, 36, 8)).Erase("M25 22L43 32L25 42Z");

    /// <summary>
    /// The bow is drawn after the ribbon is cut; the other way round, the cut would bite into its
    /// knot at (32, 19).
    /// </summary>
    public static Sprite Gift { get; } = Solid(Box(9, 23, 46, 8) + Box(14, 39, 36, 17)).EraseStroke("M32 20V60", 6)
        .Lines("M32 19C26 3 11 9 20 18M32 19C38 3 53 9 44 18", 5);

    public static Sprite Shop { get; } = Solid("M14 24H50L53 55H11Z").Lines("M23 24V17A9 9 0 0 1 41 17V24", 5)
        .EraseStroke("M23 36Q32 49 41 36", 4.5f);

    public static Sprite Gamepad { get; } = Solid("M20 17H44Q56 17 59 42Q59 54 48 47L42 41H22L16 47Q5 54 5 42Q8 17 20 17Z")
        .EraseStroke("M20 24V36M14 30H26", 4).Erase(Circle(41, 33, 3.2f) + Circle(48, 27, 3.2f));

    /// <summary>
    /// The cuts start outside the hexagon and pass through its corners at (10, 19), (54, 19) and
    /// (32, 57), so the grooves are open at the rim and one shape reads as three faces.
    /// </summary>
    public static Sprite Cube { get; } = Solid("M32 7L54 19V45L32 57L10 45V19Z").EraseStroke("M6 17L32 31L58 17M32 31V62", 3.5f);

    public static Sprite Build { get; } = Solid(Box(8, 36, 19, 18) + Box(37, 36, 19, 18) + Box(22.5f, 10, 19, 17));

    public static Sprite Battle { get; } = Lines("M11 53L20 44M53 53L44 44M13 37L27 51M51 37L37 51", 6)
        .Solid("M55 9L53 18L25 43L21 39L46 11Z").Solid("M9 9L18 11L43 39L39 43L11 18Z");

    public static Sprite Fly { get; } = Solid("M58 10C40 14 16 14 9 36C6 46 12 53 22 52C42 52 56 34 58 10Z")
        .EraseStroke("M60 24Q44 31 32 30M52 41Q38 43 26 40", 3.5f);

    public static Sprite Walk { get; } = Solid(Circle(35, 10, 5))
        .Lines("M33 23L29 38L39 46V57M29 38L25 48L17 56M18 34L22 26L33 22L39 31L47 34", 6.5f);

    public static Sprite Jump { get; } = Solid("M32 8L51 28H39V42H25V28H13Z").Lines("M15 54H49", 7);

    /// <summary>
    /// Jump's arrow turned upside down, each y becoming 51 minus y, while the ground bar stays
    /// below.
    /// </summary>
    public static Sprite Crouch { get; } = Solid("M32 43L51 23H39V9H25V23H13Z").Lines("M15 55H49", 7);

    public static Sprite Attack { get; } = Solid(Paths.Star(32, 32, 28, 15, 8)).Erase(Paths.Star(32, 32, 12, 7, 8));

    public static Sprite Skill { get; } = Solid("M38 6L14 36H29L25 58L50 26H34Z");

    public static Sprite Scope { get; } = Lines(Circle(32, 32, 19) + "M32 5V21M32 43V59M5 32H21M43 32H59", 5.5f)
        .Solid(Circle(32, 32, 2));

    public static Sprite Throw { get; } = Lines("M8 54Q12 26 32 21M22 55Q26 40 38 35", 6).Solid(Circle(48, 19, 9));

    public static Sprite Ammo { get; } = Solid("M10 55V26Q10 16 15 10Q20 16 20 26V55ZM27 55V26Q27 16 32 10Q37 16 37 26V55Z", 1)
        .Solid("M44 55V26Q44 16 49 10Q54 16 54 26V55Z", 1).EraseStroke("M4 28H60M4 49H60", 2.5f);

    public static Sprite Handbrake { get; } = Lines(Circle(32, 32, 18) + "M9 17Q1 32 9 47M55 17Q63 32 55 47", 5)
        .Lines("M27 41V23H34A5.5 5.5 0 0 1 34 34H27", 4.5f);

    public static Sprite Wheel { get; } = Lines(Circle(32, 32, 23) + "M10 29H54M32 32V54", 7).Solid(Circle(32, 32, 6));

    /// <summary>A pointing hand; its fingertip is near the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } = Lines("M26 8V38M36 27V38M45 30V40M53 34V42M11 36L24 51", 9)
        .Solid("M23 36H55V46Q54 58 44 58H32Q26 57 23 50Z");

    public static Sprite Heart { get; } = Solid("M32 54C-8 28 16 -2 32 20C48 -2 72 28 32 54Z");

    /// <summary>
    /// The tooth gaps run to y 60, past the jaw's edge at 56, so they open at the bottom.
    /// </summary>
    public static Sprite Skull { get; } = Solid(Oval(32, 28, 22, 20) + Box(21, 40, 22, 16, 3))
        .Erase(Circle(22, 30, 6.5f) + Circle(42, 30, 6.5f) + "M32 36L36 44H28Z").EraseStroke("M28 51V60M36 51V60", 3);

    public static Sprite Fire { get; } = Solid("M30 6C46 16 52 28 51 38A19 19 0 0 1 13 38Q13 29 19 22Q21 29 25 30Q32 20 30 6Z")
        .Erase("M32 35Q41 43 39 48A7.3 7.3 0 0 1 25 48Q24 42 32 35Z");

    public static Sprite Star { get; } = Solid(Paths.Star(32, 34, 26, 12.5f, 5), 3);

    public static Sprite Info { get; } = Solid(Circle(32, 32, 25)).EraseStroke("M32 30V46", 7).Erase(Circle(32, 18, 4.5f));

    public static Sprite Download { get; } = Lines("M32 8V30M10 42V54H54V42", 7).Solid("M32 42L19 27H45Z");

    public static Sprite Sound { get; } = Solid("M8 25H18L31 13V51L18 39H8Z").Lines("M41 24Q47 32 41 40M49 16Q62 32 49 48", 5.5f);

    public static Sprite Music { get; } = Lines("M24 47V15L52 9V42M24 21L52 15", 6).Solid(Circle(17, 48, 8) + Circle(45, 43, 8));

    public static Sprite Drop { get; } = Solid("M32 7Q49 28 49 39A17 17 0 0 1 15 39Q15 28 32 7Z")
        .EraseStroke("M22 40Q23 48 30 49", 3.5f);

    /// <summary>
    /// The rays all run from about 21 to 27 units from the centre. On a diagonal, 13 is 19 short of
    /// 32 both ways, and 19 times 1.41 gives 26.9.
    /// </summary>
    public static Sprite Sun { get; } = Solid(Circle(32, 32, 11))
        .Lines("M32 5V11M32 53V59M5 32H11M53 32H59M13 13L17 17M47 47L51 51M13 51L17 47M47 17L51 13", 6);

    public static Sprite SwapAcross { get; } = Lines("M16 32H48", 7).Solid("M5 32L19 19V45ZM59 32L45 45V19Z");

    public static Sprite SwapUpDown { get; } = Lines("M32 16V48", 7).Solid("M32 5L45 19H19ZM32 59L19 45H45Z");

    public static Sprite Mouse { get; } = Solid(Box(16, 8, 32, 48, 16)).EraseStroke("M32 4V28M12 28H52", 3.5f);

    public static Sprite Globe { get; } = Lines(Circle(32, 32, 24) + Oval(32, 32, 10, 24) + "M9 32H55", 5);

    public static Sprite Monitor { get; } = Lines(Box(8, 11, 48, 32, 4) + "M32 44V54M20 55H44", 6);

    /// <summary>An icon with an ink rim, to stand beside a caption or over the game.</summary>
    public static Sprite Rimmed(Sprite icon) =>
        WithRims.GetOrAdd(icon, plain => (plain as Drawing)?.Outlined(Theme.Ink, 5.5f) ?? plain);

    /// <summary>Starts an icon with a filled shape whose corners are rounded off.</summary>
    public static Drawing Solid(string path, float soften = 2) => new Drawing(64, 64).Solid(path, soften);

    /// <summary>Starts an icon with brush strokes.</summary>
    public static Drawing Lines(string path, float width) => new Drawing(64, 64).Lines(path, width);

    /// <summary>
    /// Both Solid forms end here, so the white is set in one place. The default softening of 2
    /// stands in each signature and has to be changed in both.
    /// </summary>
    public static Drawing Solid(this Drawing icon, string path, float soften = 2) => icon.Fill(path, Color.White, soften);

    /// <summary>
    /// The width is in the drawing's own units: a stroke of 10 reaches 5 to each side of its path.
    /// </summary>
    public static Drawing Lines(this Drawing icon, string path, float width) => icon.Stroke(path, Color.White, width);
}
