using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The road roller. It steers with its back wheels, so its turn buttons go to the controller crosswise.</summary>
public sealed class VoxelRoadRollerInteraction : WheeledInteraction<CarControllerInterface>
{
    public SceneObject pickupGuide = null!;

    protected override void Connect(CarControllerInterface overlay)
    {
        base.Connect(overlay);
        (Controller.turnLeftButton, Controller.turnRightButton) = (Controller.turnRightButton, Controller.turnLeftButton);
    }

    protected override void ShowGuide(bool shown) => pickupGuide.SetActive(shown);
}
