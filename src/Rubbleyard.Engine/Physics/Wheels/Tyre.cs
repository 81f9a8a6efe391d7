using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics.Wheels;

/// <summary>
/// One wheel's work in one step. Forces taken straight from the friction curves chatter and creep, so each impulse is the one
/// that would cancel the slip, and the curve only caps it.
/// </summary>
internal sealed class Tyre(WheelCollider wheel)
{
    /// <summary>Lighter loose things are driven through rather than over.</summary>
    private const float LightestGround = 150f;

    /// <summary>Below this speed a wheel that is not driven holds still, so that a parked vehicle stays on a slope.</summary>
    private const float ParkingSpeed = 0.6f;
    private const float AirDrag = 1f;

    /// <summary>Enough to squat and dive, too little to tip over the nose under braking.</summary>
    private const float PitchLeverage = 0.6f;
    private const float Step = Clock.StepLength;

    private Hit ground;
    private Quaternion heading;
    private Vector3 groundVelocity;
    private float load;
    private Line along;
    private Line across;

    public WheelCollider Wheel => wheel;

    public void FindGround(Carrier carrier, Collider hull)
    {
        // The transform trails the simulation, so the hub is placed on the body's true pose.
        var mount = Pieces.Placement.Between(carrier.Transform, wheel.Transform);
        var rotation = carrier.Rotation * mount.Rotation;
        var up = rotation * Vector3.Up;
        var headroom = wheel.Travel + wheel.Radius;
        var ray = new Ray(carrier.ToWorld(mount.Position - carrier.Centre) + up * headroom, -up);
        wheel.IsGrounded = carrier.Simulation.Search.Against(hull, LightestGround)
            .Sweep(ray, wheel.Radius, 0f, headroom + wheel.Travel, out ground) && Vector3.Dot(ground.Normal, up) > 0.3f;
        wheel.Lift = wheel.IsGrounded ? headroom - ground.Distance : -wheel.Travel;
        heading = rotation * Quaternion.FromAngles(0f, wheel.SteerAngle, 0f);
        groundVelocity = wheel.IsGrounded ? ground.Collider.Carrier!.VelocityAt(ground.Point) : Vector3.Zero;
    }

    public void MeasureLoad(Carrier carrier, float mass)
    {
        var rate = MathF.Tau * wheel.SpringFrequency;
        var squeeze = Math.Min(wheel.Lift, wheel.Travel * 2f);
        var bumpStop = Math.Max(squeeze - wheel.Travel, 0f) * 2f;
        var rise = Vector3.Dot(carrier.VelocityAt(ground.Point) - groundVelocity, ground.Normal);
        var lift = -Simulation.Gravity.Y + rate * rate * (squeeze + bumpStop) - 2f * wheel.Damping * rate * rise;
        load = wheel.IsGrounded ? mass * Math.Max(lift, 0f) * Step : 0f;
        wheel.Lift = Math.Min(wheel.Lift, wheel.Travel);
    }

    public void Support(Carrier carrier)
    {
        if (load > 0f)
        {
            Push(carrier, ground.Normal * load, ground.Point - (Vector3)carrier.Rigid.Position);
        }
    }

    public void PrepareGrip(Carrier carrier)
    {
        if (wheel.IsGrounded)
        {
            PrepareLines(carrier);
        }
        else
        {
            wheel.Spin *= wheel.BrakeTorque > 0f ? 0f : 1f - AirDrag * Step;
        }

        wheel.Rolled += wheel.Spin * wheel.Radius * Step;
    }

    public void Grip(Carrier carrier)
    {
        if (load > 0f)
        {
            Solve(carrier, ref across);
            Solve(carrier, ref along);
        }
    }

    /// <summary>The solver's own way to apply an impulse would keep the vehicle from ever falling asleep.</summary>
    private static void Push(Carrier carrier, Vector3 impulse, Vector3 arm)
    {
        ref var data = ref carrier.Rigid.Data;
        data.Velocity += JVector.Multiply(impulse, data.InverseMassVector);
        data.AngularVelocity += JVector.Transform(Vector3.Cross(arm, impulse), data.InverseInertiaWorld);
    }

    private void PrepareLines(Carrier carrier)
    {
        var forward = (heading * Vector3.Forward).OnPlane(ground.Normal).Unit;
        var right = Vector3.Cross(ground.Normal, forward);
        var lever = ground.Point - (Vector3)carrier.Rigid.Position;
        var drop = lever.Along(heading * Vector3.Up);
        var (rollLever, pitchLever) = (lever - drop * (1f - wheel.Leverage), lever - drop * (1f - PitchLeverage));

        var velocity = Sliding(carrier, rollLever);
        var speed = Vector3.Dot(velocity, forward);
        var sideGrip = load * wheel.SidewaysFriction.At(Math.Abs(Vector3.Dot(velocity, right)) / Math.Max(Math.Abs(speed), 0.3f));
        across = new Line(right, rollLever, MassAlong(carrier, right, rollLever), -sideGrip, sideGrip);

        var curve = wheel.ForwardFriction;
        var drive = wheel.MotorTorque / wheel.Radius * Step;
        var brake = drive == 0f && Math.Abs(speed) < ParkingSpeed ? load : wheel.BrakeTorque / wheel.Radius * Step;
        var slips = Math.Abs(drive) + brake > load * curve.At(curve.ExtremumSlip);
        var grip = load * curve.At(slips ? curve.AsymptoteSlip : curve.ExtremumSlip);
        var (least, most) = (Math.Clamp(drive - brake, -grip, grip), Math.Clamp(drive + brake, -grip, grip));
        along = new Line(forward, pitchLever, MassAlong(carrier, forward, pitchLever), least, most);
        wheel.Spin = Math.Abs(speed) < 0.1f ? 0f : speed / wheel.Radius;
    }

    private Vector3 Sliding(Carrier carrier, Vector3 lever) =>
        carrier.VelocityAt((Vector3)carrier.Rigid.Position + lever) - groundVelocity;

    private static float MassAlong(Carrier carrier, Vector3 direction, Vector3 lever)
    {
        var arm = Vector3.Cross(lever, direction);
        return 1f / (1f / carrier.Rigid.Mass + Vector3.Dot(arm, JVector.Transform(arm, carrier.Rigid.Data.InverseInertiaWorld)));
    }

    private void Solve(Carrier carrier, ref Line line)
    {
        var slip = Vector3.Dot(Sliding(carrier, line.Lever), line.Direction);
        var total = Math.Clamp(line.Impulse - slip * line.Mass, line.Least, line.Most);
        if (Finite.Check(total, wheel))
        {
            Push(carrier, line.Direction * (total - line.Impulse), line.Lever);
            line.Impulse = total;
        }
    }

    /// <summary>One direction of friction, with the range of impulses that the tyre can give along it.</summary>
    private record struct Line(Vector3 Direction, Vector3 Lever, float Mass, float Least, float Most, float Impulse = 0f);
}
