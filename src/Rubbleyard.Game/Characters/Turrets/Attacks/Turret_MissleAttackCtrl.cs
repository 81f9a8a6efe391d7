/*
 * Fires one launcher for each attack and steps the index round the list, so three launchers go 0,
 * 1, 2, 0.
 */
using Rubbleyard.Game.Weapons.Firearms;

namespace Rubbleyard.Game.Characters.Turrets.Attacks;

/// <summary>A rack of launchers that take turns.</summary>
public sealed class Turret_MissleAttackCtrl : TurretAttackCtrl
{
    public List<RocketLaucher> _gun = [];

    private int _indexGun;

    public override void Attack(Vector3 target)
    {
        _gun[_indexGun].Shot();
        _indexGun = (_indexGun + 1) % _gun.Count;
    }
}
