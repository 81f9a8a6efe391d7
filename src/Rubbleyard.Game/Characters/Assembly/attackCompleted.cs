using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Characters.Humans;

namespace Rubbleyard.Game.Characters.Assembly;

/// <summary>Gives the arms back to the whole-body animation when the weapon layer enters its resting state.</summary>
public sealed class attackCompleted : IStateHook
{
    public void OnStateEntered(Animator animator) => animator.SetLayerWeight(HumanAnimation.WeaponLayer, 0);
}
