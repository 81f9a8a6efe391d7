using System.Runtime.CompilerServices;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;

namespace Rubbleyard.Lab.Harness;

/// <summary>
/// A scripted player's hands. All it does goes through the input queue, and each call plays the frames it takes.
/// </summary>
/// <param name="playFrame">Plays one frame.</param>
public sealed partial class Driver(Action playFrame)
{
    private int nextFinger;

    /// <summary>Whether to tap, hold and look with fingers rather than with the mouse.</summary>
    public bool UsesTouch { get; set; }

    /// <summary>Where a point of the world shows.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.ToScreen(point) is { Z: > 0 } shown
        && shown.X >= 0 && shown.X < Display.Width && shown.Y >= 0 && shown.Y < Display.Height
            ? shown.AsVector2()
            : throw new ExpectationException($"The point {point} is out of view.");

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            playFrame();
        }
    }

    public void Wait(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Plays until the condition holds, and fails if it doesn't in time.</summary>
    public void Until(Func<bool> condition, float maxSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, maxSeconds))
        {
            throw new ExpectationException($"Waited {maxSeconds} s in vain for {what}");
        }
    }

    public bool TryUntil(Func<bool> condition, float maxSeconds)
    {
        for (int left = FramesIn(maxSeconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            playFrame();
        }

        return true;
    }

    public void Tap(Vector3 worldPoint) => Tap(OnScreen(worldPoint));

    public void Tap(Vector2 position) => Hold(position).Dispose();

    public void Press(Key key) => Hold(key).Dispose();

    public void Hold(Key key, float seconds) => For(seconds, Hold(key));

    public Held Hold(Vector3 worldPoint) => Hold(OnScreen(worldPoint));

    /// <summary>Puts down a finger or the left mouse button. While the mouse is busy or captured it is always a finger.</summary>
    public Held Hold(Vector2 position)
    {
        if (UsesTouch || UserInput.PointerCaptured || !UserInput.Touches.IsEmpty)
        {
            int finger = nextFinger++;
            Send(InputEvent.FingerDown(finger, position));
            return new Held(() => Lift(InputEvent.FingerUp(finger)), to => UserInput.Post(InputEvent.FingerMove(finger, to)));
        }

        MoveMouse(position);
        return Hold(MouseButton.Left);
    }

    public Held Hold(MouseButton button)
    {
        Send(InputEvent.MouseDown(button));
        return new Held(() => Lift(InputEvent.MouseUp(button)), MoveMouse);
    }

    /// <summary>Holds a key. The keys MouseLeft and MouseRight capture the pointer first.</summary>
    public Held Hold(Key key)
    {
        if (key is Key.MouseLeft or Key.MouseRight)
        {
            if (!UserInput.PointerCaptured)
            {
                Press(Key.Tab);
            }

            return Hold(key == Key.MouseLeft ? MouseButton.Left : MouseButton.Right);
        }

        Send(InputEvent.KeyDown(key));
        return new Held(() => Lift(InputEvent.KeyUp(key)));
    }

    /// <summary>Presses at one screen position, moves evenly to another and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        using Held finger = Hold(from);
        Slide(finger, from, to, seconds);
    }

    public void Slide(Held finger, Vector2 from, Vector2 to, float seconds)
    {
        int frames = Math.Max(1, FramesIn(seconds));
        for (int i = 1; i <= frames; i++)
        {
            finger.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            playFrame();
        }
    }

    public void Send(InputEvent report)
    {
        UserInput.Post(report);
        playFrame();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameLoop.FrameLength);

    private static void MoveMouse(Vector2 position) => UserInput.Post(InputEvent.MouseMove(position, Vector2.Zero));

    // The second frame lets the finger leave the list and shows what the release brought about.
    private void Lift(InputEvent report)
    {
        Send(report);
        playFrame();
    }

    private void For(float seconds, Held held)
    {
        Wait(seconds);
        held.Dispose();
    }
}
