using System.Runtime.InteropServices;

namespace Rubbleyard.Engine.Input;

/// <summary>This frame's fingers, keys and mouse. The window and scripts feed it alike, through <see cref="Post"/>.</summary>
public static class UserInput
{
    internal const int SimulatedFingerId = -3;

    /// <summary>The fingers on the screen, oldest first. One that ends is listed for one last frame.</summary>
    public static ReadOnlySpan<Touch> Touches => Devices.Fingers.Touches;

    public static ReadOnlySpan<Key> PressedKeys => CollectionsMarshal.AsSpan(Devices.Keys.Pressed);

    public static ReadOnlySpan<Key> ReleasedKeys => CollectionsMarshal.AsSpan(Devices.Keys.Released);

    /// <summary>Where the mouse pointer is, or null while it is hidden or outside the window.</summary>
    public static Vector2? Hover => Devices.Mouse is { IsInWindow: true, IsLooking: false } mouse ? mouse.Position : null;

    /// <summary>How far the mouse moved in this frame while it was turning the view.</summary>
    public static Vector2 Look => Devices.Mouse.Look;

    /// <summary>Wheel notches in this frame; away from the player is positive.</summary>
    public static Vector2 Scroll => Devices.Scroll;

    /// <summary>Whether the player last used the touch screen rather than keys or mouse.</summary>
    public static bool UsesTouch => Devices.UsesTouch;

    /// <summary>Whether this frame's releases come from the window losing focus rather than from the player.</summary>
    public static bool LostFocus => Devices.LostFocus;

    /// <summary>Whether the mouse is turning the view, so that the window must hide the pointer and keep it in place.</summary>
    public static bool MouseIsLooking => Devices.Mouse.IsLooking;

    /// <summary>While set, the mouse looks around and its buttons are the keys MouseLeft and MouseRight.</summary>
    public static bool PointerCaptured
    {
        get => Devices.Mouse.IsCaptured;
        set => Devices.Mouse.IsCaptured = value;
    }

    /// <summary>While set and the left button is down, the right button is a second finger instead of a way to look.</summary>
    public static bool RightButtonIsFinger
    {
        get => Devices.Mouse.RightButtonIsFinger;
        set => Devices.Mouse.RightButtonIsFinger = value;
    }

    private static InputDevices Devices => PerRun<InputDevices>.Value;

    public static bool IsHeld(Key key) => Devices.Keys.Held.Contains(key);

    public static bool WasPressed(Key key) => Devices.Keys.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Devices.Keys.Released.Contains(key);

    /// <summary>Queues a report. A press and its release are always seen in different frames, however close they come.</summary>
    public static void Post(InputEvent report) => Devices.Pending.Enqueue(report);

    /// <summary>Taps the screen on the player's behalf, over the next two frames.</summary>
    public static void Tap(Vector2 position)
    {
        Post(InputEvent.FingerDown(SimulatedFingerId, position));
        Post(InputEvent.FingerUp(SimulatedFingerId));
    }

    internal static void BeginFrame() => Devices.BeginFrame();
}
