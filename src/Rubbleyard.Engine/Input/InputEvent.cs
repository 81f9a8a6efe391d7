namespace Rubbleyard.Engine.Input;

/// <summary>One report from the window or a script. Positions are pixels from the bottom left, and up is positive.</summary>
/// <param name="Code">The finger's id, the <see cref="MouseButton"/> or the <see cref="Key"/>.</param>
public readonly record struct InputEvent(InputEventKind Kind, int Code = 0, Vector2 Position = default, Vector2 Delta = default)
{
    public static InputEvent FocusLost => new(InputEventKind.FocusLost);

    public static InputEvent MouseLeave => new(InputEventKind.MouseLeave);

    public static InputEvent FingerDown(int id, Vector2 position) => new(InputEventKind.FingerDown, id, position);

    public static InputEvent FingerMove(int id, Vector2 position) => new(InputEventKind.FingerMove, id, position);

    public static InputEvent FingerUp(int id) => new(InputEventKind.FingerUp, id);

    public static InputEvent FingerCancel(int id) => new(InputEventKind.FingerCancel, id);

    public static InputEvent MouseDown(MouseButton button) => new(InputEventKind.MouseDown, (int)button);

    public static InputEvent MouseUp(MouseButton button) => new(InputEventKind.MouseUp, (int)button);

    /// <summary>While the mouse turns the view only the delta counts, otherwise only the position.</summary>
    public static InputEvent MouseMove(Vector2 position, Vector2 delta) => new(InputEventKind.MouseMove, 0, position, delta);

    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, Delta: notches);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, (int)key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, (int)key);
}
