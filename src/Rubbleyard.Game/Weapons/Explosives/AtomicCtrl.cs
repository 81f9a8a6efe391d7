/*
 * Sets off its own charge, then creates and starts a separate blast, unrotated however the
 * throwable lies, and destroys itself.
 */
namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>A throwable that leaves a lasting, growing blast behind.</summary>
public sealed class AtomicCtrl : FusedThrowable
{
    public Template _explosionCtrlPrefab = null!;

    public ExplosionCtrl? explosionCtrl { get; private set; }

    public override void Active()
    {
        // The stored blast doubles as the mark that this has already gone off.
        if (explosionCtrl is not null)
        {
            return;
        }

        Explode();
        explosionCtrl = _explosionCtrlPrefab.Create(Transform.Position, Quaternion.Identity).Require<ExplosionCtrl>();
        explosionCtrl.Active();
        Object.Destroy();
    }
}
