/*
 * Lists the playable cast of the catalogue as titles, templates and portrait icons, leaving the
 * category to Catalogue.
 */
using Rubbleyard.Content.Templates.Characters;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's people.</summary>
public static class CharactersTab
{
    /// <summary>
    /// The changes after "with" apply to a copy of the entry that Entry.Of returns. The pirate is
    /// the one entry here that starts locked.
    /// </summary>
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Zib", HumanTemplates.Alien, IconView.Portrait),
        Entry.Of("Builder", HumanTemplates.Builder, IconView.Portrait),
        Entry.Of("Chef", HumanTemplates.Chef, IconView.Portrait),
        Entry.Of("Granny", HumanTemplates.Granny, IconView.Portrait),
        Entry.Of("Astronaut", HumanTemplates.Astronaut, IconView.Portrait) with { shapeColor = ShapeColor.blue },
        Entry.Of("Pirate", HumanTemplates.Pirate, IconView.Portrait) with { StartsLocked = true, shapeColor = ShapeColor.yellow },
    ];
}
