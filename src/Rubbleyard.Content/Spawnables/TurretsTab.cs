/*
 * Offers the turret templates as spawn entries in one array, built once when the class is first
 * used. The missile turret passes no icon view, so Entry.Of decides how it is pictured.
 */
using Rubbleyard.Content.Templates.Turrets;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's turrets.</summary>
public static class TurretsTab
{
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Gun turret", TurretTemplates.Gun, new IconView(235, 18)),
        Entry.Of("Missile turret", TurretTemplates.Missile),
        Entry.Of("Rail turret", TurretTemplates.Rail, new IconView(240, 18)) with { shapeColor = ShapeColor.pink },
        Entry.Of("Trebuchet", TurretTemplates.Trebuchet, new IconView(245, 16)),
    ];
}
