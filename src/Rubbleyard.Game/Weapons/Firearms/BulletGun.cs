/*
 * Supplies its subclasses with the step from aim to bullet: FireBullet creates the prefab at the
 * muzzle and passes this gun to its Shoot.
 */
using Rubbleyard.Game.Weapons.Projectiles;

namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>A gun that fires <see cref="ProjectileBase"/> bullets.</summary>
public abstract class BulletGun : GunController, IBotPickup
{
    public Template ProjectilePrefab = null!;

    protected void FireBullet(Quaternion aim) =>
        ProjectilePrefab.Create(m_shotPoint.Position, aim).Require<ProjectileBase>().Shoot(this);
}
