using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>One hit on one collider, on its way through a <see cref="HitOrder"/>.</summary>
public readonly record struct Strike(Collider Collider, Vector3 Point, Vector3 Direction, HitPower Power)
{
    /// <summary>The share of the power that reaches this far: 1 at a blast's centre and 0 at its rim.</summary>
    public float Falloff { get; init; } = 1;

    /// <summary>The attacker, for orders that hit a prop from there.</summary>
    public Transform? Source { get; init; }

    public HitPower ScaledPower => Power.Scaled(Falloff);

    /// <summary>What a blast does to a collider. A mesh takes all of it at the centre, which carves a round hole.</summary>
    public static Strike OfBlast(Transform centre, Collider collider, HitPower power)
    {
        var point = collider is MeshCollider or GridCollider ? centre.Position : collider.ClosestPoint(centre.Position);
        return Reaching(centre, collider, point, power);
    }

    /// <summary>A hit that weakens on its way from a centre to a point, down to nothing at the power's radius.</summary>
    public static Strike Reaching(Transform centre, Collider collider, Vector3 point, HitPower power)
    {
        var offset = point - centre.Position;
        var falloff = 1 - Scalar.Fraction(0, power.Radius, offset.Length());
        return new Strike(collider, point, offset.Unit, power) { Falloff = falloff, Source = centre };
    }
}
