using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Player.Look;
using Rubbleyard.Game.Player.Movement;

namespace Rubbleyard.Game.Player.ThirdPerson;

/// <summary>Runs and jumps on foot, with the camera circling the character.</summary>
public sealed class ThirdCharacterLocomotionController : ThirController
{
    private const float TopClamp = 70;
    private const float BottomClamp = -30;

    private readonly CameraRelativeWalk walk = new();
    private readonly JumpAndFall vertical = new() { JumpTimeout = 0.5f };
    private readonly OrbitAngles orbit = new();

    public override void Enter(CharacterThirdController owner)
    {
        orbit.Yaw = owner.currentCharacter!.cameraTarget.Angles.Y;
        vertical.ResetTimeouts();
    }

    public override void Update(CharacterThirdController owner)
    {
        var (character, overlay) = (owner.currentCharacter!, owner.currentUserController!);
        if (!character.IsOnItsFeet)
        {
            vertical.Velocity = 0;
            return;
        }

        var body = character.m_characterController;
        walk.Move(body, overlay.m_movementDirection, vertical.Velocity, owner.arming ? owner.GetArmingPosition() : null);
        character.SetCharacterMovingSpeed(walk.AnimationBlend);

        bool jumps = vertical.Advance(body.IsGrounded, overlay.m_Jump);
        character.Animator.SetFlag(HumanAnimation.FreeFall, vertical.IsFreeFalling);
        if (body.IsGrounded)
        {
            character.Animator.SetFlag(HumanAnimation.Jump, jumps);
        }
    }

    public override void LateUpdate(CharacterThirdController owner)
    {
        orbit.FollowDrag(BottomClamp, TopClamp);
        owner.currentCharacter!.cameraTarget.Rotation = orbit.Rotation;
    }
}
