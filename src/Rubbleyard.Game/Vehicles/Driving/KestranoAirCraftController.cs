using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>
/// Flies along its nose while the stick is pushed up, and otherwise hangs in the air. The camera points the nose.
/// </summary>
public sealed class KestranoAirCraftController : FlightController
{
    public ParticleEmitter? _effectMove;

    public override void SetupControl()
    {
        if (UseTouchControls)
        {
            touchControlsSetup = true;
            _effectMove?.Play();

            // Replacing the velocity still leaves each step's own pull, by which the aircraft would slowly sink.
            _rigidbody.UsesGravity = false;
        }
    }

    public override void ExitControl()
    {
        _effectMove?.Stop();
        touchControlsSetup = false;
        _rigidbody.UsesGravity = true;
    }

    public void Rotate(Quaternion quaternion)
    {
        _rigidbody.Rotation = quaternion;
        _rigidbody.AngularVelocity = Vector3.Zero;
    }

    public void ControlMove() => _rigidbody.Velocity = Cruise(Scalar.Clamp01(Stick.Y));

    protected override void OnFrame()
    {
        if (IsControlled)
        {
            ControlMove();
            _effectMove?.Transform.LocalScale = new Vector3(Math.Clamp(Stick.Y, 0.5f, 0.9f));
        }
    }
}
