using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Characters.Ai;

namespace Rubbleyard.Game.Characters.Monsters;

/// <summary>Tells a monster of the footfalls of the animator on this object.</summary>
public sealed class MonsterFootStepInvoke : Component
{
    public CharacterAiController? controller;

    protected override void OnCreate() => Object.Require<Animator>().EventRaised += Hear;

    private void Hear(string eventName)
    {
        if (eventName == MonsterAnimation.FootStepEvent)
        {
            controller.IfAlive()?.FootStep();
        }
    }
}
