/*
 * Handles each limb contact in two independent steps, so one contact can do both. A fast crash
 * into a voxel model damages the body part nearest to that model and the part that was struck. A
 * heavy enough interactive body knocks a standing human over and bars it from getting up, without
 * marking it dead.
 */
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Characters.Humans;

/// <summary>What a hard contact does to a human: a crash into a voxel model breaks it, a heavy prop floors it for good.</summary>
internal sealed class RagdollContacts(RagdollDrag human)
{
    private const float BreakingSpeed = 10;
    private const float LimbBreakRange = 5;

    private Ragdoll Ragdoll => human.toDrag;

    public void OnLimbHit(Limb limb, Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (speed > BreakingSpeed && contact.Other.Object.Get<VoxelCollider>() is { } model)
        {
            float range = speed * GameManager.Instance.relativeScale;
            // The reach of this damage grows with the crash: a speed of 12 at a relativeScale of
            // 0.5 gives 6. The struck limb below gets a fixed reach instead, scaled by the model's
            // own collisionScale.
            PartOn(LimbNearest(model.Transform.Position))?.OnVoxelCollision(contact, 1, range);
            PartOn(limb)?.OnVoxelCollision(contact, model.collisionScale, LimbBreakRange);
        }

        // A body already limp is not knocked down again. With the default thresholds the product
        // must pass 2000: at speed 10 a mass of 250 does, and one of 150 does not.
        if (!Ragdoll.IsLimp && contact.OtherBody is { } other && other.Object.Get<InteractiveCollider>() is not null
            && speed * other.Mass > MathF.Max(human.CollisionDeathThreshold, human.FallAtPower))
        {
            KnockDown(limb, contact.RelativeVelocity.Unit * human.ImpactPower);
        }
    }

    private static VoxelObject? PartOn(Limb limb) => limb.Bone.Object.GetInChildren<VoxelObject>();

    private Limb LimbNearest(Vector3 point)
    {
        // Starting from the hips gives an answer even if no limb is nearer, and on a tie the
        // earlier limb stays.
        var nearest = Ragdoll.Hips;
        foreach (var limb in Ragdoll.Limbs)
        {
            nearest = limb.Bone.Position.DistanceTo(point) < nearest.Bone.Position.DistanceTo(point) ? limb : nearest;
        }

        return nearest;
    }

    private void KnockDown(Limb struck, Vector3 impact)
    {
        // With this off, RagdollDrag stops running its get-up check, so the body stays down
        // although isAlive is still true.
        human.AutoGetUp = false;
        Ragdoll.MusclePower.Value = 0.8f;
        human.Animator.CrossFade(HumanAnimation.Fall, 0.1f);
        Ragdoll.GoLimp();
        if (struck == Ragdoll.Hips)
        {
            Ragdoll.Shove(struck, impact, PushMode.VelocityChange, 0.25f);
        }

        foreach (var limb in Ragdoll.Limbs)
        {
            Ragdoll.Shove(limb, impact, PushMode.Acceleration, 0.175f);
        }

        Ragdoll.Shove(struck, impact, PushMode.VelocityChange, 0.25f);
        Ragdoll.MusclePower.FadeTo(0.01f, 0.8f, after: 0.1f);
    }
}
