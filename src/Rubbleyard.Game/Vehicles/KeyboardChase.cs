using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Player.Look;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;

namespace Rubbleyard.Game.Vehicles;

/// <summary>
/// Turns the view for a player who drives by keys. A vehicle's view keeps its bearing until it is dragged, which suits a thumb
/// that is on the screen anyway; at a desk the camera would be left looking at the vehicle's side after every bend.
/// </summary>
public sealed class KeyboardChase : Component
{
    private const float CatchUpRate = 5;
    private const float ReturnRate = 1.8f;
    private const float SecondsBeforeReturn = 1;
    private const float UnderWaySpeed = 2;

    /// <summary>The view aims a turret or an arm: it never swings back, and keeps its bearing under a captured mouse.</summary>
    public bool aims;

    /// <summary>Degrees a second by which the stick's sides turn the view, for a vehicle that goes where it looks.</summary>
    public float stickTurnRate;

    private VehicleInteraction vehicle = null!;
    private DrivingController controller = null!;
    private float heading;
    private float turnOwed;
    private float secondsSinceLook;

    protected override void OnStart() =>
        (vehicle, controller, heading) = (Object.Require<VehicleInteraction>(), Object.Require<DrivingController>(), Heading());

    protected override void OnFrame()
    {
        float turned = Scalar.Turn(heading, heading = Heading());
        if (!vehicle.isControlling || UserInput.UsesTouch || (aims && UserInput.PointerCaptured))
        {
            turnOwed = 0;
        }
        else if (stickTurnRate > 0)
        {
            vehicle.View.Yaw += ((FlightController)controller).Stick.X * stickTurnRate * Clock.Delta;
        }
        else
        {
            Follow(turned);
        }
    }

    private static float Share(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);

    /// <summary>A vehicle that stands on its nose has no heading to speak of.</summary>
    private float Heading() => Transform.Forward.Flat.Length() > 0.5f ? Transform.Angles.Y : heading;

    private void Follow(float turned)
    {
        secondsSinceLook = ScreenDragListener.Instance.deltaDrag == Vector2.Zero ? secondsSinceLook + Clock.Delta : 0;
        turnOwed += turned;
        if (!aims && secondsSinceLook > SecondsBeforeReturn && controller.carRigidbody.Velocity.Flat.Length() > UnderWaySpeed)
        {
            turnOwed += Scalar.Turn(vehicle.View.Yaw + turnOwed, heading) * Share(ReturnRate);
        }

        float step = turnOwed * Share(CatchUpRate);
        vehicle.View.Yaw += step;
        turnOwed -= step;
    }
}
