using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's props.</summary>
public static class PropsTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
