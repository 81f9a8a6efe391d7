/*
 * Draws the title out of square blocks and sets it up as gently bobbing pictures. Each letter is
 * looked up in a small bitmap font, turned into a list of cells and extruded into a sprite, once,
 * when the class is first used. AddLogo then places the finished sprites with their own tilt and
 * lag and adds four loose chips at the right. The word, the alphabet, the glyph rows and the tilts
 * depend on each other and have to be changed together.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus;

namespace Rubbleyard.Content.Screens.Art;

/// <summary>The game's name in blocky letters, the last of which has just been knocked over.</summary>
public static class Logo
{
    private const string Word = "RUBBLEYARD";
    /// <summary>
    /// The order of the glyphs in each row below. Every letter of Word must occur here, or the
    /// lookup yields a negative index and the class fails to initialise.
    /// </summary>
    private const string Alphabet = "RUBLEYAD";
    private const int Columns = 6;
    private const float Cell = 10;
    private const float Margin = 6;
    private const float Pitch = 71;

    /// <summary>
    /// Each string is one pixel row through all eight letters, six columns apiece with a space
    /// between.
    /// </summary>
    private static readonly string[] Glyphs =
    [
        "#####. ##..## #####. ##.... ###### ##..## .####. ####..",
        "###### ##..## ###### ##.... ###### ##..## ###### #####.",
        "##..## ##..## ##..## ##.... ##.... ##..## ##..## ##.###",
        "##..## ##..## #####. ##.... #####. ###### ##..## ##..##",
        "#####. ##..## #####. ##.... #####. .####. ###### ##..##",
        "#####. ##..## ##..## ##.... ##.... ..##.. ###### ##.###",
        "##..## ###### ###### ###### ###### ..##.. ##..## #####.",
        "##..## .####. #####. ###### ###### ..##.. ##..## ####..",
    ];

    /// <summary>
    /// One angle to a letter, in the order of Word, so it needs at least ten entries.
    /// </summary>
    private static readonly float[] Tilts = [5, -3, 2, -4, 3, -2, 4, -3, 2, -17];
    /// <summary>
    /// Must stay above Letters and Chip: static fields are set in order, and Blocks reads this
    /// while it builds them.
    /// </summary>
    private static readonly Vector2 Depth = new(5, 9);

    /// <summary>
    /// The first six letters, RUBBLE, are orange and the other four yellow.
    /// </summary>
    private static readonly Sprite[] Letters =
        [.. Word.Select((letter, index) =>
            Blocks(CellsOf(letter), index < 6 ? Theme.Orange : Theme.Yellow, Columns, Glyphs.Length))];

    private static readonly Sprite Chip = Blocks([Vector2.Zero], Theme.Yellow, 1, 1);

    /// <summary>At scale 1 it is about 780 by 120 units.</summary>
    public static Widget AddLogo(this Component parent, Anchor anchor, float y, float scale)
    {
        var logo = parent.AddGroup("Logo").At(anchor, 0, y, 780 * scale, 120 * scale);
        for (var index = 0; index < Word.Length; index++)
        {
            var knocked = index == Word.Length - 1 ? new Vector2(12, -4) : Vector2.Zero;
            // The middle of ten letters would be 4.5. Using 4.7 moves the word about 14 units
            // left, towards an even balance with the chips, whose centres reach 388 on the right.
            Add(Letters[index], new Vector2((index - 4.7f) * Pitch, 0) + knocked, 1, Tilts[index], index * 0.08f);
        }

        Add(Chip, new Vector2(352, 62), 0.9f, 20, 0.1f);
        Add(Chip, new Vector2(384, 36), 1.2f, -30, 0.4f);
        Add(Chip, new Vector2(388, 74), 0.7f, 50, 0.7f);
        Add(Chip, new Vector2(376, -38), 0.8f, 10, 0.9f);
        return logo;

        // Place, size and bobbing are all multiplied by the scale, so the logo keeps its
        // proportions. The tilt and the lag do not depend on it.
        void Add(Sprite sprite, Vector2 place, float size, float tilt, float lag) => logo.AddPicture("Block", sprite)
            .At(Anchor.Centre, place.X * scale, place.Y * scale, sprite.Size.X * size * scale, sprite.Size.Y * size * scale)
            .Tilted(tilt)
            .With(new Bobbing { Reach = new Vector2(0, 4 * scale), Period = 2.4f, Lag = lag });
    }

    /// <summary>
    /// Lists the filled cells row by row. A glyph starts at its alphabet index times 7: B is at 2,
    /// so its columns are characters 14 to 19 of each row.
    /// </summary>
    private static List<Vector2> CellsOf(char letter) =>
    [
        .. from row in Enumerable.Range(0, Glyphs.Length)
           from column in Enumerable.Range(0, Columns)
           where Glyphs[row][Alphabet.IndexOf(letter) * (Columns + 1) + column] == '#'
           select new Vector2(column, row),
    ];

    private static Drawing Blocks(List<Vector2> cells, Color color, int columns, int rows)
    {
        // A letter comes to 6 * 10 + 5 + 12 = 77 by 8 * 10 + 9 + 12 = 101. The margin of 6 leaves
        // room for the outline, half of whose width of 9 falls outside the shape.
        var size = new Vector2(columns, rows) * Cell + Depth + new Vector2(Margin * 2);
        // Ten copies, shifted from nothing to the full depth in ninths, lie about one unit apart
        // and merge into solid sides.
        var sides = string.Concat(Enumerable.Range(0, 10).Select(step => Squares(cells, Depth * step / 9)));
        return new Drawing(size.X, size.Y)
            .Stroke(sides, Theme.Ink, 9)
            .Fill(sides, Color.Mix(color, Color.Hex(0x9C2F35), 0.55f))
            .Fade(Squares(cells, Vector2.Zero), color.Lighter(0.4f), color)
            .Fill(Squares(cells.Where(cell => (cell.X + cell.Y) % 2 == 0), Vector2.Zero), Color.White.WithAlpha(0.14f));
    }

    private static string Squares(IEnumerable<Vector2> cells, Vector2 shift) => string.Concat(
        cells.Select(cell => Paths.Box(Margin + cell.X * Cell + shift.X, Margin + cell.Y * Cell + shift.Y, Cell, Cell)));
}
