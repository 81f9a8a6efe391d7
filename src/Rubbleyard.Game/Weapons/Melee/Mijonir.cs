/*
 * Adds an area slam to the ordinary melee weapon when a third-person attack ends, while
 * first-person swings keep the inherited hit. The cloud is lit by first-person use or holding, and
 * put out on release.
 */
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>The thunder hammer. Each third-person blow, and each drop from a finger, ends in a slam on all around it.</summary>
public sealed class Mijonir : SwungWeapon
{
    private const float SlamRadius = 5;

    public SceneObject lightingCloud = null!;
    public SoundClip? stormExploisionClip;
    public Template hitDownAttack = null!;

    private readonly List<Collider> reached = [];

    public override void ApplyFps()
    {
        base.ApplyFps();
        lightingCloud.SetActive(true);
    }

    public override void Holding()
    {
        base.Holding();
        lightingCloud.SetActive(true);
    }

    public override void Release()
    {
        base.Release();
        lightingCloud.SetActive(false);
    }

    public override void TpsAttackEnd()
    {
        base.TpsAttackEnd();
        SoundManager.Instance.PlayFXSound(stormExploisionClip);
        // Created inactive so that it is already in place when its components wake.
        var effect = hitDownAttack.CreateInactive();
        effect.Transform.Position = Transform.Position;
        effect.SetActive(true);
        Slam();
    }

    private void Slam()
    {
        // The radius sets the falloff as well, so power fades to nothing at the sphere's edge: 2
        // metres away, 1 - 2/5 leaves 0.6 of it.
        var power = Power with { Radius = SlamRadius };
        Probe.OverlapSphere(Transform.Position, SlamRadius, reached, attackMask);
        reached.RemoveAll(igroneColliders.Contains);
        foreach (var collider in reached)
        {
            HitOrders.Slam.Deliver(Strike.Reaching(Transform, collider, collider.ClosestPoint(Transform.Position), power));
        }

        reached.Clear();
    }
}
