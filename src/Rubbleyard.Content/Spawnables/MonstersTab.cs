/*
 * Lists the monsters as titles, templates and icon views, for Catalogue to place in their tab.
 */
using Rubbleyard.Content.Templates.Monsters;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's monsters.</summary>
public static class MonstersTab
{
    /// <summary>
    /// Only the Chomper departs from the portrait view and sets a colour.
    /// </summary>
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Troll", MonsterTemplates.Troll, IconView.Portrait),
        Entry.Of("Boggle", MonsterTemplates.Boggle, IconView.Portrait),
        Entry.Of("Chomper", MonsterTemplates.Chomper, new IconView(235, 10)) with { shapeColor = ShapeColor.green },
    ];
}
