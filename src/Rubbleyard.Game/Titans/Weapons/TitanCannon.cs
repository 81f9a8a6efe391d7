using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Feedback;

namespace Rubbleyard.Game.Titans.Weapons;

/// <summary>The arm of a flying titan, which fires shells.</summary>
public abstract class TitanCannon : TitanWeapon
{
    public Template bulletPrefab = null!;

    /// <summary>The shell's speed in metres a second.</summary>
    public float shootForce = 200;
    public SoundClip? shootSoundClip;
    public ParticleEmitter[] m_shoot_effects = [];

    protected override void Attack()
    {
        Body shell = bulletPrefab.Create(m_shotPoint.Position, m_shotPoint.Rotation).Require<Body>();
        SoundManager.Instance.PlayFXSound(shootSoundClip);

        // In the group of the titan's limbs, it can't burst on one of them.
        shell.Group = Object.GetInParents<Ragdoll>();
        shell.Push(m_shotPoint.Forward * shootForce, PushMode.VelocityChange);
        Array.ForEach(m_shoot_effects, static effect => effect.Play());
    }
}
