/*
 * Hands the helicopter controller its two hold buttons and the overlay itself, and calls its
 * ExitControl when driving stops.
 */
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The helicopter.</summary>
public sealed class VoxelHelicopterInteraction : VehicleInteraction<KestranoHelicopterController, HelicopterControllerInterface>
{
    /// <summary>
    /// A button that the overlay lacks is passed on as null, replacing any set before.
    /// </summary>
    protected override void Connect(HelicopterControllerInterface overlay)
    {
        (Controller.ThrottleButton, Controller.ReverseButton) = (overlay.ThrottleButton?.Object, overlay.ReverseButton?.Object);
        Controller.UserControllerInterface = overlay;
    }

    protected override void StopDriving() => Controller.ExitControl();
}
