/*
 * Works out deltaDrag anew each frame from the tracked touches and the mouse, for the controllers
 * and orbit cameras that read it together with the sensitivity and signs from the settings.
 * Nothing builds up between frames, so a value set from outside lasts only until the next OnFrame.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Sandbox.Touches;

namespace Rubbleyard.Game.Player.Look;

/// <summary>Publishes each frame's look input: a finger dragged on the right half of the screen, and the mouse.</summary>
public sealed class ScreenDragListener : Singleton<ScreenDragListener>
{
    /// <summary>
    /// Lets a look begin on the attack button, so one finger can fire and turn the view.
    /// </summary>
    private static readonly Predicate<Widget> IsAttackButton = widget => widget.Object.Tag == Tags.AttackButton;

    public float m_BottomClamp = 90;
    public float m_TopClamp = 90;

    /// <summary>In pixels, for this frame alone.</summary>
    public Vector2 deltaDrag;

    public LookFingers Fingers { get; } = new();

    public Vector2 delta
    {
        get => deltaDrag;
        set => deltaDrag = value;
    }

    public bool mouseLock => UserInput.PointerCaptured;

    public Vector2 m_Sensitivity => new(Settings.mousSensivity);

    public float invertX => Settings.invertX ? -1 : 1;

    /// <summary>
    /// Unlike invertX, this is -1 when the setting is off.
    /// </summary>
    public float invertY => Settings.invertY ? 1 : -1;

    private static SettingData Settings => Setting.Instance.currentSetting;

    public bool ValidRotatePosition(Touch touch) => Fingers.IsOnLookArea(touch.Position, IsAttackButton);

    public void SetMode(int value) => Fingers.SetMode(value);

    public void SetMouseLock(bool locked) => UserInput.PointerCaptured = locked;

    protected override void OnStart() => Fingers.Start();

    protected override void OnFrame()
    {
        Vector2 dragged = Vector2.Zero;
        foreach (Touch touch in UserInput.Touches)
        {
            if (Fingers.Track(touch, IsAttackButton))
            {
                // The last counted touch wins and nothing is summed: moves of 5 and then 3 give 3.
                dragged = touch.IsOver ? Vector2.Zero : touch.Delta;
            }
        }

        // Dragging an object silences the finger but not the mouse.
        deltaDrag = (TouchInteractiveManager.Instance.isDragging ? Vector2.Zero : dragged) + UserInput.Look;
    }
}
