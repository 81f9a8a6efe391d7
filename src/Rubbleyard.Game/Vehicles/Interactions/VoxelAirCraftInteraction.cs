/*
 * Gives the aircraft controller its overlay, steers it by the view's rotation whenever the vehicle
 * aims, and tells it when the driver leaves.
 */
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The aircraft, which points where the camera looks.</summary>
public sealed class VoxelAirCraftInteraction : VehicleInteraction<KestranoAirCraftController, AirCraftControllerInterface>
{
    protected override void Connect(AirCraftControllerInterface overlay) => Controller.UserControllerInterface = overlay;

    protected override void Aim()
    {
        // Uses the view's full rotation, and runs before the inherited aiming.
        Controller.Rotate(View.Rotation);
        base.Aim();
    }

    protected override void StopDriving() => Controller.ExitControl();
}
