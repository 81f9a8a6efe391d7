using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>What wheeled and flying controllers share: a body, two sounds, and a way to coast to a stop.</summary>
public abstract class DrivingController : Component
{
    protected const string ControlsIncomplete = "Touch controls are not completely set up. "
        + "You must drag and drop your scene buttons in the KestranoCarController component.";

    /// <summary>The period of the calls that need not run every frame.</summary>
    protected const float SlowTick = 0.1f;

    private const float SpeedPerOctave = 25;
    private const float StandstillSpeed = 0.25f;

    public Vector3 bodyMassCenter;
    public int decelerationMultiplier = 2;
    public bool useSounds;
    public SoundSource? carEngineSound;
    public SoundSource? tireScreechSound;
    public bool useTouchControls;

    private float initialCarEngineSoundPitch = 1;

    public bool touchControlsSetup { get; protected set; }

    public Body carRigidbody { get; private set; } = null!;

    protected bool IsControlled => useTouchControls && touchControlsSetup;

    /// <summary>Null leaves the screech as it is.</summary>
    protected abstract bool? ShouldScreech { get; }

    public abstract void SetupControl();

    public void CarSounds()
    {
        if (!useSounds)
        {
            carEngineSound?.Stop();
            tireScreechSound?.Stop();
            return;
        }

        carEngineSound?.Pitch = initialCarEngineSoundPitch + carRigidbody.Velocity.Length() / SpeedPerOctave;
        if (ShouldScreech == false)
        {
            tireScreechSound?.Stop();
        }
        else if (ShouldScreech == true && tireScreechSound is { IsPlaying: false })
        {
            tireScreechSound.Play();
        }
    }

    protected override void OnCreate() => carRigidbody = Object.Require<Body>();

    protected override void OnStart()
    {
        carRigidbody.CenterOfMass = bodyMassCenter;
        initialCarEngineSoundPitch = carEngineSound?.Pitch ?? 1;
        CarSounds();
        if (useSounds)
        {
            CallEvery(SlowTick, SlowTick, CarSounds);
        }
    }

    /// <summary>Takes one tick's worth off the speed, and tells whether the vehicle now stands.</summary>
    protected bool Coast()
    {
        Vector3 velocity = carRigidbody.Velocity / (1 + 0.025f * decelerationMultiplier);
        bool stands = velocity.Length() < StandstillSpeed;
        carRigidbody.Velocity = stands ? Vector3.Zero : velocity;
        return stands;
    }
}
