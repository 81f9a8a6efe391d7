using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's vehicles.</summary>
public static class VehiclesTab
{
    public static SpawnObject[] Entries { get; } =
    [
    ];
}
