using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>
/// Cuts in every physics step while it is pressed on in first person, and otherwise whatever bumps into its blade.
/// </summary>
public sealed class Chainsaw : MeleeWeaponeController, IBotPickup
{
    public const string AttackFlag = "isAttack";

    /// <summary>The blade, with its <see cref="ChainsawBladeCollision"/>.</summary>
    public Transform detechtor = null!;

    public override void ApplyFps()
    {
        base.ApplyFps();
        detechtor.Object.SetActive(false);
    }

    public override void AppyTps()
    {
        base.AppyTps();
        detechtor.Object.SetActive(true);
    }

    public override void Release()
    {
        base.Release();
        detechtor.Object.SetActive(true);
    }

    public override void FpsCheckHit() => HitAhead();

    protected override void OnPhysicsStep()
    {
        if (controlMode != ControlMode.FPS)
        {
            return;
        }

        m_animator?.SetFlag(AttackFlag, isAttackHolding);
        if (isAttackHolding)
        {
            FpsCheckHit();
        }
    }
}
