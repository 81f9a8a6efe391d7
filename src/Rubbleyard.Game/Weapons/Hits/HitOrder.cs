using Rubbleyard.Game.Core;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>A list of receivers, of which the first that matches gets the hit.</summary>
public sealed class HitOrder(params Receiver[] receivers)
{
    /// <summary>Tells whether any receiver matched.</summary>
    public bool TryDeliver(in Strike strike, out MaterialLevel? impact)
    {
        foreach (var receiver in receivers)
        {
            if (receiver(strike, out impact))
            {
                return true;
            }
        }

        impact = null;
        return false;
    }

    /// <summary>Returns the material whose impact effect fits, if any; showing it is up to the attacker.</summary>
    public MaterialLevel? Deliver(in Strike strike) => TryDeliver(strike, out var impact) ? impact : null;

    /// <summary>Delivers and shows the pooled impact effect. Tells whether any receiver matched.</summary>
    public bool DeliverAndShow(in Strike strike, Vector3 normal)
    {
        var taken = TryDeliver(strike, out var impact);
        if (impact is { } material)
        {
            EffectPoolManager.Instance.CreatImpactVfx(material, strike.Point, normal);
        }

        return taken;
    }
}
