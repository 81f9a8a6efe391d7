using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's people.</summary>
public static class CharactersTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
