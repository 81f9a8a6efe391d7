using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Vehicles;

/// <summary>
/// Carries a vehicle on through what it rams. A standing person and an unbroken wall are immovable in the step of the impact,
/// and give way only after the solver has stopped the vehicle dead.
/// </summary>
public sealed class Momentum : Component
{
    /// <summary>Slower than this, in metres a second, a wall stops the vehicle.</summary>
    public float breakThroughSpeed = 7;
    public float keptThroughWalls = 0.7f;
    public float keptThroughPeople = 0.95f;

    private const float LeastSpeed = 2;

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
        float speed = -Vector3.Dot(velocity, contact.Normal);
        if (contact.Other.Object.Layer is Layers.Limb or Layers.Character && speed > LeastSpeed)
        {
            Keep(keptThroughPeople);
        }
        else if (speed > breakThroughSpeed && contact.Other.Object.Get<VoxelCollider>() is { m_VoxObject.destructible: true })
        {
            Keep(keptThroughWalls);
        }
    }

    private void Keep(float share)
    {
        if (body.Velocity.Length() < velocity.Length() * share)
        {
            (body.Velocity, body.AngularVelocity) = (velocity * share, spin);
        }
    }
}
