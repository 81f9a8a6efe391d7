using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Player;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>Makes the particles of this object's emitter set humans alight and burn the player.</summary>
public sealed class FlameThrownerParticle : Component
{
    /// <summary>For each flame that strikes.</summary>
    public int HealthDamage = 100;

    protected override void OnCreate() => Object.Require<ParticleEmitter>().Struck += Burn;

    private void Burn(Hit hit)
    {
        var touched = hit.Collider.Object;
        touched.Get<Limb>()?.Ragdoll.Object.Get<RagdollDrag>()?.ActiveFire();
        touched.Get<HealthManager>()?.TakeDamage(HealthDamage, Vector3.Zero, Vector3.Zero);
    }
}
