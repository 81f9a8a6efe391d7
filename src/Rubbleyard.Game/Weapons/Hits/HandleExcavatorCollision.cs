/*
 * Strikes its surroundings at the first touch, using the object's pending destruction as its only
 * record of having struck.
 */
namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>Contact damage that strikes once, without a bang, and removes its object.</summary>
public sealed class HandleExcavatorCollision : AreaDamage
{
    public List<InteractiveCollider> ignoreCollider = [];
    public float exloisionRange = 1;
    public int maxRaycast = 10;

    protected override float Range => exloisionRange;

    public override void DoExploision()
    {
        if (!Object.IsDoomed)
        {
            Object.Destroy();
            // Spared props leave the list before the limit applies: of 12 reached with 3 ignored,
            // all 9 others are hit.
            Blast(maxRaycast, collider => collider.Object.TryGet(out InteractiveCollider? prop) && ignoreCollider.Contains(prop));
        }
    }

    protected override void OnCreate() => OnAnyTouch(DoExploision);
}
