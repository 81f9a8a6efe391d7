using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>A simulated wheel and the object that shows it, if any does.</summary>
public sealed class DrivenWheel(WheelCollider collider, Transform? mesh = null)
{
    private FrictionCurve authored;

    public WheelCollider Collider => collider;

    /// <summary>Off for a wheel that is drawn somewhere else than it is simulated, as between a motorbike's pair.</summary>
    public bool MovesMesh { get; init; } = true;

    /// <summary>The present sideways extremum slip over the authored one.</summary>
    public float SlipFactor
    {
        get;
        set
        {
            field = value;
            collider.SidewaysFriction = authored with { ExtremumSlip = authored.ExtremumSlip * value };
        }
    } = 1;

    public void RememberFriction() => authored = collider.SidewaysFriction;

    public void Drive(float torque) => (collider.BrakeTorque, collider.MotorTorque) = (0, torque);

    public void Animate()
    {
        var (position, rotation) = collider.Pose;
        mesh?.SetPose(MovesMesh ? position : mesh.Position, rotation);
    }
}
