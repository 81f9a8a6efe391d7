using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The motorbike, whose view turns with it, stays level, and can't look behind.</summary>
public sealed class VoxelMotorbikeInteraction : WheeledInteraction<CarControllerInterface>
{
    public float LeftClamp = -90;
    public float RightClamp = 90;

    protected override void Aim()
    {
        View.Yaw = ClampAngle(View.Yaw, LeftClamp, RightClamp);
        cameraTarget.LocalRotation = View.Rotation;
        cameraTarget.Rotation = cameraTarget.Rotation with { X = 0, Z = 0 } is var level && level.LengthSquared() > 1e-6f
            ? level
            : Quaternion.Identity;
    }
}
