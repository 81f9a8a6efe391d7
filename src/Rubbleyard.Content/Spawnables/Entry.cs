using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>Makes catalogue entries. Lock or colour one with <c>with { StartsLocked = true, shapeColor = … }</c>.</summary>
public static class Entry
{
    /// <summary>An entry whose icon is a picture of what its template builds.</summary>
    public static SpawnObject Of(string title, Template template, IconView? view = null) =>
        new(title, template, TemplateIcon.Of(template, view));
}
