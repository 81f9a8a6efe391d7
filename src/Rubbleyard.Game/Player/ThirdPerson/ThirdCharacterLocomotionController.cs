/*
 * Moves the character on foot for CharacterThirdController, which calls Enter once, then Update
 * each frame and LateUpdate after it. Update feeds the joystick to the walk and the jump flag to
 * the vertical motion, and passes the results to the animator. LateUpdate turns the camera target
 * by the player's drag.
 */
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Player.Look;
using Rubbleyard.Game.Player.Movement;

namespace Rubbleyard.Game.Player.ThirdPerson;

/// <summary>Runs and jumps on foot, with the camera circling the character.</summary>
public sealed class ThirdCharacterLocomotionController : ThirController
{
    public float TopClamp = 70;
    public float BottomClamp = -30;
    public float RotateSpeed = 10;

    /// <summary>Degrees added to the camera's pitch.</summary>
    public float CameraAngleOverride;

    private readonly CameraRelativeWalk walk = new();
    private readonly JumpAndFall vertical = new() { JumpTimeout = 0.5f };
    private readonly OrbitAngles orbit = new();

    public override void Enter(CharacterThirdController owner)
    {
        // Takes the yaw that the camera target already has, so the view does not swing round at
        // the take-over.
        orbit.Yaw = owner.currentCharacter!.cameraTarget.Angles.Y;
        vertical.ResetTimeouts();
    }

    public override void Update(CharacterThirdController owner)
    {
        var (character, overlay) = (owner.currentCharacter!, owner.currentUserController!);
        var body = character.m_characterController;
        // While arming, the walk also gets the aimed point; otherwise null. The vertical speed is
        // the one left by the last Advance, which runs further down.
        walk.Move(body, overlay.m_movementDirection, vertical.Velocity, owner.arming ? owner.GetArmingPosition() : null);
        character.SetCharacterMovingSpeed(walk.AnimationBlend);
        character.Animator.SetNumber(HumanAnimation.MotionSpeed, 1);

        bool jumps = vertical.Advance(body.IsGrounded, overlay.m_Jump);
        character.Animator.SetFlag(HumanAnimation.FreeFall, vertical.IsFreeFalling);
        if (body.IsGrounded)
        {
            character.Animator.SetFlag(HumanAnimation.Jump, jumps);
            character.Animator.SetFlag(HumanAnimation.Grounded, true);
        }
    }

    public override void LateUpdate(CharacterThirdController owner)
    {
        orbit.FollowDrag(BottomClamp, TopClamp, speed: RotateSpeed);
        // The override is added after the clamped pitch, so it can pass the limits: a pitch of 70
        // with an override of 10 gives 80.
        owner.currentCharacter!.cameraTarget.Rotation = Quaternion.FromAngles(orbit.Pitch + CameraAngleOverride, orbit.Yaw, 0);
    }
}
