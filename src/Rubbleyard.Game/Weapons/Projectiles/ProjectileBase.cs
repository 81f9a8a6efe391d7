using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Projectiles;

/// <summary>A bullet that flies straight, testing all of its path, and delivers one hit. It may outlive its gun.</summary>
public abstract class ProjectileBase : Component
{
    private const float LookAhead = 1;

    // A tiny ball rather than a ray, because only a sweep notices that it starts inside something.
    private const float Calibre = 0.005f;

    public float Speed = 20;
    public float MaxLifeTime = 5;
    public LayerSet HittableLayers = LayerSet.All;
    public Transform? Root;

    private GunController playerWeaponController = null!;
    private Vector3 m_Velocity;
    private Transform? ignoredRoot;

    /// <summary>The firing gun's object.</summary>
    public SceneObject? Owner { get; private set; }

    protected HitPower Power { get; private set; }

    private static List<Hit> Hits => PerRun<List<Hit>>.Value;

    public void Shoot(GunController gun)
    {
        Owner = gun.Object;
        playerWeaponController = gun;
        OnShoot_();
        Object.Destroy(MaxLifeTime);
    }

    /// <summary>Takes all that the flight needs from the gun, and hits at once what the muzzle may already be past.</summary>
    public virtual void OnShoot_()
    {
        Power = playerWeaponController.Power;
        ignoredRoot = playerWeaponController.Transform.Root;
        m_Velocity = Transform.Forward * Speed;
        if (playerWeaponController.holder is FreeLookWeaponController { aim: { PointBlankHit: { } hit } aim })
        {
            OnHit(hit.Point, aim.Transform.Forward, hit.Normal, hit.Collider);
        }
    }

    /// <summary>A bullet never hits the gun that fired it, nor whoever carries that.</summary>
    public bool IsHitValid(Hit hit) => hit.Collider.Transform.Root != ignoredRoot;

    public void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider)
    {
        Object.Destroy();
        Deliver(new Strike(collider, point, direction.Unit, Power), normal);
    }

    protected static void CreatImpactVfx(MaterialLevel level, Vector3 point, Vector3 normal) =>
        EffectPoolManager.Instance.CreatImpactVfx(level, point, normal);

    protected virtual void Deliver(in Strike strike, Vector3 normal) => HitOrders.Projectile.DeliverAndShow(strike, normal);

    protected override void OnLateFrame()
    {
        if (Object.IsDoomed)
        {
            return;
        }

        var step = m_Velocity * Clock.Delta;
        var path = new Ray(Transform.Position, m_Velocity);
        Probe.SphereAll(path, Calibre, step.Length() + LookAhead, Hits, HittableLayers, triggers: true);
        foreach (var hit in Hits)
        {
            if (IsHitValid(hit))
            {
                var isInside = hit.Distance <= 0;
                OnHit(isInside ? (Root ?? Transform).Position : hit.Point, m_Velocity,
                    isInside ? -Transform.Forward : hit.Normal, hit.Collider);
                return;
            }
        }

        Transform.Position += step;
    }
}
