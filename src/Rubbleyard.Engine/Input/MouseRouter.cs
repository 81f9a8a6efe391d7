namespace Rubbleyard.Engine.Input;

/// <summary>Decides what the mouse is: a finger, a way to look around, or (captured) a pair of keys.</summary>
internal sealed class MouseRouter(TouchTracker fingers, KeyTracker keys)
{
    private bool isDraggingToLook;

    public Vector2 Position { get; private set; }

    public bool IsInWindow { get; set; }

    public Vector2 Look { get; private set; }

    public bool IsCaptured { get; set; }

    public bool RightButtonIsFinger { get; set; }

    public bool IsLooking => IsCaptured || isDraggingToLook;

    public void BeginFrame() => Look = Vector2.Zero;

    public bool TryMove(Vector2 position, Vector2 delta)
    {
        if (IsLooking)
        {
            Look += delta;
            return true;
        }

        // While the right button aims a held weapon, the first finger stays where it holds it.
        var finger = fingers.IsDown(Touch.RightButtonId) ? Touch.RightButtonId : Touch.LeftButtonId;
        if (!fingers.TryMove(finger, position))
        {
            return false;
        }

        Position = position;
        IsInWindow = true;
        return true;
    }

    public bool TryPress(MouseButton button)
    {
        if (IsCaptured)
        {
            return keys.TryPress(KeyOf(button));
        }

        if (button == MouseButton.Left || (RightButtonIsFinger && fingers.IsDown(Touch.LeftButtonId)))
        {
            return fingers.TryBegin(FingerOf(button), Position);
        }

        isDraggingToLook = true;
        return true;
    }

    /// <summary>Ends whatever the press began, even if the pointer was captured or freed in between.</summary>
    public bool TryRelease(MouseButton button)
    {
        isDraggingToLook &= button != MouseButton.Right;
        return keys.TryRelease(KeyOf(button)) && fingers.TryEnd(FingerOf(button), TouchPhase.Ended);
    }

    public void LetGo()
    {
        isDraggingToLook = false;
        IsCaptured = false;
    }

    private static Key KeyOf(MouseButton button) => button == MouseButton.Left ? Key.MouseLeft : Key.MouseRight;

    private static int FingerOf(MouseButton button) => button == MouseButton.Left ? Touch.LeftButtonId : Touch.RightButtonId;
}
