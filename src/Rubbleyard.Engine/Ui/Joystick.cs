using Rubbleyard.Engine.Input;

namespace Rubbleyard.Engine.Ui;

/// <summary>A stick that a finger pushes from the middle of its widget, or the movement keys do.</summary>
public sealed class Joystick : Control
{
    private Vector2 pushed;

    public Widget? Knob { get; set; }

    /// <summary>The share of the radius within which a push counts as none.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>Whether W, A, S, D and the arrows push it.</summary>
    public bool FollowsKeys { get; set; } = true;

    /// <summary>Right and up are positive; never longer than 1.</summary>
    public Vector2 Direction => IsPressed ? (pushed.Length() < DeadZone ? Vector2.Zero : pushed) : KeyDirection();

    internal override bool KeepsDrags => true;

    protected override void OnLateFrame() => Knob?.Position = Direction * (Widget.Area.Size - Knob.Size * 0.6f) / 2;

    protected override void OnPressed(Finger finger) => OnDragged(finger);

    protected override void OnDragged(Finger finger)
    {
        // Full deflection comes a little inside the rim, where a thumb rests.
        var push = (Widget.ToLocal(finger.Position) - Widget.Area.Centre) / (Widget.Area.Size * 0.4f);
        pushed = push / MathF.Max(1, push.Length());
    }

    private static float Held(Key letter, Key arrow) => UserInput.IsHeld(letter) || UserInput.IsHeld(arrow) ? 1 : 0;

    private Vector2 KeyDirection()
    {
        var push = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        return push != Vector2.Zero && FollowsKeys && UiSystem.KeysReach(this) ? Vector2.Normalize(push) : Vector2.Zero;
    }
}
