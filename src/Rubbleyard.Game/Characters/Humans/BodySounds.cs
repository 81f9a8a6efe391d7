/*
 * Plays a human's sounds from two events that it subscribes to on creation: limb contacts give
 * thuds, and the animator's footstep events give steps. Both subscriptions go through human, so
 * that field must be set before OnCreate runs.
 */
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Characters.Humans;

/// <summary>The thud of a human that hits something, and its footsteps while the player steers it.</summary>
public sealed class BodySounds : Component
{
    private const float QuietestThud = 2;
    private const float LoudestThud = 9;
    private const float SecondsBetweenThuds = 0.18f;
    private const float StepVolume = 0.35f;

    public RagdollDrag human = null!;
    public SoundClip thud = null!;
    public IReadOnlyList<SoundClip> steps = [];

    private float nextThud;
    private int stepsTaken;

    protected override void OnCreate()
    {
        human.toDrag.LimbHit += OnLimbHit;
        human.Animator.EventRaised += OnAnimationEvent;
    }

    private void OnLimbHit(Limb limb, Contact contact)
    {
        // Only the speed along the contact normal counts, so a limb that slides over a surface
        // stays quiet however fast it goes.
        float speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed > QuietestThud && Clock.Now >= nextThud)
        {
            nextThud = Clock.Now + SecondsBetweenThuds;
            Mixer.Play(thud, contact.Point, Scalar.Fraction(0, LoudestThud, speed));
        }
    }

    private void OnAnimationEvent(string name)
    {
        if (name == HumanAnimation.FootStep && human.isControlling)
        {
            // The clips take turns in list order. The list must not be empty by the first step,
            // since the remainder by a count of zero throws.
            Mixer.Play(steps[stepsTaken++ % steps.Count], Transform.Position, StepVolume);
        }
    }
}
