using Rubbleyard.Game.Characters.Ai;

namespace Rubbleyard.Game.Characters.Bodies;

/// <summary>A body part whose loss kills its monster.</summary>
public sealed class MonsterCharacterPath : CreaturePath
{
    public CharacterAiController? Controller;

    /// <summary>Names the part after its bone.</summary>
    public void Rename() => Object.Name = Object.Parent!.Name;

    protected override void OnLost() => Controller.IfAlive()?.Death();
}
