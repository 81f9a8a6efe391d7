using Rubbleyard.Game.Weapons.Projectiles;

namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>The energy cannon, which launches a slow ball that eats through what it meets.</summary>
public sealed class BFG9000 : ShellGun
{
    protected override void Launch(Vector3 velocity) =>
        SharedPools.Take(bulletPrefab, m_shotPoint.Position, m_shotPoint.Rotation).Require<BFG9000_Bullet>().Init(velocity);
}
