/*
 * Passes two kinds of damage on to the prop's voxel model. Weapons call the attack methods, which
 * carve if the attack level reaches the model's own level. Physical contacts arrive through the
 * handler hooked up at creation, and break the model if what struck it is at least as hard as this
 * prop's material.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>Makes a collider a destructible prop, which hits and hard knocks break.</summary>
public sealed class InteractiveCollider : Component
{
    public float collisionScale = 1;
    public VoxelObject? m_VoxObject;
    public Body? m_Rigidbody;
    public MaterialLevel m_MaterialLevel;

    public void AttackToVoxelCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range)
    {
        if (m_VoxObject.IsAlive() && attackLevel >= m_VoxObject.objectLevel)
        {
            m_VoxObject.AddDestruction(destructionStrength, point, -direction, range);
        }
    }

    /// <summary>As <see cref="AttackToVoxelCollider"/>, but only for a prop that has a body.</summary>
    public void TakeForceToCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range)
    {
        if (m_Rigidbody.IsAlive())
        {
            AttackToVoxelCollider(direction, point, force, destructionStrength, attackLevel, range);
        }
    }

    protected override void OnCreate()
    {
        // Only one source is subscribed to, the body if there is one, so that a contact isn't
        // handled through both.
        if (Object.Get<Body>() is { } body)
        {
            body.ContactBegan += Knock;
        }
        else
        {
            Object.Get<Collider>()?.ContactBegan += Knock;
        }
    }

    private void Knock(Contact contact)
    {
        var other = contact.OtherBody?.Object ?? contact.Other.Object;
        KnockBy(other.Get<VoxelCollider>()?.m_VoxObject.objectLevel, contact);
        KnockBy(other.Get<InteractiveCollider>()?.m_MaterialLevel, contact);
    }

    private void KnockBy(MaterialLevel? material, Contact contact)
    {
        // A null material, from an object without that component, makes the comparison false, so
        // nothing happens.
        if (material >= m_MaterialLevel && m_VoxObject.IsAlive())
        {
            // Faster knocks reach further: a relative speed of 4 with a relativeScale of 0.5 gives
            // a range of 2.
            var range = contact.RelativeVelocity.Length() * GameManager.Instance.relativeScale;
            m_VoxObject.OnVoxelCollision(contact, collisionScale, range);
        }
    }
}
