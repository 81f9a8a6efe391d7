namespace Rubbleyard.Engine.Input;

/// <summary>The things that a device can report.</summary>
public enum InputEventKind
{
    FingerDown,
    FingerMove,
    FingerUp,
    FingerCancel,
    MouseDown,
    MouseMove,
    MouseUp,
    MouseLeave,
    Wheel,
    KeyDown,
    KeyUp,
    FocusLost,
}
