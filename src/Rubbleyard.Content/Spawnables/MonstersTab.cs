using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's monsters.</summary>
public static class MonstersTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
