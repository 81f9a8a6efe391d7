namespace Rubbleyard.Game.Characters.Monsters;

/// <summary>Marks the collider that a turret must be able to see before it fires.</summary>
public sealed class MonsterCenter : Component;
