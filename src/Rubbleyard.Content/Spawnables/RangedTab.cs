using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's guns.</summary>
public static class RangedTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
