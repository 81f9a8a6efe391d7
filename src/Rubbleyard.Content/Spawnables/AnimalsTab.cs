/*
 * Lists the animals as titles paired with templates, with the icon made from the same template.
 */
using Rubbleyard.Content.Templates.Animals;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's animals.</summary>
public static class AnimalsTab
{
    /// <summary>
    /// The tab is not set here, because Catalogue stamps it on each entry.
    /// </summary>
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Pig", AnimalTemplates.Pig),
        Entry.Of("Cow", AnimalTemplates.Cow),
        Entry.Of("Giraffe", AnimalTemplates.Giraffe, new IconView(240, 10)),
        Entry.Of("Bumblebee", AnimalTemplates.Bumblebee) with { shapeColor = ShapeColor.cyan },
    ];
}
