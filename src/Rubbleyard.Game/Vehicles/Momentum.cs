using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Vehicles;

/// <summary>
/// Carries a fast vehicle on through a wall that it rams. The wall is still whole in the step of the impact, and breaks only
/// after the solver has stopped the vehicle dead.
/// </summary>
public sealed class Momentum : Component
{
    /// <summary>Slower than this, in metres a second, a wall stops the vehicle.</summary>
    public float breakThroughSpeed = 7;
    public float keptShare = 0.7f;

    private Body body = null!;
    private Vector3 velocity;
    private Vector3 spin;

    protected override void OnCreate()
    {
        body = Object.Require<Body>();
        body.ContactBegan += Ram;
    }

    protected override void OnPhysicsStep() => (velocity, spin) = (body.Velocity, body.AngularVelocity);

    private void Ram(Contact contact)
    {
        if (-Vector3.Dot(velocity, contact.Normal) > breakThroughSpeed
            && body.Velocity.Length() < velocity.Length() * keptShare
            && contact.Other.Object.Get<VoxelCollider>() is { m_VoxObject.destructible: true })
        {
            (body.Velocity, body.AngularVelocity) = (velocity * keptShare, spin);
        }
    }
}
