/*
 * Turns each attack into a single shot of the machine gun; the target point goes unused.
 */
using Rubbleyard.Game.Weapons.Firearms;

namespace Rubbleyard.Game.Characters.Turrets.Attacks;

/// <summary>One bullet for each attack.</summary>
public sealed class Turret_MachinegunAttackCtrl : TurretAttackCtrl
{
    public MachineGun _machineGun = null!;

    public override void Attack(Vector3 target) => _machineGun.Shot();
}
