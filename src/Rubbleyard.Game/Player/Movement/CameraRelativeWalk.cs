using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Player.Movement;

/// <summary>How a body seen from behind follows the stick: up is away from the camera, and the body turns to face its way.</summary>
public sealed class CameraRelativeWalk
{
    public float SprintSpeed = 5.335f;
    public float RotationSmoothTime = 0.12f;
    public float SpeedChangeRate = 10;

    private float targetRotation;
    private float rotationVelocity;

    /// <summary>The speed that the animation should show, which a wall doesn't slow.</summary>
    public float AnimationBlend { get; private set; }

    /// <summary>The way that the stick last asked for, or zero if it was let go.</summary>
    public Vector3 Direction { get; private set; }

    /// <summary>Moves by one frame. With an aim point the body faces that, whichever way it goes.</summary>
    public void Move(CharacterMover body, Vector2 stick, float verticalVelocity, Vector3? aimPoint)
    {
        float targetSpeed = Stride.IsPushed(stick) ? SprintSpeed : 0;
        float speed = Stride.Ramp(body.Velocity, targetSpeed, SpeedChangeRate);
        AnimationBlend = Scalar.Mix(AnimationBlend, targetSpeed, Clock.Delta * SpeedChangeRate);
        AnimationBlend = AnimationBlend < 0.01f ? 0 : AnimationBlend;

        float heading = Heading(stick.X, stick.Y) + Camera.Main!.Transform.Angles.Y;
        if (aimPoint - body.Transform.Position is { } toAim)
        {
            TurnToward(body.Transform, Heading(toAim.X, toAim.Z));
        }
        else if (Stride.IsPushed(stick))
        {
            TurnToward(body.Transform, heading);
        }
        else
        {
            heading = targetRotation;
        }

        Vector3 way = Quaternion.FromAngles(0, heading, 0) * Vector3.Forward;
        Direction = Stride.IsPushed(stick) ? way : Vector3.Zero;
        body.Move((way * speed + Vector3.Up * verticalVelocity) * Clock.Delta);
    }

    private static float Heading(float right, float ahead) => MathF.Atan2(right, ahead) * Scalar.ToDegrees;

    private void TurnToward(Transform body, float heading)
    {
        float yaw = body.Angles.Y;
        targetRotation = heading;
        yaw = Scalar.Damp(yaw, yaw + Scalar.Turn(yaw, heading), ref rotationVelocity, RotationSmoothTime, Clock.Delta);
        body.Rotation = Quaternion.FromAngles(0, yaw, 0);
    }
}
