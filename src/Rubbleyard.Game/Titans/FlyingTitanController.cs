/*
 * Replaces the jump with a steady climb while jump is held, and maps the attack button to a raised
 * cannon arm and a firing main weapon. The base class calls these overrides from its frame update
 * and when control or life ends.
 */
using Rubbleyard.Engine.Animation;

namespace Rubbleyard.Game.Titans;

/// <summary>A titan with a cannon for an arm, which rises for as long as jump is held.</summary>
public abstract class FlyingTitanController : TitanControllerManager
{
    /// <summary>Shown while it rises.</summary>
    public SceneObject[] jumpFxs = [];

    /// <summary>Shown while it doesn't.</summary>
    public SceneObject[] groundFxs = [];

    /// <summary>Points the cannon arm.</summary>
    public AimSolver handIk = null!;

    public bool isActiveFx { get; private set; }

    public override void Death()
    {
        // Both sets are switched off, whichever was showing, before the base class removes this
        // component.
        ShowEffects(jumpFxs, false);
        ShowEffects(groundFxs, false);
        base.Death();
    }

    protected override void JumpAndGravity()
    {
        // Rewriting the velocity each frame keeps the climb constant. Fall is then told that no
        // jump is wanted, so it only advances the motion and the animator flags.
        if (IsJumpHeld)
        {
            Vertical.Velocity = Vertical.JumpVelocity;
        }

        // Objects are switched only when the button changes state.
        if (IsJumpHeld != isActiveFx)
        {
            isActiveFx = IsJumpHeld;
            ShowEffects(jumpFxs, isActiveFx);
            ShowEffects(groundFxs, !isActiveFx);
        }

        Fall(wantsToJump: false);
    }

    protected override void AttackStart()
    {
        Log.Info("Attack Start");
        Animator.SetLayerWeight(TitanAnimation.WeaponLayer, 1);
        RaiseCannon(true);
        mainWeapone!.SetAttack();
    }

    protected override void AttackEnd()
    {
        // Also reached through EndAttacks when no attack was under way, so it must stay harmless
        // without a matching start.
        Log.Info("Attack End");
        RaiseCannon(false);
        mainWeapone!.SetUnAttack();
    }

    private static void ShowEffects(SceneObject[] effects, bool shown)
    {
        foreach (SceneObject effect in effects)
        {
            effect.SetActive(shown);
        }
    }

    private void RaiseCannon(bool raised)
    {
        Animator.SetFlag(TitanAnimation.Attack, raised);
        handIk.IsAiming = raised;
    }
}
