/*
 * Supplies the tips that a placard board shows where an ad would be. Numbered turns a running
 * number into a catalogue entry, and For picks the text by the entry's title first and by its
 * category otherwise. No position is kept here, so the caller does the counting.
 */
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Game.Ads.Placards;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Screens.Ads;

/// <summary>
/// The placards: catalogue entries, each with a tip for its tab, or its own where the tab's would tell it wrong.
/// </summary>
public static class Tips
{
    // A prime stride hops between the tabs and still reaches every entry.
    private const int Stride = 29;

    /// <summary>
    /// Wraps round the catalogue: with 100 entries, the numbers 0 to 4 give entries 0, 29, 58, 87
    /// and 16. The number must not be negative, since its remainder would be too, and the stride
    /// reaches every entry as long as their count is not a multiple of 29.
    /// </summary>
    public static Placard Numbered(int number)
    {
        SpawnObject entry = Catalogue.Entries[number * Stride % Catalogue.Entries.Count];
        return new Placard(entry.Title, For(entry), entry.spawnSprite);
    }

    /// <summary>
    /// Titles are matched exactly, so an entry renamed in the catalogue quietly falls back to its
    /// tab's tip.
    /// </summary>
    private static string For(SpawnObject entry) => entry.Title switch
    {
        "Grab gun" => "Point it at anything loose to lift it, and let go to drop it.",
        "Magic wand" => "Hold the trigger to draw ribbons of light in the air.",
        "Flamethrower" => "Hold the trigger to pour fire. Whoever it touches catches alight.",
        "Black hole" => "It swallows whatever is loose nearby, but never the ground or you.",
        _ => For(entry.categories),
    };

    private static string For(Categories tab) => tab switch
    {
        Categories.Characters => "Hold a hand or a foot to lift anyone. Tap them to take control.",
        Categories.Stable => "Leave one on the ground and start a battle: somebody will pick it up.",
        Categories.Ranged => "Shoot out the ground floor and the rest comes down by itself.",
        Categories.Exposive => "Put several close together. One sets off the next.",
        Categories.Animals => "It minds its own business until you pick it up.",
        Categories.Vehicle => "Tap a vehicle to climb in. Walls are only a suggestion.",
        Categories.Monster => "Set a few turrets up first. You will want them.",
        Categories.Machenic => "Stand it on level ground and it will watch for monsters.",
        Categories.Titan => "Tap a titan to steer it, and mind the village.",
        _ => "Hold it, swing it about and let go to fling it.",
    };
}
