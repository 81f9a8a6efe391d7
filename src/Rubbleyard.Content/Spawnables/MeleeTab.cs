/*
 * Lists the close-combat weapons, whose templates come from MeleeWeapons, Swords and Gloves;
 * Catalogue files them under its Stable category.
 */
using Rubbleyard.Content.Templates.Weapons.Melee;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's hand-to-hand weapons.</summary>
public static class MeleeTab
{
    /// <summary>
    /// Long weapons mostly share the leaning view. None of these entries sets StartsLocked, and a
    /// colour is given to two of them only.
    /// </summary>
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Sledgehammer", MeleeWeapons.Hammer, IconView.Leaning),
        Entry.Of("Chainsaw", MeleeWeapons.Chainsaw, IconView.Profile),
        Entry.Of("Laser saber", Swords.Saber, IconView.Leaning) with { shapeColor = ShapeColor.blue },
        Entry.Of("Thunder hammer", MeleeWeapons.ThunderHammer, IconView.Leaning) with { shapeColor = ShapeColor.yellow },
        Entry.Of("Wave sword", Swords.WaveSword, IconView.Leaning),
        Entry.Of("Giant gloves", Gloves.Template, new IconView(235, 35)),
    ];
}
