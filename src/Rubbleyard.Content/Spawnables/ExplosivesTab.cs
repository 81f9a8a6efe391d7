/*
 * Lists the explosives as titles and templates, many with a view of their own for the icon;
 * Catalogue adds the category.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's explosives.</summary>
public static class ExplosivesTab
{
    /// <summary>
    /// Where no view is given, Entry.Of passes null on to TemplateIcon. The atomic bomb is the one
    /// entry here that starts locked, so it is set apart by both its lock and its colour.
    /// </summary>
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Grenade", Explosives.Grenade),
        Entry.Of("Fuel barrel", Explosives.Barrel, IconView.Portrait),
        Entry.Of("C4", Explosives.C4, new IconView(20, 50)),
        Entry.Of("Land mine", Explosives.LandMine, new IconView(200, 40)),
        Entry.Of("Firework", Explosives.Firework, new IconView(260, 12, -45)),
        Entry.Of("Air bomb", Explosives.AirBomb, new IconView(250, 12, 35)),
        Entry.Of("Black hole", Explosives.BlackHole) with { shapeColor = ShapeColor.pink },
        Entry.Of("Atomic bomb", Explosives.AtomicBomb, IconView.Profile) with { StartsLocked = true, shapeColor = ShapeColor.yellow },
    ];
}
