/*
 * Runs a four-wheeled vehicle from its touch buttons. SetupControl looks up the inputs and raises
 * touchControlsSetup, and OnStart collects the wheels and their authored grip. OnFrame first
 * measures the speeds that the pedal and drift tests read, then has ServeButtons act on the
 * buttons, and lets the drawn wheels follow last. With no pedal or handbrake pressed, a repeating
 * DecelerateCar slows the body, and pressing either cancels it.
 */
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>Turns five hold buttons into the torques, steering and grip of four wheels, of which the front pair steers.</summary>
public abstract partial class WheeledController : DrivingController
{
    /// <summary>In kilometres an hour, like <see cref="carSpeed"/>.</summary>
    public int maxSpeed = 90;
    public int maxReverseSpeed = 45;
    public int accelerationMultiplier = 2;
    public int maxSteeringAngle = 27;
    public float steeringSpeed = 0.5f;
    public int brakeForce = 350;
    public int handbrakeDriftMultiplier = 5;
    public bool useUI;
    public Label? carSpeedText;
    public SceneObject? throttleButton;
    public SceneObject? reverseButton;
    public SceneObject? turnRightButton;
    public SceneObject? turnLeftButton;
    public SceneObject? handbrakeButton;

    private readonly Action decelerate;
    private readonly Action recoverTraction;
    private KestranoTouchInput turnRightPTI = null!;
    private KestranoTouchInput turnLeftPTI = null!;
    private KestranoTouchInput handbrakePTI = null!;
    private float localVelocityX;
    private float localVelocityZ;
    /// <summary>
    /// Stays true after the vehicle has come to rest, so that coasting isn't scheduled again every
    /// frame; a pedal or the handbrake clears it.
    /// </summary>
    private bool deceleratingCar;

    /// <summary>
    /// Each is made once, so scheduling and cancelling them every frame allocates no new delegates.
    /// </summary>
    protected WheeledController() => (decelerate, recoverTraction) = (DecelerateCar, RecoverTraction);

    public KestranoTouchInput? throttlePTI { get; private set; }

    public KestranoTouchInput? reversePTI { get; private set; }

    /// <summary>Kilometres an hour by the front left wheel; negative in reverse.</summary>
    public float carSpeed { get; private set; }

    /// <summary>(1, 1) going straight, (1, 0) turning left and (0, 1) turning right.</summary>
    public Vector2 turning { get; private set; }

    /// <summary>Whether a turn button also drives, so that it counts as a pedal.</summary>
    protected abstract bool TurnsDrive { get; }

    public override void SetupControl()
    {
        turning = Vector2.One;
        if (!useTouchControls)
        {
            return;
        }

        if (throttleButton is null || reverseButton is null || turnRightButton is null || turnLeftButton is null
            || handbrakeButton is null)
        {
            Log.Warning(ControlsIncomplete);
            return;
        }

        throttlePTI = throttleButton.Require<KestranoTouchInput>();
        reversePTI = reverseButton.Require<KestranoTouchInput>();
        turnRightPTI = turnRightButton.Require<KestranoTouchInput>();
        turnLeftPTI = turnLeftButton.Require<KestranoTouchInput>();
        handbrakePTI = handbrakeButton.Require<KestranoTouchInput>();
        // Raised last: IsControlled then promises that all five inputs are set, which ServeButtons
        // relies on.
        touchControlsSetup = true;
    }

    public void CarSpeedUI()
    {
        if (carSpeedText.IsAlive())
        {
            carSpeedText.SetNumber(useUI ? Math.Abs(RoundedSpeed) : 0);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before the first handbrake: Loosen multiplies the slips recorded here, and
        // until then the wheels array is empty.
        GatherWheels();
        CarSpeedUI();
        if (useUI)
        {
            CallEvery(SlowTick, SlowTick, CarSpeedUI);
        }

        // The speeds are still zero, so this turns the smoke and the trails off.
        DriftCarPS();
    }

    protected override void OnFrame()
    {
        // Circumference times turns a minute gives metres a minute: a radius of 0.35 at 500 rpm
        // makes about 1,100, or 66 km/h.
        carSpeed = MathF.Tau * frontLeftCollider.Radius * frontLeftCollider.Rpm * 60 / 1000;
        Vector3 localVelocity = Transform.DirectionToLocal(carRigidbody.Velocity);
        (localVelocityX, localVelocityZ) = (localVelocity.X, localVelocity.Z);
        if (IsControlled)
        {
            ServeButtons();
        }

        // A controlled vehicle can steer its wheels while its body sleeps, so sleep alone doesn't
        // skip the meshes.
        if (IsControlled || !carRigidbody.IsAsleep)
        {
            AnimateWheelMeshes();
        }
    }

    private void ServeButtons()
    {
        bool turns = turnLeftPTI.buttonPressed || turnRightPTI.buttonPressed;
        bool drives = throttlePTI!.buttonPressed || reversePTI!.buttonPressed || (turns && TurnsDrive);
        if (drives || handbrakePTI.buttonPressed)
        {
            // Left running, it would cut the torque and the speed under the pedal on every tick.
            CancelCall(decelerate);
            deceleratingCar = false;
        }

        When(throttlePTI.buttonPressed, static car => car.GoForward());
        When(reversePTI!.buttonPressed, static car => car.GoReverse());
        When(turnLeftPTI.buttonPressed, static car => car.TurnLeft());
        When(turnRightPTI.buttonPressed, static car => car.TurnRight());
        When(handbrakePTI.buttonPressed, static car => car.Handbrake());
        When(!handbrakePTI.buttonPressed, static car => car.RecoverTraction());
        When(!drives, static car => car.ThrottleOff());
        // With only the handbrake held, the motors are off but no coasting starts, so just the
        // tyres and the brakes slow the vehicle.
        if (!drives && !handbrakePTI.buttonPressed && !deceleratingCar)
        {
            CallEvery(0, SlowTick, decelerate);
            deceleratingCar = true;
        }

        When(!turns && steeringAxis != 0, static car => car.ResetSteeringAngle());
    }

    private void When(bool condition, Action<WheeledController> step)
    {
        if (condition)
        {
            step(this);
        }
    }
}
