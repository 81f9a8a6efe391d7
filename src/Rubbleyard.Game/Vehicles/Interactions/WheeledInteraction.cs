/*
 * Copies the overlay's hold buttons and speed label into the wheeled controller.
 */
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>A vehicle that is driven by five hold buttons.</summary>
public abstract class WheeledInteraction<TOverlay> : VehicleInteraction<WheeledController, TOverlay>
    where TOverlay : CarControllerInterface
{
    /// <summary>
    /// Overrides call this first: the road roller, for one, swaps the turn buttons that are
    /// assigned here.
    /// </summary>
    protected override void Connect(TOverlay overlay)
    {
        Controller.throttleButton = overlay.ThrottleButton?.Object;
        Controller.reverseButton = overlay.ReverseButton?.Object;
        Controller.turnLeftButton = overlay.TurnLeftButton?.Object;
        Controller.turnRightButton = overlay.TurnRightButton?.Object;
        Controller.handbrakeButton = overlay.HandbrakeButton?.Object;
        Controller.carSpeedText = overlay.speedText;
    }

    /// <summary>
    /// For any other kind of WheeledController the cast yields null, and nothing is called.
    /// </summary>
    protected override void StopDriving() => (Controller as KestranoCarController)?.ExitControl();
}
