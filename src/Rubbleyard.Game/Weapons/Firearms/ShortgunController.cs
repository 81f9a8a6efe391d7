/*
 * Spends one round and recoils once through the base shot, then fires every pellet around a single
 * shared aim.
 */
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>Fires three to six scattered pellets for one round.</summary>
public sealed class ShortgunController : BulletGun
{
    private const float Scatter = 0.05f;
    private const float PumpDelay = 0.25f;

    public ParticleEmitter? reloadPaticleCasing;

    public override void Shot()
    {
        base.Shot();
        var direction = Aim() * Vector3.Forward;
        CallAfter(PumpDelay, () => reloadPaticleCasing?.Emit(1));
        // The upper bound is exclusive, so the roll gives 3, 4, 5 or 6 pellets.
        for (var pellets = Dice.Range(3, 7); pellets > 0; pellets--)
        {
            var jitter = new Vector3(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter), 0);
            FireBullet(Quaternion.Facing(direction + jitter));
        }

        ShowShot();
    }
}
