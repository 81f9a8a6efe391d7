using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>A vehicle on tracks whose upper part turns to where the camera looks.</summary>
public abstract class TrackedInteraction<TOverlay> : WheeledInteraction<TOverlay>
    where TOverlay : CarControllerInterface
{
    public Transform baseTransform = null!;
    public Transform[] leftWheels = [];
    public Transform[] rightWheels = [];

    /// <summary>Degrees a frame at top speed.</summary>
    public float wheelRotateSpeed = 5;

    protected override void WorkParts()
    {
        baseTransform.LocalAngles = new Vector3(0, cameraTarget.LocalAngles.Y, 0);
        Vector2 degrees = Controller.turning * wheelRotateSpeed * Controller.carSpeed / Controller.maxSpeed;
        Roll(leftWheels, degrees.Y);
        Roll(rightWheels, degrees.X);
    }

    private static void Roll(Transform[] wheels, float degrees)
    {
        foreach (Transform wheel in wheels)
        {
            wheel.Turn(degrees, 0, 0);
        }
    }
}
