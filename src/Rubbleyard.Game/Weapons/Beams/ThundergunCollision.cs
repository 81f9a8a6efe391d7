using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>Tells a thunder gun what the particles of this object's emitter strike.</summary>
public sealed class ThundergunCollision : Component
{
    public ThunderGun gunController = null!;

    protected override void OnCreate() => Object.Require<ParticleEmitter>().Struck += Relay;

    private void Relay(Hit hit)
    {
        Log.Info(hit.Collider.Object.Name);
        gunController.AddHitObject(hit.Collider.Object, hit.Point, Transform.Forward);
    }
}
