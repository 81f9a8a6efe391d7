namespace Rubbleyard.Game.Characters.Monsters.States;

/// <summary>A <see cref="SprunkisMonster"/> that hunts.</summary>
public sealed class AttackSprunkis(SprunkisMonster monster) : AttackMonster(monster);
