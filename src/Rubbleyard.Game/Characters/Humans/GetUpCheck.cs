/*
 * Decides, on frames when RagdollDrag finds the body limp, free and allowed to rise, whether it
 * has lain still long enough, and then hands it from the ragdoll back to the animator. The time
 * counted so far is also what RagdollDrag.isReady looks at.
 */
using Rubbleyard.Engine.Animation.Ragdolls;

namespace Rubbleyard.Game.Characters.Humans;

/// <summary>Stands a fallen human up once it has lain still on the ground for a moment.</summary>
internal sealed class GetUpCheck(RagdollDrag human)
{
    private const float SideTolerance = 0.35f;
    private const float GroundDistance = 0.6f;
    private const float StillSeconds = 0.1f;

    public float toGetUpElapsed { get; private set; }

    public void Reset() => toGetUpElapsed = 0;

    public void Run()
    {
        var ragdoll = human.toDrag;
        var side = ragdoll.Side(SideTolerance);
        // The time comes last in the chain, so it grows only on frames that pass the other tests.
        // A failed test pauses it without clearing it: at 0.03 seconds a frame, the fourth still
        // frame reaches 0.12 and starts the rise.
        if (side != LyingSide.None && ragdoll.TrunkSpin.Length() < 1 && ragdoll.TrunkVelocity.Length() < 0.1f
            && ragdoll.FindGround(human.GroundMaskForGetup, GroundDistance, out var ground)
            && (toGetUpElapsed += Clock.Delta) > StillSeconds)
        {
            StandUp(ragdoll, side, ground.Point);
        }
    }

    private void StandUp(Ragdoll ragdoll, LyingSide side, Vector3 ground)
    {
        Reset();
        // An earlier hit may have stopped the animator or be about to, so it must run again before
        // it can play the get-up state.
        human.ResumeAnimator();
        human.SetCharacterMovingSpeed(0);
        ragdoll.MusclePower.FadeTo(0.8f, 0.1f);
        ragdoll.StandUp(ground, ragdoll.StandingRotation(side), 0.5f);
        if (human.Animate)
        {
            human.Animator.Play(side == LyingSide.Back ? HumanAnimation.GetUpBack : HumanAnimation.GetUpFace);
        }
    }
}
