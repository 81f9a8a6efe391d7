using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Player.Overlays;

/// <summary>A set of on-screen controls.</summary>
public class ControllerInterface : Component
{
    public Joystick? moveJoystick;
}
