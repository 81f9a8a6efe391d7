namespace Rubbleyard.Game.Characters.Monsters;

/// <summary>What a turret knows of its prey.</summary>
public interface IMonster : IDestructible
{
    /// <summary>Where to aim.</summary>
    Transform Center { get; }

    bool IsAlive { get; }

    /// <summary>The monster's root, at its feet.</summary>
    Transform Transform { get; }
}
