/*
 * Gives flying vehicles the base's body, sounds and settings under a second set of names that read
 * and write the base's own members, so the two names always agree. A subclass reads Stick, which
 * is zero while no overlay is assigned, and gets a world velocity from Cruise. The scale there is
 * _speedMove, which also decides the screech.
 */
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>Flies by setting the body's velocity every frame, from an overlay's joystick.</summary>
public abstract class FlightController : DrivingController
{
    private const float ScreechSpeed = 12;

    public float _speedMove = 1;

    public Body _rigidbody => carRigidbody;

    public Vector3 _bodyMassCenter { get => bodyMassCenter; set => bodyMassCenter = value; }

    public bool _useSounds { get => useSounds; set => useSounds = value; }

    public SoundSource? _carEngineSound { get => carEngineSound; set => carEngineSound = value; }

    public SoundSource? _tireScreechSound { get => tireScreechSound; set => tireScreechSound = value; }

    public bool UseTouchControls { get => useTouchControls; set => useTouchControls = value; }

    public UserControllerInterface? UserControllerInterface { get; set; }

    public Vector2 Stick => UserControllerInterface?.m_movementDirection ?? Vector2.Zero;

    /// <summary>
    /// Goes by the set speed and not the body's velocity: 1 stops the screech, 20 plays it, and
    /// exactly 12 leaves it alone.
    /// </summary>
    protected override bool? ShouldScreech => Math.Abs(_speedMove) == ScreechSpeed ? null : Math.Abs(_speedMove) > ScreechSpeed;

    public abstract void ExitControl();

    /// <summary>Full speed along the nose, or against it, however little the stick is pushed.</summary>
    protected Vector3 Cruise(float push) => Transform.DirectionToWorld(new Vector3(0, 0, push).Unit) * _speedMove;
}
