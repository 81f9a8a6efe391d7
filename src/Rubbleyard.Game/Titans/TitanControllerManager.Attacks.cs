/*
 * Turns the overlay's button states into start and end calls for the main weapon and the skill,
 * and keeps the aim point up to date. In each steered frame FollowButtons runs first, then
 * GetArmingPosition if either button is held, then FollowAim, so a fresh press already aims in the
 * same frame.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Titans.Weapons;

namespace Rubbleyard.Game.Titans;

// Aiming, and the buttons of the main weapon and the skill.
public abstract partial class TitanControllerManager
{
    /// <summary>Only a surface nearer to the camera than this is aimed at directly.</summary>
    private const float NearAim = 15;
    private const float AimRate = 5;

    public TitanWeapon? mainWeapone;
    public TitanWeapon titanLaser = null!;

    /// <summary>What the aim solvers bend the body towards. It trails <see cref="targetAimPosition"/>.</summary>
    public Transform aimPosition = null!;
    public AimSolver bodyIkComponent = null!;
    public float maxArmingDistance = 200;
    public LayerSet armingMask;

    public Vector3 targetAimPosition { get; private set; }

    public bool isAttackHolding { get; private set; }

    public bool isSkinHolding { get; private set; }

    private bool IsAiming => isAttackHolding || isSkinHolding;

    public Vector3 GetArmingPosition()
    {
        Ray ray = Camera.Main!.CentreRay;
        // A surface 10 metres away is aimed at itself. One at 20 metres is passed over for the
        // point at maxArmingDistance along the camera's ray.
        bool isNear = Probe.Ray(ray, maxArmingDistance, out Hit hit, armingMask) && hit.Distance < NearAim;
        return targetAimPosition = isNear ? hit.Point : ray.At(maxArmingDistance);
    }

    protected abstract void AttackStart();

    protected abstract void AttackEnd();

    protected virtual void SkinStart()
    {
        bodyIkComponent.IsAiming = true;
        titanLaser.SetAttack();
    }

    protected virtual void SkinEnd()
    {
        bodyIkComponent.IsAiming = false;
        titanLaser.SetUnAttack();
    }

    /// <summary>
    /// Compares the overlay with the states kept from the last frame, so each hook runs once per
    /// press or release. The states are stored last, which means that the hooks still see the old
    /// values.
    /// </summary>
    private void FollowButtons(TitanUIController overlay)
    {
        if (overlay.m_Attack && !isAttackHolding)
        {
            AttackStart();
        }
        else if (!overlay.m_Attack && isAttackHolding)
        {
            AttackEnd();
        }

        if (overlay.isSkillHolding && !isSkinHolding)
        {
            SkinStart();
        }
        else if (!overlay.isSkillHolding && isSkinHolding)
        {
            SkinEnd();
        }

        (isAttackHolding, isSkinHolding) = (overlay.m_Attack, overlay.isSkillHolding);
    }

    /// <summary>
    /// Calls both end hooks even if nothing is held, so overrides must tolerate that. It serves
    /// both death and a living titan's release from control.
    /// </summary>
    private void EndAttacks()
    {
        (isAttackHolding, isSkinHolding) = (false, false);
        AttackEnd();
        SkinEnd();
    }

    /// <summary>
    /// The weight grows with frame time: a frame of 0.02 seconds gives 5 * 0.02 = 0.1.
    /// </summary>
    private void FollowAim() =>
        aimPosition.Position = Vector3.Mix(aimPosition.Position, targetAimPosition, AimRate * Clock.Delta);
}
