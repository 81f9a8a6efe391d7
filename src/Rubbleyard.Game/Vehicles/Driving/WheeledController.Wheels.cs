using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Vehicles.Driving;

public abstract partial class WheeledController
{
    public WheelCollider frontLeftCollider = null!;
    public WheelCollider frontRightCollider = null!;
    public WheelCollider rearLeftCollider = null!;
    public WheelCollider rearRightCollider = null!;

    /// <summary>Null for a wheel that is not drawn, such as one under a track.</summary>
    public SceneObject? frontLeftMesh, frontRightMesh, rearLeftMesh, rearRightMesh;

    /// <summary>Off for a wheel that is drawn somewhere else than it is simulated, as between a motorbike's pair.</summary>
    public bool _movePosFrontLeftMeshToCollider = true;
    public bool _movePosFrontRightMeshToCollider = true;
    public bool movesRearMeshes = true;

    /// <summary>Each wheel's sideways grip as the drift has left it, from the curve that the wheel was given.</summary>
    public FrictionCurve FLwheelFriction, FRwheelFriction, RLwheelFriction, RRwheelFriction;

    /// <summary>Each wheel's sideways extremum slip as it was given.</summary>
    public float FLWextremumSlip, FRWextremumSlip, RLWextremumSlip, RRWextremumSlip;

    private WheelCollider[] wheels = [];

    public void AnimateWheelMeshes()
    {
        Animate(frontLeftCollider, frontLeftMesh, _movePosFrontLeftMeshToCollider);
        Animate(frontRightCollider, frontRightMesh, _movePosFrontRightMeshToCollider);
        Animate(rearLeftCollider, rearLeftMesh, movesRearMeshes);
        Animate(rearRightCollider, rearRightMesh, movesRearMeshes);
    }

    private static void Animate(WheelCollider wheel, SceneObject? mesh, bool moves)
    {
        var (position, rotation) = wheel.Pose;
        mesh?.Transform.SetPose(moves ? position : mesh.Transform.Position, rotation);
    }

    private void GatherWheels()
    {
        wheels = [frontLeftCollider, frontRightCollider, rearLeftCollider, rearRightCollider];
        (FLwheelFriction, FRwheelFriction, RLwheelFriction, RRwheelFriction) = (frontLeftCollider.SidewaysFriction,
            frontRightCollider.SidewaysFriction, rearLeftCollider.SidewaysFriction, rearRightCollider.SidewaysFriction);
        (FLWextremumSlip, FRWextremumSlip, RLWextremumSlip, RRWextremumSlip) = (FLwheelFriction.ExtremumSlip,
            FRwheelFriction.ExtremumSlip, RLwheelFriction.ExtremumSlip, RRwheelFriction.ExtremumSlip);
    }

    /// <summary>Gives every wheel its authored extremum slip times a factor.</summary>
    private void Loosen(float factor)
    {
        FLwheelFriction = Loosened(frontLeftCollider, FLwheelFriction, FLWextremumSlip, factor);
        FRwheelFriction = Loosened(frontRightCollider, FRwheelFriction, FRWextremumSlip, factor);
        RLwheelFriction = Loosened(rearLeftCollider, RLwheelFriction, RLWextremumSlip, factor);
        RRwheelFriction = Loosened(rearRightCollider, RRwheelFriction, RRWextremumSlip, factor);
    }

    private static FrictionCurve Loosened(WheelCollider wheel, FrictionCurve working, float extremumSlip, float factor)
    {
        var loosened = working with { ExtremumSlip = extremumSlip * factor };
        wheel.SidewaysFriction = loosened;
        return loosened;
    }
}
