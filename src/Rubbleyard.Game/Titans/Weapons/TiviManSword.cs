using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Titans.Weapons;

/// <summary>A titan's blade. From its first slash on, the first thing that it touches after each reset sets off a blow.</summary>
public sealed class TiviManSword : Component
{
    /// <summary>The centre of the blow.</summary>
    public Transform hitPoint = null!;
    public float exloisionRange;
    public LayerSet attackLayerMask;

    /// <summary>The most targets of one blow.</summary>
    public int maxRaycast;
    public float hitDuration;
    public float destructionStrength;
    public float attackForce;
    public float damage;
    public MaterialLevel attackLevel;
    public Template? blowEffect;
    public bool onSlash;

    private readonly HashSet<Collider> igroneCollides = [];
    private readonly List<Collider> reached = [];

    public bool hasHit { get; private set; }

    private Collider Edge => field ??= Object.Require<Collider>();

    public void ResetHit() => hasHit = false;

    /// <summary>These colliders are never hit, and brushing one doesn't use up the blow.</summary>
    public void Spare(IEnumerable<Collider> colliders)
    {
        foreach (Collider collider in colliders.Where(igroneCollides.Add))
        {
            Edge.Ignore(collider);
        }
    }

    protected override void OnCreate() => Edge.TriggerEntered += Touch;

    private void Touch(Collider touched)
    {
        if (!onSlash || hasHit)
        {
            return;
        }

        hasHit = true;
        blowEffect?.Create(hitPoint.Position, Quaternion.Identity);
        var power = new HitPower(destructionStrength, hitDuration, attackForce, (int)damage, attackLevel, exloisionRange);
        Probe.OverlapSphere(hitPoint.Position, exloisionRange, reached, attackLayerMask);
        reached.RemoveAll(igroneCollides.Contains);
        foreach (Collider target in reached.Take(maxRaycast))
        {
            var strike = Strike.OfBlast(hitPoint, target, power);
            HitOrders.TitanBlow.DeliverAndShow(strike, strike.Direction);
        }
    }
}
