using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Voxels;

/// <summary>Sits beside a collider and passes attacks that are hard enough, and knocks by props, on to a voxel model.</summary>
public sealed class VoxelCollider : Component
{
    public VoxelObject m_VoxObject = null!;
    public float collisionScale = 1;

    /// <summary>The force moves nothing here; it is in the list so that every receiver of hits takes the same one.</summary>
    public void AttackToVoxelCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range)
    {
        if (attackLevel >= m_VoxObject.objectLevel)
        {
            m_VoxObject.AddDestruction(destructionStrength, point, -direction, range);
        }
    }

    public void AttackToVoxelCollider(
        Vector3 direction,
        Vector3 point,
        float force,
        float destructionStrength,
        MaterialLevel attackLevel,
        float range,
        Action<List<Transform>> onDestructionFragments)
    {
        if (attackLevel >= m_VoxObject.objectLevel)
        {
            m_VoxObject.AddDestructionWithFragment(destructionStrength, point, -direction, range, onDestructionFragments);
        }
    }

    protected override void OnCreate() => Object.Get<Collider>()?.ContactBegan += Knock;

    private void Knock(Contact contact)
    {
        if (contact.Other.Transform.Root.Object.Get<InteractiveCollider>() is not null)
        {
            var range = GameManager.Instance.relativeScale * contact.RelativeVelocity.Length();
            m_VoxObject.OnVoxelCollision(contact, collisionScale, range);
        }
    }
}
