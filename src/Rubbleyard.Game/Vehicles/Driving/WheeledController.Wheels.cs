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

    private WheelCollider[] wheels = [];
    private FrictionCurve[] authoredGrip = [];

    /// <summary>The present sideways extremum slip over the authored one.</summary>
    private float slipFactor = 1;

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
        authoredGrip = Array.ConvertAll(wheels, static wheel => wheel.SidewaysFriction);
    }

    private void Loosen(float factor)
    {
        slipFactor = factor;
        for (int i = 0; i < wheels.Length; i++)
        {
            wheels[i].SidewaysFriction = authoredGrip[i] with { ExtremumSlip = authoredGrip[i].ExtremumSlip * factor };
        }
    }
}
