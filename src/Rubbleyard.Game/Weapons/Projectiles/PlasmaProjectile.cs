using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Projectiles;

/// <summary>A bolt that carves masonry with every hit and has its own impact effect.</summary>
public sealed class PlasmaProjectile : ProjectileBase
{
    public Template? ImpactVfx;

    protected override void Deliver(in Strike strike, Vector3 normal)
    {
        switch (HitOrders.Plasma.Deliver(strike))
        {
            case MaterialLevel.none:
                ImpactVfx?.Create(strike.Point, Quaternion.Identity);
                break;
            case { } material:
                CreatImpactVfx(material, strike.Point, normal);
                break;
        }
    }
}
