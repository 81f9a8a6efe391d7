using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Vehicles.Overlays;

/// <summary>Pedals, steering, a handbrake and a speed read-out.</summary>
public class CarControllerInterface : VehicleControllerInterface
{
    public KestranoTouchInput? TurnLeftButton;
    public KestranoTouchInput? TurnRightButton;
    public KestranoTouchInput? HandbrakeButton;
    public Label? speedText;
}
