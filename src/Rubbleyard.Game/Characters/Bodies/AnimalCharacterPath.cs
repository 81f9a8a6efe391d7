using Rubbleyard.Game.Characters.Animals;

namespace Rubbleyard.Game.Characters.Bodies;

/// <summary>A body part whose loss kills its animal.</summary>
public sealed class AnimalCharacterPath : CreaturePath
{
    public AnimalCtrl? Controller;

    protected override void OnLost() => Controller.IfAlive()?.Death();
}
