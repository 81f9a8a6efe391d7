/*
 * Adds a ShellGun and a pitching barrel to a tracked vehicle; WorkParts advances the gun's
 * cool-down, then the inherited parts, then the barrel.
 */
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The tank, whose turret and barrel follow the camera.</summary>
public sealed class VoxelTankController : TrackedInteraction<TankControllerInterface>
{
    public Transform cannonTransform = null!;
    public ShellGun gun = null!;

    protected override bool ReplacesDamageListeners => true;

    public void Shoot() => gun.Shoot(Controller.carRigidbody);

    protected override void Connect(TankControllerInterface overlay)
    {
        base.Connect(overlay);
        gun.ShowOn(overlay, Shoot);
    }

    protected override void WorkParts()
    {
        gun.CoolDown();
        base.WorkParts();
        // Copies only the pitch, so the barrel has no yaw or roll of its own against its parent.
        cannonTransform.LocalAngles = new Vector3(cameraTarget.LocalAngles.X, 0, 0);
    }
}
