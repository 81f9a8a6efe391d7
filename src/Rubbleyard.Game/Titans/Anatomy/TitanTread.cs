/*
 * Turns a titan's motion into thuds, camera jolts and blows on its surroundings. While it lives,
 * animation events drive the footfalls and OnLateFrame detects landings from the fall speed kept
 * from the frame before. Once the ragdoll is limp, limb contacts take over. All three paths share
 * Thud for dust and sound, and Crush for damage.
 */
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Titans.Anatomy;

/// <summary>A titan's weight: its footfalls, its landings and the crash of its corpse.</summary>
public sealed class TitanTread : Component
{
    /// <summary>A landing that is slower than this, in metres a second, harms nothing. The drop after a spawn is.</summary>
    private const float HardLanding = 11;
    private const float SoftLanding = 4;
    private const float LandingPower = 2.5f;
    private const float CorpsePower = 2;
    /// <summary>
    /// Seconds that must pass between two thuds of a corpse, whose limbs can strike the ground in
    /// quick succession.
    /// </summary>
    private const float ThudGap = 0.12f;
    private const float StepJolt = 0.14f;
    private const float LandingJolt = 0.7f;

    public TitanControllerManager titan = null!;
    public Transform leftFoot = null!;
    public Transform rightFoot = null!;
    public Tremor tremor = null!;
    public SoundSource voice = null!;
    public SoundClip? stepSound;
    public Template stepEffect = null!;
    public Template landingEffect = null!;
    public HitPower stomp;
    public LayerSet crushes;

    private readonly List<Collider> reached = [];
    /// <summary>
    /// Downward speed at the last late frame in the air, zero while grounded.
    /// </summary>
    private float fallSpeed;
    private float quietUntil;

    protected override void OnStart()
    {
        titan.ragdoll.Animator.EventRaised += OnAnimationEvent;
        titan.ragdoll.LimbHit += OnLimbHit;
    }

    protected override void OnLateFrame()
    {
        if (!titan.isAlive)
        {
            return;
        }

        // The speed is compared before it is overwritten below, since on touchdown only the stored
        // value still tells how hard the fall was. A stored 12 gives the full crash, 6 only a thud
        // under each foot, and 3 nothing.
        bool stands = titan.m_characterController.IsGrounded;
        if (stands && fallSpeed > HardLanding)
        {
            landingEffect.Create(Transform.Position, Quaternion.Identity);
            tremor.Jolt(LandingJolt);
            Crush(Transform, stomp.Scaled(LandingPower));
        }
        else if (stands && fallSpeed > SoftLanding)
        {
            Thud(leftFoot.Position);
            Thud(rightFoot.Position);
        }

        // Zeroing it on the ground makes a landing count once. The sign is flipped because falling
        // is a negative velocity, so a rising titan stores a negative number and passes neither
        // test.
        fallSpeed = stands ? 0 : -titan.Vertical.Velocity;
    }

    private void OnAnimationEvent(string name)
    {
        // The pattern covers both step names, so being grounded is required for either foot.
        if (titan.Grounded && name is TitanAnimation.LeftStep or TitanAnimation.RightStep)
        {
            Transform foot = name == TitanAnimation.LeftStep ? leftFoot : rightFoot;
            Thud(foot.Position with { Y = Transform.Position.Y });
            tremor.Jolt(StepJolt);
            Crush(foot, stomp);
        }
    }

    private void OnLimbHit(Limb limb, Contact contact)
    {
        // Contacts of a living titan's limbs are ignored, as its steps and landings are handled
        // elsewhere.
        if (!titan.ragdoll.IsLimp)
        {
            return;
        }

        // A corpse doesn't lean on a house: the house gives way.
        if (contact.Other.Object.Layer == Layers.Building)
        {
            Crush(limb.Transform, stomp.Scaled(CorpsePower));
        }

        // Only a hit on something without a body of its own thuds. The gap limits the sound and
        // dust, not the crushing above.
        if (contact.OtherBody is null && contact.RelativeVelocity.Length() > SoftLanding && Clock.Now > quietUntil)
        {
            quietUntil = Clock.Now + ThudGap;
            Thud(contact.Point);
        }
    }

    private void Thud(Vector3 place)
    {
        stepEffect.Create(place, Quaternion.Identity);
        voice.Pitch = Dice.Range(0.9f, 1.1f);
        voice.PlayOnce(stepSound);
    }

    private void Crush(Transform centre, HitPower power)
    {
        Probe.OverlapSphere(centre.Position, power.Radius, reached, crushes);
        foreach (Collider target in reached)
        {
            // The sphere can also catch the titan's own colliders, which must not take its blow.
            if (!target.Transform.IsWithin(Transform))
            {
                HitOrders.TitanBlow.Deliver(Strike.OfBlast(centre, target, power));
            }
        }
    }
}
