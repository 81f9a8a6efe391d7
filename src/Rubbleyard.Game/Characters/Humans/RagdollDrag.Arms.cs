/*
 * Poses the arms for the weapon in hand, on an animator layer above the whole-body animation.
 * ApplyWpAnimations first swaps the weapon's clips in; the other methods then raise the layer and
 * play a state on it. The layer keeps its weight until attackCompleted or LowerArms sets it to 0.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Weapons;
using static Rubbleyard.Game.Characters.Humans.HumanAnimation;

namespace Rubbleyard.Game.Characters.Humans;

public sealed partial class RagdollDrag
{
    public TPSWeaponeController m_tpsweaponeController = null!;
    public AimSolver m_armIK = null!;

    /// <summary>What the arm aims at.</summary>
    public Transform armPoint = null!;

    /// <summary>
    /// Taken from armPoint each time the component is enabled; ResetAirmPoint returns the aim to
    /// it.
    /// </summary>
    private Vector3 locArmPosition;

    public void ResetAirmPoint() => armPoint.LocalPosition = locArmPosition;

    public void ActiveIK()
    {
        m_armIK.IsAiming = true;
        Animator.SetFlag(Aiming, true);
        // A weapon being held ready or used in a loop keeps its pose, which Aim would cut short.
        if (Animator.StateName(WeaponLayer) is not (Hold or Loop))
        {
            PlayOnArms(Aim);
        }
    }

    public void DisableIK()
    {
        m_armIK.IsAiming = false;
        Animator.SetFlag(Aiming, false);
    }

    public void PlayReloadAnimation() => PlayOnArms(Reload);

    public void animatorHold() => PlayOnArms(Hold);

    /// <summary>
    /// Leaves the layer's weight alone, so it shows only while an earlier call, such as
    /// animatorHold, has raised it.
    /// </summary>
    public void animationHoldAttack() => Animator.Play(HoldAttack, WeaponLayer);

    public void SetAttackLoop()
    {
        Animator.SetFlag(Attack, true);
        PlayOnArms(Loop);
    }

    public void SetUnAttackLoop() => Animator.SetFlag(Attack, false);

    /// <summary>Ends whatever pose the arms would hold for ever now that their weapon is gone.</summary>
    public void LowerArms()
    {
        DisableIK();
        SetUnAttackLoop();
        // Only Hold loses the layer at once. In other states the weight is left for
        // attackCompleted to clear when the layer comes to rest.
        if (Animator.StateName(WeaponLayer) == Hold)
        {
            Animator.SetLayerWeight(WeaponLayer, 0);
        }
    }

    public void ApplyWpAnimations(WeaponController wp)
    {
        // Each mode replaces just the clips that its own states use, and clips set for another
        // mode stay as they were. Loop has no preparing clip.
        switch (wp.ATMode)
        {
            case ATMode.Arm:
                Animator.Override(AimClip, wp.tps_preparing);
                Animator.Override(FireClip, wp.tps_attack);
                break;
            case ATMode.Hold:
                Animator.Override(HoldClip, wp.tps_preparing);
                Animator.Override(ReleaseClip, wp.tps_attack);
                break;
            case ATMode.Loop:
                Animator.Override(LoopClip, wp.tps_attack);
                break;
        }
    }

    protected override void OnEnable() => locArmPosition = armPoint.LocalPosition;

    private void PlayOnArms(string state)
    {
        Animator.SetLayerWeight(WeaponLayer, 1);
        Animator.Play(state, WeaponLayer);
    }
}
