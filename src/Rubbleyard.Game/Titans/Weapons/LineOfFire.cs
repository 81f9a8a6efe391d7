/*
 * Gathers the hits along a ray into a reused list and picks the first, in list order, that lies
 * outside the titan's hierarchy.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Titans.Weapons;

/// <summary>Casts rays that pass through the titan's own body.</summary>
internal sealed class LineOfFire
{
    private readonly List<Hit> hits = [];

    public bool Meets(Ray ray, float distance, LayerSet mask, Transform titan, out Hit first)
    {
        Probe.RayAll(ray, distance, hits, mask);
        foreach (Hit hit in hits)
        {
            if (!hit.Collider.Transform.IsWithin(titan))
            {
                first = hit;
                return true;
            }
        }

        // Nothing but the titan itself, or nothing at all, was hit.
        first = default;
        return false;
    }
}
