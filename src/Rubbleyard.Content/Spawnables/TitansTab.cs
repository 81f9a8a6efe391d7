using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's titans.</summary>
public static class TitansTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
