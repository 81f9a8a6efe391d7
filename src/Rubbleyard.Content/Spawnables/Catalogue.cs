/*
 * Joins the entries of the separate tab classes into one list and marks each with the category it
 * is shown under.
 */
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>All that the spawn panel offers from the start, tab by tab.</summary>
public static class Catalogue
{
    /// <summary>
    /// Entries keep this order, tab after tab. A new tab class appears only once it is spread in
    /// here; the daily gifts are kept apart in DailyGifts.
    /// </summary>
    public static IReadOnlyList<SpawnObject> Entries { get; } =
    [
        .. Tab(Categories.Characters, CharactersTab.Entries),
        .. Tab(Categories.Stable, MeleeTab.Entries),
        .. Tab(Categories.Ranged, RangedTab.Entries),
        .. Tab(Categories.Exposive, ExplosivesTab.Entries),
        .. Tab(Categories.Animals, AnimalsTab.Entries),
        .. Tab(Categories.Vehicle, VehiclesTab.Entries),
        .. Tab(Categories.Props, PropsTab.Entries),
        .. Tab(Categories.Monster, MonstersTab.Entries),
        .. Tab(Categories.Machenic, TurretsTab.Entries),
        .. Tab(Categories.Titan, TitansTab.Entries),
    ];

    /// <summary>
    /// Works on copies, so the tab's own array is unchanged, and overrides any category an entry
    /// already had.
    /// </summary>
    private static IEnumerable<SpawnObject> Tab(Categories tab, SpawnObject[] entries) =>
        entries.Select(entry => entry with { categories = tab });
}
