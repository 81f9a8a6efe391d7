/*
 * Presses the laser's trigger on each attack and lets a timer release it.
 */
using Rubbleyard.Game.Weapons.Beams;

namespace Rubbleyard.Game.Characters.Turrets.Attacks;

/// <summary>A laser whose trigger is held for an instant.</summary>
public sealed class Turret_RailAttackCtrl : TurretAttackCtrl
{
    private const float PulseSeconds = 0.1f;

    public LaserGun _gun = null!;

    private Routine? _tweenDelay;

    public override void Attack(Vector3 target)
    {
        _gun.isAttackHolding = true;
        // Without this, an attack during a pulse would be cut short by the release still pending
        // from the one before.
        _tweenDelay?.Stop();
        _tweenDelay = Tween.After(_gun, PulseSeconds, () => _gun.isAttackHolding = false, realTime: true);
    }
}
