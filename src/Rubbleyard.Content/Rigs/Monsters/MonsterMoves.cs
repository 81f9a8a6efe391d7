using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Engine.Animation;
using static Rubbleyard.Game.Characters.Monsters.MonsterAnimation;

namespace Rubbleyard.Content.Rigs.Monsters;

/// <summary>The clips in which one monster differs from the next.</summary>
/// <param name="Idle">Loops.</param>
/// <param name="Run">Loops, and fits the monster's top speed.</param>
/// <param name="Roar">Follows every get-up, and raises <see cref="RoarEvent"/>.</param>
/// <param name="Strike">Comes down a quarter of an attack period after its start.</param>
public sealed record MonsterMoves(AnimationClip Idle, AnimationClip Run, AnimationClip Roar, AnimationClip Strike)
{
    public const string Fallen = "Fallen";
    public const string RoarEvent = "Roar";

    private const float GetUpSeconds = 1.1f;

    public AnimatorGraph GraphFor(Rig rig, float topSpeed)
    {
        var biped = new BipedClips(rig);
        return new AnimatorGraph(
            new AnimationState(Move, Speed, (0, Idle), (topSpeed / 3, Run.Lasting(Run.Duration * 1.5f)), (topSpeed, Run)),
            new AnimationState("Strike", Strike).FromAny(AttackTrigger, 0.06f).Then(Move),
            new AnimationState(Fallen, rig.Fit(biped.Sprawl)).FromAny(DeadTrigger),
            new AnimationState(GetUpBack, rig.Fit(biped.GetUpFromBack).Lasting(GetUpSeconds)).Then("Roar"),
            new AnimationState(GetUpFace, rig.Fit(biped.GetUpFromFace).Lasting(GetUpSeconds)).Then("Roar"),
            new AnimationState("Roar", Roar).Then(Move));
    }
}
