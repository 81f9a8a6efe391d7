/*
 * Arms its trigger in DoExplosive and opens the hole in Active, which takes one from the shared
 * pool, starts it and destroys the throwable.
 */
namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>A throwable that opens a black hole where it first lands.</summary>
public sealed class BlackHoleCtrl : FusedThrowable
{
    public BlackHoleTrigger _blackHoleTrigger = null!;
    public Template _blackHoleExplosionPrefab = null!;

    private bool hasOpened;

    public override void DoExplosive()
    {
        _blackHoleTrigger.Actived = true;
        // Drops a call to Active that is already waiting.
        CancelCall(Active);
        base.DoExplosive();
    }

    public override void Active()
    {
        // Repeated calls must not take a second hole from the pool.
        if (hasOpened)
        {
            return;
        }

        hasOpened = true;
        rb?.IsKinematic = true;
        Explode();
        SharedPools.Take(_blackHoleExplosionPrefab, Transform.Position, Transform.Rotation)
            .Require<BlackHoleExplosionCtrl>().Active();
        Object.Destroy();
    }
}
