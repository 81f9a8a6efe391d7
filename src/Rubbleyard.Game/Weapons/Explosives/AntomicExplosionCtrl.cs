/*
 * Adds a rising damage zone to the base explosion. Active starts sound and particles, then runs
 * two independent timers in real time: one stops the particles after _timeExplosion, the other
 * stretches the zone and raises its power.
 */
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>The mushroom cloud, with a danger zone that swells for four seconds.</summary>
public sealed class AntomicExplosionCtrl : ExplosionCtrl
{
    private const float GrowthSeconds = 4;
    private const float FullHeight = 100;
    private const float PowerPerFrame = 0.01f;

    public float _timeExplosion = 10;
    public ParticleEmitter _particleSystem = null!;
    public SoundClip? _audioSource;
    public Transform _rangeDamageTransform = null!;
    public RangeCollider _rangeDamage = null!;

    public override void Active()
    {
        base.Active();
        SoundManager.Instance.PlayFXSound(_audioSource);
        _particleSystem.Play();
        Tween.After(this, _timeExplosion, () => _particleSystem.Stop(), realTime: true);

        // Read once, so that the height is blended from a fixed start. Width and depth keep their
        // values.
        var start = _rangeDamageTransform.LocalScale;
        Tween.Over(this, GrowthSeconds, progress =>
        {
            _rangeDamageTransform.LocalScale = start with { Y = float.Lerp(start.Y, FullHeight, progress) };
            // Added per tween update and not scaled by time: 240 updates add 2.4.
            _rangeDamage.power += PowerPerFrame;
        }, realTime: true);
    }
}
