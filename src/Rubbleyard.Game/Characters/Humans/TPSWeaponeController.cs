/*
 * Holds at most one weapon, and turns requests to attack into animations and calls on that weapon.
 * SetAttack starts the animation and a preparing countdown, and OnFrame calls the weapon's own
 * SetAttack when that runs out. Events from the ragdoll's animator drive the trigger, start and
 * end of the blow, and SetUnAttack stops the attack. AttachWeapone drops the previous weapon
 * first, and dropping ends in WeaponeClear, which raises WeaponLeft.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Characters.Humans;

/// <summary>Carries a human's weapon, and keeps its attack in time with the arms' animation.</summary>
public sealed class TPSWeaponeController : Component, IWeaponeHolder
{
    private const float ReloadSeconds = 2;

    public RagdollDrag ragdoll = null!;
    public Transform rightHandtransormStable = null!;
    public Transform rightHandtransormRanged = null!;
    public Transform rightHandtransormExplosive = null!;

    private bool onPreparing;
    private float deltaPreparing;
    /// <summary>
    /// Seconds until the next attack may begin after a Hold weapon has been let loose. The
    /// AttackEnd event cuts it short.
    /// </summary>
    private float holdAttackCountdown;

    /// <summary>The weapon was dropped, thrown or destroyed.</summary>
    public event Action? WeaponLeft;

    public WeaponController? currentWeapone { get; private set; }

    /// <summary>What the arm aims at.</summary>
    public Transform armTransform => ragdoll.armPoint;

    public bool isAttack { get; private set; }

    public bool isReload { get; private set; }

    public void AttachWeapone(WeaponController? weapon)
    {
        // Checked before DropWp, so that a weapon which is gone does not cost the human the one in
        // its hand.
        if (weapon.IsGone())
        {
            return;
        }

        // Must run before currentWeapone is overwritten, because DropWp finds the old weapon
        // through it.
        DropWp();
        weapon.Holding();
        // A category without a socket keeps the weapon under its present parent.
        weapon.Transform.SetParent(SocketFor(weapon) ?? weapon.Transform.Parent, keepWorldPose: false);
        weapon.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        ragdoll.ApplyWpAnimations(weapon);
        currentWeapone = weapon;
        weapon.holder = this;
        weapon.igroneColliders = OwnColliders();
        weapon.controlMode = ControlMode.TPS;

        // While it is in the hand it passes through the limbs; see LetGoOf for the way back.
        weapon.rb?.Group = ragdoll.toDrag;
    }

    public void SetAttack()
    {
        // An attack is refused while another is on, during a reload, until a Hold swing has run
        // out, and while a gun's armor is not ready.
        if (isAttack || isReload || holdAttackCountdown > 0 || currentWeapone is GunController { IsArmorReady: false })
        {
            return;
        }

        isAttack = true;
        // With empty hands isAttack is still set, but there is no animation or countdown to start.
        if (currentWeapone is not { } weapon)
        {
            return;
        }

        if (weapon.ATMode == ATMode.Hold)
        {
            ragdoll.animatorHold();
        }
        else if (weapon.ATMode == ATMode.Loop)
        {
            ragdoll.SetAttackLoop();
        }

        if (weapon.useIK)
        {
            ragdoll.ActiveIK();
        }

        (onPreparing, deltaPreparing) = (true, weapon.tpsPreparingTime);
    }

    public void SetUnAttack()
    {
        // Only the call that really ends an attack goes further. HumanAttackState also calls this
        // before its first attack, and a repeat must not restart the hold countdown.
        bool wasAttacking = isAttack;
        isAttack = false;
        if (!wasAttacking || currentWeapone is not { } weapon)
        {
            return;
        }

        if (weapon.ATMode == ATMode.Hold)
        {
            holdAttackCountdown = weapon.attackDuration;
            ragdoll.animationHoldAttack();
        }
        else if (weapon.ATMode == ATMode.Loop)
        {
            ragdoll.SetUnAttackLoop();
        }

        weapon.SetUnAttack();
        if (weapon.useIK)
        {
            ragdoll.DisableIK();
        }
    }

    public IEnumerator<Wait> Reload()
    {
        isReload = true;
        // The finally block clears the flag even if a step throws or the routine is disposed
        // during the wait. If it stayed set, SetAttack would refuse from then on.
        try
        {
            SoundManager.Instance.Reload();
            ragdoll.PlayReloadAnimation();
            yield return Wait.Seconds(ReloadSeconds);
            (currentWeapone as GunController)?.ResetArmor();
        }
        finally
        {
            isReload = false;
        }
    }

    /// <summary>Lets the weapon go where it is.</summary>
    public void DropWp()
    {
        if (currentWeapone is { } weapon)
        {
            // The local scale is read before the parent changes and put back afterwards, so
            // detaching leaves it as it was in the hand.
            var ownScale = weapon.Transform.LocalScale;
            weapon.Transform.SetParent(null);
            weapon.Transform.LocalScale = ownScale;
            weapon.Release();
            WeaponeClear();
        }
    }

    public void WeaponeClear()
    {
        // Comes before the field is cleared, since it needs the weapon to give its body back its
        // collisions. Listeners to WeaponLeft run last and find currentWeapone already null.
        LetGoOf(currentWeapone);
        (currentWeapone, onPreparing) = (null, false);
        ragdoll.LowerArms();
        WeaponLeft?.Invoke();
    }

    protected override void OnCreate() => ragdoll.Animator.EventRaised += OnAnimationEvent;

    protected override void OnFrame()
    {
        if (currentWeapone is not { } weapon)
        {
            return;
        }

        // The countdown runs only while the attack is on, so letting go early keeps the weapon
        // from starting here. With a preparing time of 0.1 and frames of 0.04 seconds it goes
        // 0.06, 0.02, -0.02, and the weapon starts on the third frame.
        if (isAttack && onPreparing && (deltaPreparing -= Clock.Delta) <= 0)
        {
            onPreparing = false;
            weapon.SetAttack();
        }

        holdAttackCountdown = MathF.Max(holdAttackCountdown - Clock.Delta, 0);
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "SetAttackLoop": ragdoll.SetAttackLoop(); break;
            case "SetAttackUnLoop": ragdoll.SetUnAttackLoop(); break;
            case "SetHold": ragdoll.animatorHold(); break;
            case "SetUnHold": ragdoll.animationHoldAttack(); break;
            case "OnPreparingCompleted": currentWeapone?.SetAttack(); break;
            case HumanAnimation.AttackTrigger: currentWeapone?.TpsAttackTrigger(); break;
            case HumanAnimation.AttackStart: currentWeapone?.TpsAttackStart(); break;
            case HumanAnimation.AttackEnd:
                currentWeapone?.TpsAttackEnd();
                holdAttackCountdown = 0;
                break;
        }
    }

    /// <summary>
    /// Makes the weapon solid to its holder again. It starts out inside the hand, so it passes through the limbs that it overlaps
    /// now until it is clear of them, and is not shot out of them when it is thrown or dropped.
    /// </summary>
    private void LetGoOf(WeaponController? weapon)
    {
        // Only a body that is still in this ragdoll's group is changed. A weapon that is gone, or
        // has no body, is passed over.
        if (weapon.IfAlive()?.rb is { } body && body.Group == ragdoll.toDrag)
        {
            body.Group = null;
            body.IgnoreOverlapsUntilParted();
        }
    }

    private Transform? SocketFor(WeaponController weapon) => weapon.attachCategories switch
    {
        WeaponController.AttachCategories.Explosive => rightHandtransormExplosive,
        WeaponController.AttachCategories.Stable => rightHandtransormStable,
        WeaponController.AttachCategories.Ranged => rightHandtransormRanged,
        _ => null,
    };

    private List<Collider> OwnColliders() =>
        [.. Object.GetAllInChildren<Collider>(), .. ragdoll.toDrag.Limbs.ToArray().Select(limb => limb.Collider)];
}
