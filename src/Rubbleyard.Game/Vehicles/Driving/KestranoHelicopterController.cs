/*
 * Flies the helicopter by rebuilding its velocity every frame from the stick's cruise and a stored
 * height input. SetupControl finds the two buttons' inputs and starts the rotors. From then on
 * OnFrame lets the buttons change the height input, levels the helicopter and its visible body,
 * turns and tilts them by the stick, and writes the velocity. ExitControl ends that and leaves a
 * repeating DecelerateCar to slow the body until it stands.
 */
namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>Climbs and sinks by two buttons, moves and turns by the stick, and tilts its visible body with the motion.</summary>
public sealed class KestranoHelicopterController : FlightController
{
    private const float RotorSwingSeconds = 0.1f;

    /// <summary>The height input eases to this and not to zero; with the right lift it is what holds the helicopter up.</summary>
    private const float IdleHeight = 2;

    public float _heightSpeedChange = 2;
    public float _baseLiftForce = 10;

    /// <summary>Degrees a frame, of turning and of tilting.</summary>
    public float _speedRotate = 1;
    public float stabilizationSpeed = 5;
    public float stabilizationSpeedBody = 5;
    public Transform _body = null!;
    public Transform _wing = null!;
    public Transform _wingTail = null!;

    private Vector3 _vectorHeight;
    private Routine? rotors;

    public int _decelerationMultiplier { get => decelerationMultiplier; set => decelerationMultiplier = value; }

    public SceneObject? ThrottleButton { get; set; }

    public SceneObject? ReverseButton { get; set; }

    public KestranoTouchInput? ThrottlePTI { get; private set; }

    public KestranoTouchInput? ReversePTI { get; private set; }

    public override void SetupControl()
    {
        _vectorHeight = Vector3.Zero;
        if (!UseTouchControls)
        {
            return;
        }

        if (ThrottleButton is null || ReverseButton is null)
        {
            Log.Error(ControlsIncomplete);
            return;
        }

        (ThrottlePTI, ReversePTI) = (ThrottleButton.Require<KestranoTouchInput>(), ReverseButton.Require<KestranoTouchInput>());
        // Raised once both inputs are found, since OnFrame reads them without a null check while
        // IsControlled holds.
        touchControlsSetup = true;
        RotateWing(true);
    }

    public override void ExitControl()
    {
        _vectorHeight = Vector3.Zero;
        // Drops a run still going from an earlier exit, so that the speed isn't divided twice a
        // tick.
        CancelCall(DecelerateCar);
        CallEvery(0, SlowTick, DecelerateCar);
        RotateWing(false);
        touchControlsSetup = false;
    }

    public void RotateWing(bool rotate)
    {
        // Two running routines would both write the same angles.
        rotors?.Stop();
        _wing.LocalRotation = _wingTail.LocalRotation = Quaternion.Identity;
        rotors = rotate ? Run(SwingRotors()) : null;
    }

    public void IncreaseHeight() => ChangeHeight(_heightSpeedChange);

    public void ReduceHeight() => ChangeHeight(-_heightSpeedChange);

    public Vector3 ControlMove() => Cruise(Stick.Y);

    public Vector3 ControlAltitude() => _vectorHeight * _baseLiftForce;

    public void StabilizeAircraft()
    {
        Quaternion rotation = Transform.Rotation;
        Quaternion level = Quaternion.FromAngles(0, rotation.Angles.Y, 0);
        // The share grows with the lean up to 45 degrees: with a 0.02 s frame and a speed of 5, a
        // lean of 9 closes 0.2 × 0.1 = 2% of the way and 45 closes 10%.
        if (rotation.AngleTo(level) is >= 2 and var angle)
        {
            Transform.Rotation = Quaternion.Mix(rotation, level, Scalar.Clamp01(angle / 45) * Clock.Delta * stabilizationSpeed);
        }
    }

    public void StabilizeAircraftBody()
    {
        Vector3 angles = _body.LocalAngles;
        var back = new Vector3(Scalar.Turn(angles.X, 0), 0, Scalar.Turn(angles.Z, 0));
        // At the defaults a tilt of 10 comes back by 0.5 in a 0.02 s frame, and 5 by only 0.125.
        // Against the 1 that OnFrame adds under a held stick, the tilt settles near 20.
        float share = Scalar.Clamp01(Clock.Delta * stabilizationSpeedBody * Math.Min(Vector3.Abs(back).Largest / 10, 1));
        _body.LocalAngles = angles + back * 0.5f * share;
    }

    public void DecelerateCar()
    {
        if (Coast())
        {
            CancelCall(DecelerateCar);
        }
    }

    protected override void OnFrame()
    {
        if (!IsControlled)
        {
            return;
        }

        if (ThrottlePTI!.buttonPressed)
        {
            IncreaseHeight();
        }

        if (ReversePTI!.buttonPressed)
        {
            ReduceHeight();
        }

        Vector3 move = ControlMove();
        StabilizeAircraft();
        StabilizeAircraftBody();
        Transform.Turn(0, new Vector2(Stick.X, 0).Unit.X * _speedRotate, 0);
        _body.LocalAngles += new Vector3(Stick.Y, 0, -Stick.X).Unit * _speedRotate;
        _rigidbody.Velocity = move + ControlAltitude();
        // Eased after use, so a press counts in full in its own frame. Holding the climb button
        // settles at 20, where (20 + 2) × 0.9 + 0.2 gives 20 again.
        _vectorHeight = Vector3.Mix(_vectorHeight, Vector3.Up * IdleHeight, 0.1f);
    }

    private void ChangeHeight(float change)
    {
        CancelCall(DecelerateCar);
        _vectorHeight += Vector3.Up * change;
    }

    private IEnumerator<Wait> SwingRotors()
    {
        // Counts from 0 to 2 and wraps, which the next line folds into 0, 90, 180, 90, 0 degrees:
        // there and back in 0.2 s.
        for (float swings = 0; ; swings = (swings + Clock.Delta / RotorSwingSeconds) % 2)
        {
            float angle = 180 * (1 - Math.Abs(1 - swings));
            (_wing.LocalAngles, _wingTail.LocalAngles) = (new Vector3(0, angle, 0), new Vector3(angle, 0, 0));
            yield return Wait.Frame;
        }
    }
}
