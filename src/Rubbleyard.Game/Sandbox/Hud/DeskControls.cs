using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Sandbox.Hud;

/// <summary>
/// What a player with a mouse has besides the touch controls: a pointer to capture, and a tap at the crosshair.
/// </summary>
public sealed class DeskControls : Component
{
    public SceneObject captureButton = null!;
    public SceneObject freeButton = null!;

    /// <summary>Set while a panel has borrowed the pointer, which is captured again when the panel closes.</summary>
    private bool isLent;

    public void CapturePointer() => UserInput.PointerCaptured = true;

    public void FreePointer() => UserInput.PointerCaptured = false;

    public void TapAtCrosshair() => UserInput.Tap(Display.Centre);

    protected override void OnLateFrame()
    {
        bool wantsCapture = (UserInput.PointerCaptured || isLent) && !UserInput.LostFocus;
        isLent = wantsCapture && UiSystem.WantsPointer;
        UserInput.PointerCaptured = wantsCapture && !isLent;
        freeButton.SetActive(UserInput.PointerCaptured);
        captureButton.SetActive(!UserInput.PointerCaptured && !UserInput.UsesTouch && !UiSystem.WantsPointer);
    }

    protected override void OnDisable() => FreePointer();
}
