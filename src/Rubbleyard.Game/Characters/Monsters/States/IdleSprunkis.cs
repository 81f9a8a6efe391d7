namespace Rubbleyard.Game.Characters.Monsters.States;

/// <summary>A <see cref="SprunkisMonster"/> that roams.</summary>
public sealed class IdleSprunkis(SprunkisMonster monster) : IdleMonster(monster);
