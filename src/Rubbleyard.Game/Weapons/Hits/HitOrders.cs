using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;
using static Rubbleyard.Game.Weapons.Hits.Receivers;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>Whom each kind of attack reaches, and in which order it looks.</summary>
public static class HitOrders
{
    /// <summary>What plasma and beams take from the player, whatever the gun's own damage.</summary>
    public const int EnergyDamage = 100;

    private const int RareGate = 80;
    private const int EvenGate = 50;
    private const float FragmentPush = 5;

    private static readonly Receiver AnyBodyPart = BodyPart<ActiveBody>();

    /// <summary>Explosions and area damage.</summary>
    public static HitOrder Area { get; } =
        new(AnyBodyPart, VoxelModel(), PropAtSource(), Health(), Explosive(AreaDamage.DoSubExploision));

    /// <summary>A blade's touch.</summary>
    public static HitOrder Contact { get; } =
        new(AnyBodyPart, VoxelModel(), PropFromAbove().Showing(MaterialLevel.none), Health(), Scenery(_ => true));

    /// <summary>A first-person swing.</summary>
    public static HitOrder Swing { get; } = new(AnyBodyPart, VoxelModel());

    /// <summary>A hammer's slam on the ground, which spares explosives.</summary>
    public static HitOrder Slam { get; } = new(AnyBodyPart, VoxelModel(), Prop(), Health());

    public static HitOrder Projectile { get; } = new(
        BodyPart<VoxelCharacterPath>(),
        VoxelModel(RareGate),
        Health().Showing(null),
        Prop(),
        Scenery(target => target.Tag == Tags.Ground),
        Explosive(explosive => explosive.DoExploision()),
        BodyPart<MonsterCharacterPath>().Showing(MaterialLevel.plaster));

    /// <summary>Where this order shows <see cref="MaterialLevel.none"/>, the plasma has an effect of its own.</summary>
    public static HitOrder Plasma { get; } = new(
        AnyBodyPart,
        VoxelModel().Showing(MaterialLevel.none),
        Health(EnergyDamage).Showing(null),
        Scenery(target => target.Get<InteractiveCollider>() is not null || target.Tag == Tags.Ground));

    public static HitOrder Beam { get; } = new(AnyBodyPart, VoxelModel(EvenGate), Health(EnergyDamage), PropAtSource(EvenGate));

    /// <summary>A titan's beam, which hits a prop where it meets it.</summary>
    public static HitOrder TitanBeam { get; } =
        new(AnyBodyPart, VoxelModel(EvenGate), Health(EnergyDamage), PropWithBody(EvenGate));

    /// <summary>A titan's sword or foot, which spares the player and explosives.</summary>
    public static HitOrder TitanBlow { get; } = new(AnyBodyPart, VoxelModel(), PropAtSource());

    /// <summary>The thunder gun's particles.</summary>
    public static HitOrder Particle { get; } = new(AnyBodyPart, VoxelModel(), Health(EnergyDamage), PropAtSource(EvenGate));

    /// <summary>The thunder gun's sweep, which shoves with the power's force instead of hurting.</summary>
    public static HitOrder Push { get; } = new(OnParent<ActiveBody>(PushPart), On<VoxelCollider>(PushModel), On<Body>(PushBody));

    private static MaterialLevel? PushPart(ActiveBody part, Strike strike)
    {
        part.AddForceToBody(strike.Direction, strike.Power.Force, strike.Power.Duration);
        return null;
    }

    private static MaterialLevel? PushModel(VoxelCollider model, Strike strike)
    {
        var (strength, _, force, _, level, radius) = strike.Power;
        if (model.m_VoxObject.objectLevel is MaterialLevel.plant or MaterialLevel.tree)
        {
            var fling = FlingNewest(strike.Direction.Unit * force * FragmentPush);
            model.AttackToVoxelCollider(strike.Direction, strike.Point, force, strength, level, radius, fling);
        }
        else if (model.m_VoxObject.objectLevel != MaterialLevel.human && Passes(RareGate))
        {
            Carve(model, strike);
        }

        return null;
    }

    private static MaterialLevel? PushBody(Body body, Strike strike)
    {
        body.PushAt(strike.Direction * strike.Power.Force, strike.Point, PushMode.Force);
        return null;
    }

    // The model reports its growing list once for each fragment, and each must be pushed only once.
    private static Action<List<Transform>> FlingNewest(Vector3 force)
    {
        var flung = 0;
        return fragments =>
        {
            for (; flung < fragments.Count; flung++)
            {
                if (fragments[flung].Object.Get<Body>() is { } body)
                {
                    body.CallAfter(Clock.StepLength, () => body.Push(force, PushMode.Force));
                }
            }
        };
    }
}
