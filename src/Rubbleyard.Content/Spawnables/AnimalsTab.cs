using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's animals.</summary>
public static class AnimalsTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
