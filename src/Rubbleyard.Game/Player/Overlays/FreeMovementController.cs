using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Player.Overlays;

/// <summary>The controls of a camera that flies without a body.</summary>
public sealed class FreeMovementController : UserControllerInterface
{
    public bool UpHolding;
    public bool DownHolding;
    public Button? fpsMoveButton;
}
