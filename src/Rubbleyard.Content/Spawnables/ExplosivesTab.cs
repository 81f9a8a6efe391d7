using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's explosives.</summary>
public static class ExplosivesTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
