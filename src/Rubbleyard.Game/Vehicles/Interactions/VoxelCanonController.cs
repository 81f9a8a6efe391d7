/*
 * Joins a wheeled carriage to a ShellGun: Connect wires the driving buttons and then the fire
 * button, while WorkParts advances the cool-down that decides whether Shoot fires.
 */
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The cannon. Its view is fixed to the carriage, which is aimed by driving it.</summary>
public sealed class VoxelCanonController : WheeledInteraction<TankControllerInterface>
{
    public SceneObject guideObject = null!;
    public ShellGun gun = null!;

    public void Shoot() => gun.Shoot(Controller.carRigidbody);

    /// <summary>
    /// Empty, so the inherited camera turning doesn't run.
    /// </summary>
    public override void CameraRotation()
    {
    }

    protected override void Connect(TankControllerInterface overlay)
    {
        base.Connect(overlay);
        gun.ShowOn(overlay, Shoot);
    }

    protected override void WorkParts() => gun.CoolDown();

    protected override bool ReplacesDamageListeners => true;

    protected override void ShowGuide(bool shown) => guideObject.SetActive(shown);
}
