namespace Rubbleyard.Game.Vehicles;

/// <summary>A hold button of a vehicle's overlay, which a driving controller polls.</summary>
public sealed class KestranoTouchInput : Component
{
    public bool changeScaleOnPressed;
    public float scaleDownMultiplier = 0.85f;
    public bool buttonPressed;

    private Vector3 initialScale = Vector3.One;

    public void ButtonDown() => SetPressed(true);

    public void ButtonUp() => SetPressed(false);

    protected override void OnCreate() => initialScale = Transform.LocalScale;

    // The controller goes on polling after the driver has left.
    protected override void OnDisable() => ButtonUp();

    private void SetPressed(bool pressed)
    {
        buttonPressed = pressed;
        if (changeScaleOnPressed)
        {
            Transform.LocalScale = initialScale * (pressed ? scaleDownMultiplier : 1);
        }
    }
}
