/*
 * Turns held buttons into motor torque, brake torque and steering angles. throttleAxis and
 * steeringAxis build up over several frames, so a press takes hold gradually: Accelerate scales
 * the torque by the first, and Steer aims the front wheels by the second. ServeButtons calls the
 * pedal and turn methods in each frame they apply, while DecelerateCar repeats on a timer until
 * the vehicle stands.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Vehicles.Driving;

public abstract partial class WheeledController
{
    private const float ThrottleRate = 3;
    private const float TorquePerMultiplier = 50;

    /// <summary>Rolling the other way faster than this, a pedal brakes.</summary>
    private const float BrakingSpeed = 1;

    /// <summary>From −1, full left, to 1.</summary>
    public float steeringAxis { get; private set; }

    /// <summary>From −1, full reverse, to 1.</summary>
    public float throttleAxis { get; private set; }

    private int RoundedSpeed => (int)MathF.Round(carSpeed);

    /// <summary>
    /// With the default 0.5 and a 0.02 s frame this is 0.1, so full lock takes ten frames.
    /// </summary>
    private float SteeringStep => 10 * steeringSpeed * Clock.Delta;

    public void GoForward()
    {
        NoteDrift();
        Accelerate(1, wheels);
    }

    public void GoReverse()
    {
        NoteDrift();
        Accelerate(-1, wheels);
    }

    public virtual void TurnLeft() => Steer(Math.Max(steeringAxis - SteeringStep, -1), Vector2.UnitX);

    public virtual void TurnRight() => Steer(Math.Min(steeringAxis + SteeringStep, 1), Vector2.UnitY);

    public void ResetSteeringAngle()
    {
        bool isStraight = Math.Abs(frontLeftCollider.SteerAngle) < 1;
        // The wheel's angle decides when to stop, because a fixed step can jump over zero: 0.05 −
        // 0.1 = −0.05.
        Steer(isStraight ? 0 : steeringAxis - Math.Sign(steeringAxis) * SteeringStep, Vector2.One);
        if (steeringAxis == 0)
        {
            // Nothing steers once the axis is centred, so what is left of the angle would pull to one side for good.
            frontLeftCollider.SteerAngle = frontRightCollider.SteerAngle = 0;
        }
    }

    public void ThrottleOff() => Array.ForEach(wheels, static wheel => wheel.MotorTorque = 0);

    public void Brakes()
    {
        foreach (WheelCollider wheel in wheels)
        {
            wheel.BrakeTorque = brakeForce;
        }
    }

    public void DecelerateCar()
    {
        NoteDrift();
        throttleAxis -= Math.Sign(throttleAxis) * 10 * Clock.Delta;
        // Catches an overshoot, such as 0.16 − 0.2 = −0.04, which would otherwise swing the axis
        // about zero.
        throttleAxis = Math.Abs(throttleAxis) < 0.15f ? 0 : throttleAxis;
        ThrottleOff();
        if (Coast())
        {
            CancelCall(decelerate);
        }
    }

    /// <param name="way">1 for forward and −1 for reverse.</param>
    protected void Accelerate(int way, params ReadOnlySpan<WheelCollider> driven)
    {
        throttleAxis = Math.Clamp(throttleAxis + way * ThrottleRate * Clock.Delta, -1, 1);
        // Rolling forward at 5 with way −1 gives −5, so the reverse pedal brakes first and drives
        // only once the roll is down to 1.
        if (localVelocityZ * way < -BrakingSpeed)
        {
            Brakes();
        }
        else if (way > 0 ? RoundedSpeed < maxSpeed : Math.Abs(RoundedSpeed) < maxReverseSpeed)
        {
            // Also clears the torque that Brakes left. At the defaults and full throttle each
            // wheel gets 50 × 2 × 1 = 100.
            foreach (WheelCollider wheel in driven)
            {
                (wheel.BrakeTorque, wheel.MotorTorque) = (0, TorquePerMultiplier * accelerationMultiplier * throttleAxis);
            }
        }
        else
        {
            ThrottleOff();
        }
    }

    private void Steer(float axis, Vector2 tracks)
    {
        (steeringAxis, turning) = (axis, tracks);
        float target = axis * maxSteeringAngle;
        // At 0.5 this closes half the gap a frame: towards 27 it goes 13.5, then 20.25.
        frontLeftCollider.SteerAngle = Scalar.Mix(frontLeftCollider.SteerAngle, target, steeringSpeed);
        frontRightCollider.SteerAngle = Scalar.Mix(frontRightCollider.SteerAngle, target, steeringSpeed);
    }
}
