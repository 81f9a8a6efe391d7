namespace Rubbleyard.Game.Characters.Monsters;

/// <summary>The names that a monster's animator must know.</summary>
public static class MonsterAnimation
{
    /// <summary>The one state in which a monster gets anywhere.</summary>
    public const string Move = "Move";
    public const string GetUpFace = "Get Up Face";
    public const string GetUpBack = "Get Up Back";

    public const string Speed = "Speed";
    public const string AttackTrigger = "attack";
    public const string DeadTrigger = "dead";

    public const string FootStepEvent = "FootStep";
}
