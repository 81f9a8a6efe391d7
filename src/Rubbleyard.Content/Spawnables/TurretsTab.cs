using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's turrets.</summary>
public static class TurretsTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
