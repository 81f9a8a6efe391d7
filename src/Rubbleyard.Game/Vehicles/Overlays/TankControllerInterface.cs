using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Vehicles.Overlays;

/// <summary>A car's controls, and a fire button that shows the gun's cool-down.</summary>
public sealed class TankControllerInterface : CarControllerInterface
{
    public Button shootButton = null!;
    public Picture countDownImg = null!;
    public GunSight? sight;
}
