/*
 * Offers the titan templates as spawn entries in one array, built once when the class is first
 * used. Each asks for the portrait view, and a colour is set on a copy made by "with".
 */
using Rubbleyard.Content.Templates.Titans;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's titans.</summary>
public static class TitansTab
{
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Lightkeeper", TitanTemplates.Lightkeeper, IconView.Portrait) with { shapeColor = ShapeColor.blue },
        Entry.Of("Storm Beetle", TitanTemplates.StormBeetle, IconView.Portrait),
        Entry.Of("Kiln Knight", TitanTemplates.KilnKnight, IconView.Portrait) with { shapeColor = ShapeColor.yellow },
    ];
}
