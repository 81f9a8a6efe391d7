using Rubbleyard.Engine.Audio;
using Rubbleyard.Game.Characters.Ai;
using Rubbleyard.Game.Characters.Monsters.States;

namespace Rubbleyard.Game.Characters.Monsters;

/// <summary>A monster with a voice of its own, which also takes its first fall by itself.</summary>
public sealed class SprunkisMonster : MosterAiController
{
    public SoundClip? jump;
    public SoundSource source = null!;

    public override void FootStep() => source.PlayOnce(jump);

    internal override AIState NewIdleState() => new IdleSprunkis(this);

    internal override AIState NewAttackState() => new AttackSprunkis(this);

    protected override void GetCollider()
    {
        base.GetCollider();
        ragdoll.GoLimp();
    }

    protected override void PlayBlowSound() => source.PlayOnce(attackSfx);
}
