/*
 * Ties a human's ragdoll to its animator, its mover and its mind. Hits, drags, knock-downs and
 * death make the ragdoll limp; OnFrame then eases the muscles toward the strength for lying or
 * standing and lets GetUpCheck raise the body, unless it is held or AutoGetUp is off. Control
 * passes between player and mind through ControlStart and ControlEnd. toDrag and
 * m_characterController must be set before OnStart, which wires up the limbs with them.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Ai;
using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Characters.Humans;

/// <summary>The body of a human: when it goes limp, when it gets up again, and how it dies.</summary>
public sealed partial class RagdollDrag : Component
{
    private const float LimpMuscles = 0.08f;

    public CharacterAiController AiControler = null!;
    public Ragdoll toDrag = null!;

    /// <summary>On only while the player steers.</summary>
    public CharacterMover m_characterController = null!;

    /// <summary>What the third-person camera circles.</summary>
    public Transform cameraTarget = null!;
    public Template firePrefab = null!;

    /// <summary>From 1, which trails a finger by a second, to 2, which keeps up with it.</summary>
    public float DragPower = 1.5f;
    public bool ChangeMusclesPower = true;
    public bool AutoGetUp = true;
    public bool Animate = true;
    /// <summary>
    /// Limbs count as ground here, so a human lying on another body can still get up.
    /// </summary>
    public LayerSet GroundMaskForGetup = Footing.Ground.With(Layers.Limb);
    public float ImpactPower = 1;

    /// <summary>A knock-down takes a speed times mass above both of these.</summary>
    public float FallAtPower = 15;
    public float CollisionDeathThreshold = 2000;

    /// <summary>
    /// Kept in one field because the same delegate must be given to CallAfter, IsCallPending and
    /// CancelCall for them to mean the same call.
    /// </summary>
    private readonly Action stopAnimator;
    private readonly GetUpCheck getUp;
    /// <summary>
    /// OnStart replaces this with the ragdoll's own starting strength, to which the muscles return
    /// after a fall.
    /// </summary>
    private float initialMuscles = 0.75f;

    public RagdollDrag()
    {
        stopAnimator = () => Animator.Enabled = false;
        getUp = new GetUpCheck(this);
    }

    public bool isAlive { get; private set; } = true;

    public bool isControlling { get; private set; }

    public bool isFiring { get; private set; }

    /// <summary>A finger holds one of the limbs.</summary>
    public bool dragging { get; private set; }

    /// <summary>It lies, and has not begun to think of getting up.</summary>
    public bool isReady => toDrag.IsLimp && getUp.toGetUpElapsed == 0;

    /// <summary>Neither lying nor still in the middle of getting up.</summary>
    public bool IsOnItsFeet =>
        !toDrag.IsLimp && Animator.StateName() is not (HumanAnimation.GetUpBack or HumanAnimation.GetUpFace);

    public Animator Animator => toDrag.Animator;

    public void ControlStart()
    {
        // The flag changes before the mind is told, so isControlling already has its new value
        // while the mind switches state.
        SetControlled(true);
        AiControler.IfAlive()?.TakeControl();
    }

    public void ControlEnd()
    {
        SetControlled(false);
        AiControler.IfAlive()?.RealseControl();
    }

    public void SetCharacterMovingSpeed(float value) => Animator.SetNumber(HumanAnimation.Speed, value);

    public void BattleOff() => SetCharacterMovingSpeed(0);

    public void CharatcerDeath()
    {
        // Several causes can report the same death, such as fire and the later loss of a vital
        // part. Only the first may drop the weapon and leave the player's control.
        if (!isAlive)
        {
            return;
        }

        if (isControlling)
        {
            GameManager.Instance.ActiveFps();
        }

        // Clearing AutoGetUp as well keeps OnFrame from standing the corpse up.
        isAlive = AutoGetUp = false;
        m_tpsweaponeController.DropWp();
        toDrag.GoLimp();
        toDrag.Blend.FadeTo(1, 0);
    }

    /// <summary>Throws the limb of a bone, and with it the whole body off its feet.</summary>
    public void HitToBody(Transform hitAimatorBone, Vector3 inVector, float power, float duration)
    {
        if (toDrag.LimbOf(hitAimatorBone) is not { } limb)
        {
            return;
        }

        toDrag.StopEffects();
        toDrag.GoLimp(0.2f);
        // The animator stops 0.15 seconds after the first hit of a burst, and further hits do not
        // put that off: with hits at 0 and 0.1 it stops at 0.15, not 0.25.
        if (Animator.Enabled && !IsCallPending(stopAnimator))
        {
            CallAfter(0.15f, stopAnimator);
        }

        toDrag.Shove(limb, inVector.Unit * power, PushMode.Impulse, duration);
    }

    public void ActiveFire()
    {
        if (isFiring)
        {
            return;
        }

        // Nothing here clears this again, so a body catches fire once and gets one flame on each
        // part.
        isFiring = true;
        CharatcerDeath();
        foreach (var path in Object.GetAllInChildren<VoxelCharacterPath>())
        {
            firePrefab.Create(path.Transform);
            path.AutoDestruction();
        }
    }

    public void BrokeBone(Transform hitAimatorBone)
    {
        // The root limb has no parent to break from, and a limb already broken is left alone.
        if (toDrag.LimbOf(hitAimatorBone) is { Parent: not null, IsBroken: false } limb)
        {
            toDrag.Break(limb);
            limb.Body.Push(new(0.001f, 0, 0), PushMode.Acceleration);
        }
    }

    internal void ResumeAnimator()
    {
        // A stop still pending from a hit would switch the animator off again in the middle of the
        // new animation.
        CancelCall(stopAnimator);
        Animator.Enabled = true;
    }

    protected override void OnStart()
    {
        // Must be read before the first OnFrame, which starts to change the value.
        initialMuscles = toDrag.MusclePower.Value;
        toDrag.LimbHit += new RagdollContacts(this).OnLimbHit;
        foreach (var limb in toDrag.Limbs)
        {
            limb.Object.Add(new Dragger()).Initialize(this, limb);
            // The mover shares its space with the body's own limbs and would otherwise collide
            // with them.
            m_characterController.Ignore(limb.Body);
        }
    }

    protected override void OnFrame()
    {
        if (ChangeMusclesPower)
        {
            float wanted = toDrag.IsLimp ? LimpMuscles : initialMuscles;
            // Moves by at most one unit a second, so going limp from 0.75 to 0.08 takes about 0.67
            // seconds.
            toDrag.MusclePower.Value = Scalar.Approach(toDrag.MusclePower.Value, wanted, Clock.Delta);
        }

        if (toDrag.IsLimp && Animate)
        {
            AnimateDragging();
        }

        if (!toDrag.IsLimp)
        {
            // Time counted during one fall must not shorten the wait in the next.
            getUp.Reset();
        }
        else if (AutoGetUp && !dragging)
        {
            getUp.Run();
        }

        // Read after the get-up check, so that a change it makes to the ragdoll reaches the
        // animator in the same frame.
        Animator.SetFlag(HumanAnimation.Limp, toDrag.IsLimp);
    }

    protected override void OnDestroy() =>
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.SPAWN_OBJECT_UPDATED, new EventData());

    private void AnimateDragging()
    {
        // The flag still holds the last frame's value, so this is true only as a drag begins, and
        // the fade starts once and not on each frame of the drag. A hit may have stopped the
        // animator, hence the resume.
        if (dragging && isAlive && !Animator.GetFlag(HumanAnimation.Dragging))
        {
            ResumeAnimator();
            Animator.CrossFade(HumanAnimation.Falling, 0.25f);
        }

        Animator.SetFlag(HumanAnimation.Dragging, dragging);
    }

    private void SetControlled(bool controlled)
    {
        isControlling = m_characterController.Enabled = controlled;
        // Footing moves the same transform as the mover, so just one of them is on at a time. Not
        // every human need have one.
        Object.Get<Footing>()?.Enabled = !controlled;
        Animator.SetFlag(HumanAnimation.IsControlling, controlled);
        // A jump or fall cut off by the change of control would otherwise leave its flag set.
        Animator.SetFlag(HumanAnimation.Jump, false);
        Animator.SetFlag(HumanAnimation.FreeFall, false);
    }
}
