namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>Turns like a tracked vehicle: a turn button also drives the wheels on the outside of the turn.</summary>
public sealed class KestranoCanonController : WheeledController
{
    protected override bool TurnsDrive => true;

    public override void TurnLeft()
    {
        base.TurnLeft();
        Accelerate(1, frontRightCollider, rearRightCollider);
    }

    public override void TurnRight()
    {
        base.TurnRight();
        Accelerate(1, frontLeftCollider, rearLeftCollider);
    }
}
