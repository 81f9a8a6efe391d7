/*
 * Run keeps two clocks, one for how long the body has been limp and one for how long it has lain
 * still. When both are long enough and there is ground within reach, StandUp blends the body
 * upright, plays the clip for the side it lies on, and calls FallingCompleted so that the monster
 * can act again.
 */
using Rubbleyard.Engine.Animation.Ragdolls;

namespace Rubbleyard.Game.Characters.Monsters;

/// <summary>Stands a fallen monster up once it has lain still on the ground for a moment.</summary>
internal sealed class MonsterGetUp(MosterAiController monster)
{
    private const float SideTolerance = 0.5f;
    private const float StableSeconds = 0.15f;

    /// <summary>How far a trunk at rest may creep in that time, in metres.</summary>
    private const float RestingDrift = 0.075f;
    private const float RestingSpin = 1;
    private const float GroundMargin = 0.01f;
    private const float ClipFade = 0.175f;
    private const float BlendSeconds = 0.6f;

    private float fallingDuration;
    private float stableTime;

    private Ragdoll Ragdoll => monster.ragdoll;

    /// <summary>
    /// The drift limit works out as a speed: 0.075 / 0.15 allows the trunk 0.5 metres a second.
    /// </summary>
    private bool IsStill =>
        Ragdoll.TrunkVelocity.Length() * StableSeconds <= RestingDrift && Ragdoll.TrunkSpin.Length() <= RestingSpin;

    public void Run()
    {
        fallingDuration = Ragdoll.IsLimp ? fallingDuration + Clock.Delta : 0;
        if (!Ragdoll.IsLimp || fallingDuration < monster.MinimumWaitTime)
        {
            return;
        }

        // A single restless frame starts the count again. If no ground is found the count stands,
        // and the search is repeated on the next frame.
        stableTime = IsStill ? stableTime + Clock.Delta : 0;
        float reach = Ragdoll.Hips.Collider.Bounds.Size.Length() + GroundMargin;
        if (stableTime >= StableSeconds && Ragdoll.FindGround(monster.GroundMask, reach, out var getupHit))
        {
            StandUp(Ragdoll.Side(SideTolerance), getupHit.Point);
        }
    }

    private void StandUp(LyingSide getUpType, Vector3 ground)
    {
        // Run does not touch this clock while the body is not limp, so it is cleared here for the
        // next fall.
        stableTime = 0;
        Ragdoll.StandUp(ground, Ragdoll.StandingRotation(getUpType), BlendSeconds);
        string clip = getUpType == LyingSide.Face ? MonsterAnimation.GetUpFace : MonsterAnimation.GetUpBack;
        Ragdoll.Animator.CrossFade(clip, ClipFade);
        Ragdoll.Vigour.FadeTo(1, monster.TransitionDuration);
        monster.FallingCompleted();
    }
}
