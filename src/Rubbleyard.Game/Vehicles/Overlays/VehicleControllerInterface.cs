using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Game.Vehicles.Overlays;

/// <summary>What every vehicle's overlay has: a way out, and two hold buttons for forward and back or up and down.</summary>
public abstract class VehicleControllerInterface : UserControllerInterface
{
    public Button exitControlButton = null!;
    public KestranoTouchInput? ThrottleButton;
    public KestranoTouchInput? ReverseButton;

    public event Action? onExitControlClicked;

    public void ExitControlClick() => onExitControlClicked?.Invoke();

    protected override void OnStart() => exitControlButton.Clicked += ExitControlClick;
}
