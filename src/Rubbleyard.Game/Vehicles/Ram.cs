using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Vehicles;

/// <summary>
/// Lets a fast vehicle burst through a wall. The wall is still whole in the step of the impact and stops it dead, so it is
/// given back a share of its speed along with a hole of its own size.
/// </summary>
public sealed class Ram : Component
{
    private const float StrengthPerSquareMetre = 2.5f;

    /// <summary>Slower than this, in metres a second, the vehicle only chips a wall.</summary>
    public float breakThroughSpeed = 7;
    public float keptShare = 0.7f;
    public MaterialLevel attackLevel = MaterialLevel.brick;

    /// <summary>The radius of the hole.</summary>
    public float reach = 1.8f;

    private Body body = null!;
    private Vector3 velocity;
    private Vector3 spin;

    protected override void OnCreate()
    {
        body = Object.Require<Body>();
        body.ContactBegan += Strike;
        body.ContactStayed += Strike;
    }

    protected override void OnPhysicsStep() => (velocity, spin) = (body.Velocity, body.AngularVelocity);

    private void Strike(Contact contact)
    {
        if (-Vector3.Dot(velocity.Flat, contact.Normal) < breakThroughSpeed
            || contact.Other.Object.Get<VoxelCollider>() is not { m_VoxObject.destructible: true } wall
            || wall.m_VoxObject.objectLevel > attackLevel)
        {
            return;
        }

        // The contact is at some corner; the hole belongs in front of the middle.
        Vector3 middle = contact.Own.Bounds.Center;
        Vector3 point = middle + (contact.Point - middle).Along(velocity);
        wall.AttackToVoxelCollider(velocity.Unit, point, 0, StrengthPerSquareMetre * reach * reach, attackLevel, reach);
        if (body.Velocity.Length() < velocity.Length() * keptShare)
        {
            (body.Velocity, body.AngularVelocity) = (velocity * keptShare, spin);
        }
    }
}
