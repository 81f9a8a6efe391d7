/*
 * Checks which receivers each HitOrder passes a strike to, how large a share of strikes may carve
 * a material, and how blasts, bucket bites and danger zones pick and time their targets. Orders
 * are looked up by name and given strikes directly, with no weapon in between. Explosions go
 * through Charge, which copies the values of Power, so whatever a target records can be compared
 * with the same numbers. Targets stand at Far when the player must not be involved.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Game.Weapons;

public class HitOrderTests : ShootingRange
{
    private static readonly HitPower Power = new(8, 0.1f, 40, 30, MaterialLevel.metal, 4);
    private static readonly Vector3 Far = new(0, 20, 50);

    // The dummy is neither human nor monster, so bullets pass it by as they do animals.
    [Theory]
    [InlineData(nameof(HitOrders.Area), "part model prop health-30 explosive-later")]
    [InlineData(nameof(HitOrders.Contact), "part model prop health-30")]
    [InlineData(nameof(HitOrders.Swing), "part model")]
    [InlineData(nameof(HitOrders.Slam), "part model prop health-30")]
    [InlineData(nameof(HitOrders.Projectile), "model prop health-30 explosive-now")]
    [InlineData(nameof(HitOrders.Plasma), "part model health-100")]
    [InlineData(nameof(HitOrders.Beam), "part model prop health-100")]
    [InlineData(nameof(HitOrders.TitanBeam), "part model prop health-100")]
    [InlineData(nameof(HitOrders.TitanBlow), "part model prop")]
    [InlineData(nameof(HitOrders.Particle), "part model prop health-100")]
    [InlineData(nameof(HitOrders.Push), "push model")]
    public void EachOrderReachesItsOwnReceivers(string order, string expected)
    {
        var dummy = AddDummy(Far);
        var model = AddModel(Far, MaterialLevel.tree);
        var prop = AddProp(Far);
        // The barrel stands on the opposite side, over a hundred units from the other targets, so
        // its explosion cannot add to their results.
        var barrel = Explosives.Barrel.Create(-Far, Quaternion.Identity).Require<ExploisionObject>();

        Deliver(order, dummy.Object.GetInChildren<Collider>()!);
        Deliver(order, model.ObjectCollider!);
        // Some orders let only a share of their hits carve, so a single strike on the prop could
        // be held back by chance.
        Deliver(order, prop.Object.Require<Collider>(), times: 20);
        Deliver(order, Health.Object.Require<Collider>());
        Deliver(order, barrel.Object.Require<Collider>());
        // Read before any step is played, this tells an explosion set off within the delivery from
        // one that follows in the next steps.
        var atOnce = barrel.HasExploded;
        Host.Step(3);

        (bool Happened, string Word)[] outcomes =
        [
            (dummy.Hits.Contains(Power), "part"), (dummy.Pushed == Power.Force, "push"), (model.last_strength == 8, "model"),
            (prop.m_VoxObject!.last_strength == 8, "prop"), (Health.Fraction < 1, $"health-{1000 - Health.currentHealth}"),
            (barrel.HasExploded, atOnce ? "explosive-now" : "explosive-later"),
        ];
        Assert.Equal(expected, string.Join(' ', outcomes.Where(each => each.Happened).Select(each => each.Word)));
    }

    [Theory]
    [InlineData(nameof(HitOrders.Projectile), MaterialLevel.brick, 18)]
    [InlineData(nameof(HitOrders.Projectile), MaterialLevel.metal, 99)]
    [InlineData(nameof(HitOrders.Projectile), MaterialLevel.extrame, 0)]
    [InlineData(nameof(HitOrders.Beam), MaterialLevel.plaster, 48)]
    [InlineData(nameof(HitOrders.Plasma), MaterialLevel.brick, 99)]
    [InlineData(nameof(HitOrders.Particle), MaterialLevel.brick, 99)]
    [InlineData(nameof(HitOrders.Push), MaterialLevel.metal, 18)]
    [InlineData(nameof(HitOrders.Push), MaterialLevel.human, 0)]
    public void GatesLetTheirShareOfHitsCarve(string order, MaterialLevel material, int in99)
    {
        var model = AddModel(Far, material);
        // Each strike has a strength of its own, so a match means that this very strike got
        // through and not an earlier one. Counting starts at 1 because a model that was never hit
        // has strength 0.
        var carved = Enumerable.Range(1, 9900).Count(strength =>
        {
            Named(order).Deliver(new Strike(model.ObjectCollider!, Far, Vector3.Forward, Power with { Strength = strength }));
            return model.last_strength == strength;
        });

        // The 9900 strikes are a hundred times 99, so dividing by 100 gives hits in 99. Gates that
        // are fully open or shut must match exactly; only partial shares get a tolerance.
        Assert.Equal(in99, carved / 100.0, tolerance: in99 is 0 or 99 ? 0 : 1.5);
    }

    [Fact]
    public void ABlastWeakensForBodyPartsButNotForModelsPropsOrThePlayer()
    {
        var centre = new Vector3(0, 1, 2);
        var dummy = AddDummy(centre + new Vector3(1.5f, 0, 0));
        var model = AddModel(centre + new Vector3(0, 0, 3), MaterialLevel.brick);
        var prop = AddProp(centre + new Vector3(-3, 0, 0)).m_VoxObject!;

        Charge(centre).DoExploision();

        var hit = Assert.Single(dummy.Hits);
        // One factor of 0.75 applies throughout: strength 8 becomes 6, force 40 becomes 30, radius
        // 4 becomes 3, and damage 30 becomes 22.5, kept as 22. The duration is not scaled.
        Near.Equal(new Vector3(6, 30, 3), new Vector3(hit.Strength, hit.Force, hit.Radius), 0.01f);
        Assert.Equal((22, 0.1f), (hit.Damage, hit.Duration));
        // Model and prop stand three units off, farther than the dummy, and still get the full
        // strength and range. The player likewise loses the full 30.
        Assert.Equal((8, 4, centre), (model.last_strength, model.last_destructionRange, model.last_Point));
        Assert.Equal((8, 4, centre), (prop.last_strength, prop.last_destructionRange, prop.last_Point));
        Assert.Equal(970, Health.currentHealth);
    }

    [Fact]
    public void ABlastGoesOffOnceAndOnlyForItsNearestTenColliders()
    {
        // This sphere at the centre takes one of the ten places, so only nine of the eleven
        // dummies are hit, though all stand within the radius of 4. Counts of one, not two, show
        // that the second call does nothing.
        At(Far, Layers.Prop).Add<SphereCollider>();
        var dummies = Enumerable.Range(1, 11).Select(i => AddDummy(Far + Vector3.Right * (0.6f + 0.2f * i))).ToList();
        var charge = Charge(Far);

        charge.DoExploision();
        charge.DoExploision();

        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 0], dummies.Select(dummy => dummy.Hits.Count));
    }

    [Fact]
    public void ABucketsBiteStrikesOnceAtItsFirstTouchAndDoesNotCountWhatItSpares()
    {
        var centre = new Vector3(0, 5, 20);
        var (own, near, far) = (AddProp(centre), AddDummy(centre + Vector3.Right * 2), AddDummy(centre + Vector3.Left * 3));
        var bite = At(centre + Vector3.Up * 0.2f, Layers.Default);
        bite.Add(new SphereCollider { IsTrigger = true });
        bite.Add(new HandleExcavatorCollision
        {
            ignoreCollider = [own],
            exloisionRange = 4,
            maxRaycast = 1,
            attackLayerMask = WeaponMasks.Targets,
        });
        Host.Play(0.2f);

        Assert.Equal((1, 0), (near.Hits.Count, far.Hits.Count));
        Assert.True(bite.IsGone());
    }

    [Fact]
    public void ADangerZoneKeepsItsPaceAndForgetsWhenSwitchedOff()
    {
        var dummy = AddDummy(Far);
        var zone = At(Far, Layers.Default).AddDangerZone(new Zone(2, 1, 10, Period: 0.3f) { BlastsAtOnce = true });
        // The first hit comes as the zone is added, before any time is played. Those at 0.3 and
        // 0.6 seconds make three by 0.8.
        Assert.Single(dummy.Hits);

        Host.Play(0.8f);
        Assert.Equal(3, dummy.Hits.Count);

        zone.Object.SetActive(false);
        Host.Play(1);
        zone.Object.SetActive(true);
        Host.Play(0.5f);
        // Two more hits fit the half second since the zone came back on. Had the second spent
        // switched off been made up for, at least three more would have been added.
        Assert.Equal(5, dummy.Hits.Count);
    }

    /// <summary>
    /// Attribute arguments must be constants, so a test row can carry only the name of an order,
    /// and reflection turns it back into the static property. A name without such a property fails
    /// here.
    /// </summary>
    private static HitOrder Named(string order) => (HitOrder)typeof(HitOrders).GetProperty(order)!.GetValue(null)!;

    private static void Deliver(string order, Collider target, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Named(order).Deliver(new Strike(target, Far, Vector3.Forward, Power) { Source = target.Transform });
        }
    }

    /// <summary>
    /// Only sets the explosive up; nothing goes off until DoExploision is called, so targets may be
    /// placed before or after.
    /// </summary>
    private static ExploisionObject Charge(Vector3 position) => At(position, Layers.Default).Add(new ExploisionObject
    {
        exloisionRange = Power.Radius,
        destructionStrength = Power.Strength,
        hitDuration = Power.Duration,
        attackForce = Power.Force,
        damage = Power.Damage,
        attackLevel = Power.Level,
        attackLayerMask = WeaponMasks.Targets,
    });
}
