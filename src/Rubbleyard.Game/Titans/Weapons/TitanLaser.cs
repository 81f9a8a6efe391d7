using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Titans.Weapons;

/// <summary>A titan's skill: a beam that bites several times a second for as long as it is held.</summary>
public sealed class TitanLaser : TitanWeapon
{
    public SceneObject laserLine = null!;
    public SoundSource loop = null!;
    public float attackForce = 10;
    public float hitDuration = 0.1f;
    public float destructionStrength = 10;

    /// <summary>The seconds from one ray to the next.</summary>
    public float checkDuration = 0.1f;
    public float maxDistance = 200;
    public LayerSet attackMask;
    public int damage;
    public MaterialLevel attackLevel;
    public float damageRadius;

    private float deltaCheck;

    /// <summary>The beam is shown.</summary>
    public bool isAcive { get; private set; }

    public void OnHit(Vector3 point, Vector3 direction, Collider collider)
    {
        var power = new HitPower(destructionStrength, hitDuration, attackForce, damage, attackLevel, damageRadius);
        HitOrders.TitanBeam.Deliver(new Strike(collider, point, direction.Unit, power));
    }

    protected override void OnFrame()
    {
        Show(isAttackHolding);
        if (isAttackHolding && (deltaCheck += Clock.Delta) > checkDuration)
        {
            deltaCheck = 0;
            Attack();
        }
    }

    // A titan that dies firing loses this component before it has seen the release.
    protected override void OnDisable() => Show(false);

    protected override void Attack()
    {
        var ray = new Ray(m_shotPoint.Position, m_shotPoint.Forward);
        if (Probe.Ray(ray, maxDistance, out Hit hit, attackMask))
        {
            OnHit(hit.Point, ray.Direction, hit.Collider);
        }
    }

    private void Show(bool shown)
    {
        if (shown == isAcive)
        {
            return;
        }

        isAcive = shown;
        laserLine.IfAlive()?.SetActive(shown);
        if (shown)
        {
            loop.Play();
        }
        else
        {
            loop.Stop();
        }
    }
}
