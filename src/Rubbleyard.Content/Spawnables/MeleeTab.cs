using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's hand-to-hand weapons.</summary>
public static class MeleeTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
