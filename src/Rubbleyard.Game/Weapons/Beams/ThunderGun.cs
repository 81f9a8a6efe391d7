/*
 * Strikes along two paths. Shot sweeps a sphere along the barrel and sends what it meets through
 * OnHit, which delivers a push. AddHitObject is called by ThundergunCollision for what the
 * particles touch, and delivers a particle strike instead. The two share no record, so one
 * collider can receive both.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>Shoves everything in a broad sweep ahead of it. It uses no ammunition.</summary>
public sealed class ThunderGun : GunController, IBotPickup
{
    private const float SweepRadius = 2;

    /// <summary>What is seen of a shot.</summary>
    public Template bullet = null!;
    public LayerSet hitMask;
    public float rayDistance = 10;
    public float pushForce = 500;

    private readonly HashSet<Collider> hittedObject = [];
    private readonly List<Hit> swept = [];

    public override void Shot()
    {
        ShowShot();
        // OnHit remembers colliders until this point of the next shot, so without the clear a
        // collider could be pushed just once ever.
        hittedObject.Clear();
        var barrel = new Ray(m_shotPoint.Position, m_shotPoint.Forward);
        Probe.SphereAll(barrel, SweepRadius, rayDistance, swept, hitMask);
        foreach (var hit in swept)
        {
            OnHit(hit.Point, barrel.Direction, hit.Normal, hit.Collider);
        }

        swept.Clear();
        bullet.Create(m_shotPoint.Position, m_shotPoint.Rotation);
    }

    public void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider)
    {
        if (!igroneColliders.Contains(collider) && hittedObject.Add(collider))
        {
            // The push takes a copy of Power with its force replaced, which leaves the gun's own
            // Power unchanged.
            HitOrders.Push.Deliver(new Strike(collider, point, direction, Power with { Force = pushForce }));
        }
    }

    /// <summary>Hits what one of the gun's particles has touched.</summary>
    public void AddHitObject(SceneObject touched, Vector3 point, Vector3 direction)
    {
        if (touched.Get<Collider>() is { } collider)
        {
            HitOrders.Particle.Deliver(new Strike(collider, point, direction.Unit, Power) { Source = Transform });
        }
    }
}
