/*
 * Ties a vehicle to one controller type and one overlay type, so that subclasses need no casts.
 * ShowOverlay has the canvas show a TOverlay, and HandOver passes the overlay it is given to
 * ApplyUIController, which wires it through the subclass's Connect.
 */
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>A vehicle with a particular driving controller beside it, and a particular overlay.</summary>
public abstract class VehicleInteraction<TController, TOverlay> : VehicleInteraction
    where TController : DrivingController
    where TOverlay : VehicleControllerInterface
{
    /// <summary>
    /// Looked up on first use, then kept for later reads.
    /// </summary>
    protected TController Controller => field ??= Object.Require<TController>();

    public virtual void ApplyUIController(TOverlay carController)
    {
        Controller.useTouchControls = true;
        Connect(carController);
        // Comes last, so the buttons are already assigned when it runs.
        Controller.SetupControl();
    }

    /// <summary>Tells the controller which buttons to poll.</summary>
    protected abstract void Connect(TOverlay overlay);

    protected sealed override void HandOver(VehicleControllerInterface overlay) => ApplyUIController((TOverlay)overlay);

    protected sealed override VehicleControllerInterface? ShowOverlay() =>
        MainCanvas.Instance.ChangeShowController<TOverlay>(UiControllerPrefab);
}
