using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>One entry of the catalogue.</summary>
public sealed record SpawnObject(string Title, Template spawnObject, Sprite spawnSprite)
{
    /// <summary>Its identity in analytics, ad placements and stored rewards. The player reads the <see cref="Title"/>.</summary>
    public string Name { get; init; } = spawnObject.Name;

    public Categories categories { get; init; }

    public ShapeColor shapeColor { get; init; }

    /// <summary>Whether it is locked when the game starts.</summary>
    public bool StartsLocked { get; init; }

    /// <summary>Whether choosing it takes a rewarded ad.</summary>
    public bool rewardObject => StartsLocked && !Unlocked.Contains(this);

    private static HashSet<SpawnObject> Unlocked => PerRun<HashSet<SpawnObject>>.Value;

    /// <summary>Unlocks it until the game is closed.</summary>
    public void Unlock() => Unlocked.Add(this);

    public override string ToString() => Name;
}
