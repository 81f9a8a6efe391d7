using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Sandbox.World;

/// <summary>Turns a frozen model on a building's axle, and lets it fall once the building falls or the joint is broken.</summary>
/// <remarks>Its object is the joint between the two, and faces along the axle.</remarks>
public sealed class Rotor(VoxelObject blades, VoxelObject mount) : Component
{
    private const float JointRadius = 0.25f;

    private readonly List<Collider> atJoint = [];

    public float DegreesPerSecond { get; init; } = 18;

    private bool IsHeld => mount.IsAlive() && mount.ObjectRigidbody is not { IsKinematic: false } && IsJointWhole();

    protected override void OnPhysicsStep()
    {
        if (blades.IsGone() || blades.ObjectRigidbody is { IsKinematic: false })
        {
            Enabled = false;
        }
        else if (blades.ObjectCollider is not null && (mount.IsGone() || mount.ObjectCollider is not null) && !IsHeld)
        {
            blades.RealseFreezee();
        }
        else
        {
            Transform.Turn(0, 0, DegreesPerSecond * Clock.Delta);
        }
    }

    private bool IsJointWhole()
    {
        Probe.OverlapSphere(Transform.Position, JointRadius, atJoint, LayerSet.Of(Layers.Building));
        return atJoint.Contains(mount.ObjectCollider!) && atJoint.Contains(blades.ObjectCollider!);
    }
}
