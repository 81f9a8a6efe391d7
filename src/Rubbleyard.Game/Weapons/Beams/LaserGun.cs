/*
 * Turns the periodic trace of its base class into strikes: while the attack is held, Check gets a
 * target about every 0.1 seconds and passes it to OnHit, which delivers a beam strike. Begin and
 * End show and hide the line.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>A continuous laser. It has no fire timer and uses no ammunition.</summary>
public sealed class LaserGun : BeamGun
{
    public SceneObject laserLine = null!;

    protected override bool CanFire => false;

    public void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider) =>
        HitOrders.Beam.Deliver(new Strike(collider, point, direction.Unit, Power) { Source = Transform });

    protected override void Begin()
    {
        laserLine.SetActive(true);
        loop?.Play();
    }

    protected override void Check(Hit? target)
    {
        // A trace that met nothing delivers no strike.
        if (target is { } hit)
        {
            OnHit(hit.Point, m_shotPoint.Forward, hit.Normal, hit.Collider);
        }
    }

    protected override void End() => laserLine.SetActive(false);
}
