/*
 * Lists the props as bare titles and templates, which Catalogue copies into their tab.
 */
using Rubbleyard.Content.Templates.Props;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's props.</summary>
public static class PropsTab
{
    /// <summary>
    /// No entry chooses an icon view, so Entry.Of hands each one on as null; pass a view as its
    /// third argument to change that.
    /// </summary>
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Crate", PropTemplates.Crate),
        Entry.Of("Pumpkin", PropTemplates.Pumpkin),
        Entry.Of("Duck", PropTemplates.Duck) with { shapeColor = ShapeColor.cyan },
        Entry.Of("Gnome", PropTemplates.Gnome),
        Entry.Of("Brick wall", PropTemplates.BrickWall),
        Entry.Of("Safe", PropTemplates.Safe),
        Entry.Of("Melon", PropTemplates.Melon),
        Entry.Of("Cheese", PropTemplates.Cheese),
    ];
}
