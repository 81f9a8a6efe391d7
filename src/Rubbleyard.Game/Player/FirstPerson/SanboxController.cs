using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Game.Player.FirstPerson;

/// <summary>Flying.</summary>
public sealed class SanboxController : PlayerController
{
    /// <summary>Times the frame's length, it gives the speed of a climb: 8.3 m/s at 60 frames a second.</summary>
    private const float Lift = 500;

    public override void Enter(CameraFreelookController owner) => owner.fps_arm_animator?.SetFlag("isMoving", false);

    public override void Update(CameraFreelookController owner)
    {
        FpsControllerInterface overlay = owner.controllerInterface!;
        Move(owner, (overlay.UpHolding ? Lift : overlay.DownHolding ? -Lift : 0) * Clock.Delta);
    }
}
