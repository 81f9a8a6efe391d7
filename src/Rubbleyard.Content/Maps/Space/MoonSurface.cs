/*
 * Draws the ground of the moon map: a ragged slab 124 on a side, with craters first, then the race
 * track and landing strip, then the decks. Later paint covers earlier paint, so that order decides
 * what shows where areas meet. Coordinates are those of the map, and SpacePlan sets its buildings,
 * rocket, start gate and vehicles on the areas painted here.
 */
using Rubbleyard.Content.Maps.Ground;
using Rubbleyard.Content.Models.Scenery;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Maps.Ground.Area;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Maps.Space;

/// <summary>The slab of moon that the colony stands on: its craters, its decks, the track and the landing strip.</summary>
internal static class MoonSurface
{
    private const int Dust = 0xA9A4C4;
    private const int DarkDust = 0x9B96BA;
    private const int Rim = 0xC4C0DA;
    private const int Tarmac = 0x484C68;

    private static readonly Geology Regolith = new(
        Pattern.Patches(Dust, DarkDust, 22), 0x8781A8, 0x746F98, [0x746F98, 0x625C8A, 0x7A5C9E, 0x524C78, 0x454068]);

    private static readonly Paint Plates = Pattern.Checks(4, 0x8F9DBA, 0x8290AE);

    /// <summary>
    /// The five largest craters hold crystals that SpacePlan.Wilds sinks to about the depth of
    /// their floors, so a crater that moves or changes size needs its crystals adjusted.
    /// </summary>
    private static readonly (float X, float Z, float Radius)[] Craters =
    [
        (29, -25, 7.5f), (-28, 25, 7), (-49, 47, 7), (50, 47, 6), (52, -45, 5.5f), (-12, -31, 3.4f),
        (35, -6, 3), (-55, -22, 3.4f), (56, 8, 3), (18, 53, 3.6f),
    ];

    /// <summary>
    /// The lights lie in areas broader than what they line, such as 20 against the strip's 9.6. The
    /// western walkway has them on one side only, as the hangar deck fills the other from z = -19
    /// to -3.8.
    /// </summary>
    public static Terrain Ground { get; } = Terrain.Island("Moon", LayOut, plants => plants.Strew(
        Rectangle(0, 0, 124, 124), 800, [Dust, DarkDust, Rim],
        Flora.Pebbles(0x7D789E), Flora.Pebbles(Rim), Flora.Shard(Screen), Flora.Pebbles(0x8781A8), Flora.Shard(0xFF58D0))
        .Rows(Rectangle(0, -53.6f, 72, 20), 4, 10, Flora.MarkerLight(Lamp))
        .Rows(Rectangle(0, -25, 15, 24), 7.5f, 3, Flora.MarkerLight(Screen))
        .Rows(Rectangle(27, 0, 27, 15), 3, 7.5f, Flora.MarkerLight(Screen))
        .Rows(Rectangle(-27, 3.8f, 27, 1), 3, 1, Flora.MarkerLight(Screen)));

    private static Landscape LayOut()
    {
        var land = new Landscape(Rectangle(0, 0, 124, 124, 26).Ragged(1.6f), Regolith);
        Array.ForEach(Craters, crater => land.Crater(crater.X, crater.Z, crater.Radius));
        return land.Track().Decks();
    }

    /// <summary>
    /// The result of the chain is dropped, so a crater depends on Shape and Lay changing the
    /// landscape they are called on. Paint goes from the largest disc to the smallest, each
    /// covering the middle of the last.
    /// </summary>
    private static void Crater(this Landscape land, float x, float z, float radius)
    {
        float bank = radius / 4;
        float lip = bank / 3;
        // Going inwards, the ground climbs to the lip, falls and levels out. For a radius of 7.5
        // the bank is 1.875 and the lip 0.625: the height peaks at 0.625 at depth 1.875, is back
        // at zero at 3.5 and stops at -0.9375 from about 5.94 in. Both slopes give the same height
        // at the bank, so there is no step.
        land.Shape(Disc(x, z, radius), depth => MathF.Max(-1.5f * lip, MathF.Min(depth / 3, lip - (depth - bank) / 2.6f)))
            .Lay(Disc(x, z, radius), Rim)
            .Lay(Disc(x, z, radius * 0.66f), 0x8781A8)
            .Lay(Disc(x, z, radius * 0.44f), 0x6F6995);
    }

    private static Landscape Track(this Landscape land)
    {
        var loop = Rectangle(0, 0, 90.4f, 84, 22);
        // The tarmac is laid over the red and white band and is 1.6 narrower, which leaves the
        // kerbs. The chequered line lies on the loop's east side at 45.2 (90.4 / 2), under the
        // start gate from SpacePlan.
        return land.Lay(loop.Outline(8.8f), White)
            .Lay(loop.Outline(8.8f).Dashed(60), Red)
            .Lay(loop.Outline(7.2f), Tarmac)
            .Lay(loop.Outline(0.4f).Dashed(40), Screen)
            .Lay(Rectangle(45.2f, -12, 7.2f, 2.4f), Pattern.Checks(2, White, Black))
            .Lay(Rectangle(0, -53.6f, 72.8f, 9.6f), Yellow)
            .Lay(Rectangle(0, -53.6f, 72, 8.8f), Tarmac)
            .Lay(Rectangle(0, -53.6f, 64, 0.8f), Pattern.Stripes(Axis.X, 7, White, Tarmac));
    }

    private static Landscape Decks(this Landscape land)
    {
        Area[] decks =
        [
            Disc(0, 0, 13), Rectangle(0, -4, 6.4f, 67.2f), Rectangle(0, 0, 81.6f, 6.4f), Rectangle(2, 27, 22, 16, 2),
            Rectangle(-24.6f, -11.4f, 25.2f, 15.2f, 1), Rectangle(17, 11, 11.2f, 10.4f, 1),
            Disc(-12, 13, 5.2f), Disc(-9.4f, -23, 5.2f),
            Disc(14, -14.4f, 6.4f), Disc(29.6f, 14, 4.6f), Rectangle(-23, 9.4f, 6.4f, 12), Rectangle(26, -9.4f, 6.4f, 12),
            Rectangle(29.6f, 7, 2.4f, 8), Rectangle(6, -14.4f, 8, 2.4f),
        ];
        // All silver rims go down before any plates. In a single pass, the rim of a later deck
        // would cut across an earlier one where they overlap.
        Array.ForEach(decks, deck => land.Lay(deck.Grown(0.4f), Silver));
        Array.ForEach(decks, deck => land.Lay(deck, Plates));
        // The second navy disc bites into the yellow one and leaves a crescent. It reaches about
        // 3.2 from the centre (1.2 + 2), so it stays inside the navy disc of 3.6.
        return land.Lay(Disc(0, 0, 10).Outline(0.8f).Dashed(8), Orange)
            .Lay(Disc(0, 0, 4.4f), White)
            .Lay(Disc(0, 0, 3.6f), Navy)
            .Lay(Disc(0, 0, 2.4f), Yellow)
            .Lay(Disc(1.1f, 0.5f, 2), Navy)
            .Terrace(Rectangle(0, 27, 13.6f, 13.6f, 2), 0.4f)
            .Lay(Rectangle(0, 27, 13.6f, 13.6f, 2), Pattern.Checks(3, Yellow, Charcoal))
            .Lay(Rectangle(0, 27, 11.2f, 11.2f, 1), Steel)
            .Lay(Disc(0, 27, 3.6f).Ragged(0.6f), Charcoal)
            .Helipad(10.4f, -30.8f, Tarmac);
    }
}
