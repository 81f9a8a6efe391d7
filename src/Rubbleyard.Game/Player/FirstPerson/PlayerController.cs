/*
 * Turns the overlay's stick and the shared look input into motion of the owner's body. Subclasses
 * supply Update, which picks a vertical speed and hands it to Move; LateUpdate then turns the body
 * and pitches the head. Since the body carries the yaw, the stick's directions follow the view.
 */
using Rubbleyard.Game.Player.Look;
using Rubbleyard.Game.Player.Movement;

namespace Rubbleyard.Game.Player.FirstPerson;

/// <summary>A way of moving in first person. The look and the level movement are the same for all of them.</summary>
public abstract class PlayerController
{
    public float SprintSpeed = 6;
    public float SpeedChangeRate = 10;
    public float RotationSpeed = 2;

    private float m_VerticalRot;

    public virtual void Enter(CameraFreelookController owner) { }

    public abstract void Update(CameraFreelookController owner);

    public virtual void LateUpdate(CameraFreelookController owner)
    {
        ScreenDragListener look = ScreenDragListener.Instance;
        Vector2 turn =
            Clock.Delta * RotationSpeed * look.deltaDrag * look.m_Sensitivity * new Vector2(look.invertX, look.invertY);
        if (turn.X != 0)
        {
            owner.Transform.Rotation = Quaternion.Around(Vector3.Up, turn.X) * owner.Transform.Rotation;
        }

        // The pitch is kept here and not read back from the pivot, so the limits hold across
        // frames: with a limit of 90, 85 plus a turn of 10 gives 90.
        m_VerticalRot = Math.Clamp(m_VerticalRot + turn.Y, -look.m_BottomClamp, look.m_TopClamp);
        owner.cameraPivot.LocalAngles = new Vector3(m_VerticalRot, 0, 0);
    }

    public virtual void Exit(CameraFreelookController owner) { }

    /// <summary>Moves where the stick points, and tells whether it points anywhere.</summary>
    protected bool Move(CameraFreelookController owner, float verticalVelocity)
    {
        Vector2 stick = owner.controllerInterface!.m_movementDirection;
        // From rest at 60 frames a second, the first step is a sixth of the way to 6, so 1 m/s.
        float speed =
            Stride.Ramp(owner.m_characterController.Velocity, Stride.IsPushed(stick) ? SprintSpeed : 0, SpeedChangeRate);
        Vector3 direction = (owner.Transform.Right * stick.X + owner.Transform.Forward * stick.Y).Unit;
        owner.m_characterController.Move((direction * speed + Vector3.Up * verticalVelocity) * Clock.Delta);
        return direction != Vector3.Zero;
    }
}
