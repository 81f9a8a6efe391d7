/*
 * Advances the jump and fall before moving the body, because Move needs this frame's vertical
 * speed, then passes both results to the arm animation, if there is one.
 */
using Rubbleyard.Game.Player.Movement;

namespace Rubbleyard.Game.Player.FirstPerson;

/// <summary>Walking and jumping.</summary>
public sealed class FpsController : PlayerController
{
    public JumpAndFall Vertical { get; } = new();

    public override void Update(CameraFreelookController owner)
    {
        if (Vertical.Advance(owner.m_characterController.IsGrounded, owner.controllerInterface!.m_Jump))
        {
            owner.fps_arm_animator?.Trigger("jump");
        }

        bool isMoving = Move(owner, Vertical.Velocity);
        owner.fps_arm_animator?.SetFlag("isMoving", isMoving);
    }
}
