using Rubbleyard.Engine.Physics;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>Base of everything that harms what lies in a sphere around it.</summary>
public abstract class AreaDamage : Component
{
    public MaterialLevel attackLevel;
    public LayerSet attackLayerMask;
    public float destructionStrength;
    public float hitDuration;
    public float attackForce;
    public int damage;

    private readonly List<Collider> reached = [];

    protected abstract float Range { get; }

    private HitPower Power => new(destructionStrength, hitDuration, attackForce, damage, attackLevel, Range);

    /// <summary>Sets a charge off one physics step from now, so that a chain ripples outward.</summary>
    public static void DoSubExploision(ExploisionObject subObject) =>
        subObject.CallAfter(Clock.StepLength, subObject.DoExploision);

    public abstract void DoExploision();

    /// <summary>Hits the nearest colliders in range. One that no receiver takes still counts toward the limit.</summary>
    protected void Blast(int limit = int.MaxValue, Predicate<Collider>? isSpared = null)
    {
        Probe.OverlapSphere(Transform.Position, Range, reached, attackLayerMask);
        if (isSpared is not null)
        {
            reached.RemoveAll(isSpared);
        }

        for (var i = 0; i < Math.Min(limit, reached.Count); i++)
        {
            Hit(reached[i]);
        }

        reached.Clear();
    }

    /// <summary>Tells whether any receiver took the hit.</summary>
    protected bool Hit(Collider collider)
    {
        var strike = Strike.OfBlast(Transform, collider, Power);
        return HitOrders.Area.DeliverAndShow(strike, strike.Direction);
    }

    /// <summary>Calls whenever a contact begins or a trigger is entered.</summary>
    protected void OnAnyTouch(Action touched)
    {
        var collider = Object.Require<Collider>();
        collider.ContactBegan += _ => touched();
        collider.TriggerEntered += _ => touched();
    }
}
