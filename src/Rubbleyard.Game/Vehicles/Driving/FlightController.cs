using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>Flies by setting the body's velocity every frame, from an overlay's joystick.</summary>
public abstract class FlightController : DrivingController
{
    private const float ScreechSpeed = 12;

    public float _speedMove = 1;

    public UserControllerInterface? UserControllerInterface { get; set; }

    protected Vector2 Stick => UserControllerInterface?.m_movementDirection ?? Vector2.Zero;

    protected override bool? ShouldScreech => Math.Abs(_speedMove) == ScreechSpeed ? null : Math.Abs(_speedMove) > ScreechSpeed;

    public abstract void ExitControl();

    /// <summary>Full speed along the nose, or against it, however little the stick is pushed.</summary>
    protected Vector3 Cruise(float push) => Transform.DirectionToWorld(new Vector3(0, 0, push).Unit) * _speedMove;
}
