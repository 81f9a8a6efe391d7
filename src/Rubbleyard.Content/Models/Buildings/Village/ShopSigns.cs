/*
 * Holds signs as rows of text in which '#' is a lit cell, the letter that Townhouse paints white.
 * Its board is 18 by 7 cells, so 16 by 5 leaves a border of one cell.
 */
namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>The lettering of the shops, 16 by 5 cells at most.</summary>
internal static class ShopSigns
{
    public const string Cafe = """
        .##..#..###.###
        #...#.#.#...#..
        #...###.##..##.
        #...#.#.#...#..
        .##.#.#.#...###
        """;

    public const string Inn = """
        .###.#..#.#..#
        ..#..##.#.##.#
        ..#..#.##.#.##
        ..#..#..#.#..#
        .###.#..#.#..#
        """;

    public const string Toys = """
        ###..#..#.#..##
        .#..#.#.#.#.#..
        .#..#.#..#...#.
        .#..#.#..#....#
        .#...#...#..##.
        """;
}
