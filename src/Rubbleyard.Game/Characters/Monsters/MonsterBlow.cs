/*
 * Strikes the colliders within attackRadius of the hit point, sparing the monster's own. Land
 * gathers them, casts a ray from the centre towards each for a point and normal, and lets Order
 * deliver the strike with the monster's Power.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;
using static Rubbleyard.Game.Weapons.Hits.Receivers;

namespace Rubbleyard.Game.Characters.Monsters;

/// <summary>The harm that a monster's blow does to everything around its hit point.</summary>
internal sealed class MonsterBlow(MosterAiController monster)
{
    private static readonly HitOrder Order =
        new(BodyPart<ActiveBody>(), On<VoxelCollider>(CarveUnlessKin), PropFromAbove(), Health());

    private readonly List<Collider> reached = [];

    public void Land()
    {
        var centre = monster.hitPoint.Position;
        Probe.OverlapSphere(centre, monster.attackRadius, reached);
        foreach (var collider in reached)
        {
            if (!monster.objectColliders.Contains(collider)
                && Probe.Ray(new Ray(centre, collider.Transform.Position - centre), float.PositiveInfinity, out var hit))
            {
                Order.Deliver(new Strike(collider, hit.Point, hit.Normal, monster.Power));
            }
        }

        // The list is reused from blow to blow, and emptying it lets go of the colliders in
        // between.
        reached.Clear();
    }

    /// <summary>
    /// Voxel models whose object is tagged as a monster are not carved. The result is null whether
    /// or not anything was carved.
    /// </summary>
    private static MaterialLevel? CarveUnlessKin(VoxelCollider model, Strike strike)
    {
        if (model.m_VoxObject.Object.Tag != Tags.Monster)
        {
            Carve(model, strike);
        }

        return null;
    }
}
