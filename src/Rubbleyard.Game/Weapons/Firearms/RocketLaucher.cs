/*
 * Launches its shell by a velocity change, so shootForce sets the speed whatever the mass;
 * ShellGun.Shot has already spent the round.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>Launches shells that explode on contact.</summary>
public sealed class RocketLaucher : ShellGun
{
    protected override void Launch(Vector3 velocity) =>
        bulletPrefab.Create(m_shotPoint.Position, m_shotPoint.Rotation).Require<Body>().Push(velocity, PushMode.VelocityChange);
}
