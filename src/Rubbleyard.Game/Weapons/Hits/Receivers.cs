using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>The steps that hit orders are made of.</summary>
public static class Receivers
{
    /// <summary>A character's body part of the given kind, found on the collider's parent.</summary>
    public static Receiver BodyPart<T>()
        where T : ActiveBody => OnParent<T>((part, strike) =>
    {
        var (strength, duration, force, damage, level, radius) = strike.ScaledPower;
        part.TakeDamageToBody(strike.Point, strike.Direction, strength, duration, force, damage, level, radius);
        return MaterialLevel.human;
    });

    /// <summary>A voxel model. Plaster and brick are carved only when the gate, if there is one, passes.</summary>
    public static Receiver VoxelModel(int? masonryGate = null) => On<VoxelCollider>((model, strike) =>
    {
        var level = model.m_VoxObject.objectLevel;
        if (level is not (MaterialLevel.plaster or MaterialLevel.brick) || Passes(masonryGate))
        {
            Carve(model, strike);
        }

        return level;
    });

    /// <summary>A destructible prop, hit at the strike's point.</summary>
    public static Receiver Prop() => On<InteractiveCollider>((prop, strike) =>
    {
        var (strength, _, force, _, level, radius) = strike.ScaledPower;
        prop.AttackToVoxelCollider(strike.Direction, strike.Point, force, strength, level, radius);
        return prop.m_MaterialLevel;
    });

    /// <summary>A destructible prop with a body, hit at the strike's point when the gate passes.</summary>
    public static Receiver PropWithBody(int gate) => On<InteractiveCollider>((prop, strike) =>
    {
        var (strength, _, force, _, level, radius) = strike.Power;
        if (Passes(gate))
        {
            prop.TakeForceToCollider(strike.Direction, strike.Point, force, strength, level, radius);
        }

        return prop.m_MaterialLevel;
    });

    /// <summary>A destructible prop with a body, hit from above.</summary>
    public static Receiver PropFromAbove() => On<InteractiveCollider>((prop, strike) =>
    {
        var (strength, _, force, _, level, radius) = strike.Power;
        prop.TakeForceToCollider(Vector3.Down, strike.Point, force, strength, level, radius);
        return prop.m_MaterialLevel;
    });

    /// <summary>A destructible prop with a body, hit with full power at the attacker's own position.</summary>
    public static Receiver PropAtSource(int? gate = null) => On<InteractiveCollider>((prop, strike) =>
    {
        var (strength, _, force, _, level, radius) = strike.Power;
        if (Passes(gate))
        {
            prop.TakeForceToCollider(strike.Source!.Forward, strike.Source.Position, force, strength, level, radius);
        }

        return prop.m_MaterialLevel;
    });

    /// <summary>The player, whom distance doesn't spare.</summary>
    public static Receiver Health(int? fixedDamage = null) => On<HealthManager>((health, strike) =>
    {
        health.TakeDamage(fixedDamage ?? strike.Power.Damage, strike.Point, strike.Direction);
        return MaterialLevel.none;
    });

    public static Receiver Explosive(Action<ExploisionObject> setOff) => On<ExploisionObject>((explosive, _) =>
    {
        setOff(explosive);
        return null;
    });

    /// <summary>Takes no harm, but ends the search and shows an effect.</summary>
    public static Receiver Scenery(Func<SceneObject, bool> matches) => (in strike, out impact) =>
    {
        impact = MaterialLevel.none;
        return matches(strike.Collider.Object);
    };

    /// <summary>A receiver of your own, on the collider's object.</summary>
    public static Receiver On<T>(Func<T, Strike, MaterialLevel?> hit)
        where T : class => Finding(target => target.Get<T>(), hit);

    public static Receiver OnParent<T>(Func<T, Strike, MaterialLevel?> hit)
        where T : class => Finding(target => target.Parent?.Get<T>(), hit);

    /// <summary>The same receiver with another impact effect, or with none.</summary>
    public static Receiver Showing(this Receiver receiver, MaterialLevel? shown) => (in strike, out impact) =>
    {
        impact = shown;
        return receiver(strike, out _);
    };

    /// <summary>Whether a draw from 0 to 98 is above the gate.</summary>
    public static bool Passes(int? gate) => gate is null || Dice.Range(0, 99) > gate;

    public static void Carve(VoxelCollider model, in Strike strike)
    {
        var (strength, _, force, _, level, radius) = strike.ScaledPower;
        model.AttackToVoxelCollider(strike.Direction, strike.Point, force, strength, level, radius);
    }

    private static Receiver Finding<T>(Func<SceneObject, T?> find, Func<T, Strike, MaterialLevel?> hit)
        where T : class => (in strike, out impact) =>
    {
        var found = find(strike.Collider.Object);
        impact = found is null ? null : hit(found, strike);
        return found is not null;
    };
}
