/*
 * Applies queued input reports to the finger, key and mouse trackers once per frame. BeginFrame
 * first clears what belonged to the last frame, then feeds reports to TryApply until one is
 * refused. A refused report stays at the head of the queue, and those behind it wait too, which
 * preserves their order.
 */
namespace Rubbleyard.Engine.Input;

/// <summary>Turns the queue of reports into each frame's state of fingers, keys and mouse.</summary>
internal sealed class InputDevices
{
    /// <summary>
    /// The router changes the same finger and key trackers that readers see, so a mouse button can
    /// appear as either.
    /// </summary>
    public InputDevices() => Mouse = new MouseRouter(Fingers, Keys);

    public Queue<InputEvent> Pending { get; } = new();

    public TouchTracker Fingers { get; } = new();

    public KeyTracker Keys { get; } = new();

    public MouseRouter Mouse { get; }

    public Vector2 Scroll { get; private set; }

    public bool UsesTouch { get; private set; }

    public bool LostFocus { get; private set; }

    /// <summary>Takes reports in order, up to the first one that would undo a change which nobody has seen yet.</summary>
    public void BeginFrame()
    {
        Fingers.BeginFrame();
        Keys.BeginFrame();
        Mouse.BeginFrame();
        Scroll = Vector2.Zero;
        LostFocus = false;
        // Peeks first and dequeues only on success. If a key's press and release are both queued,
        // the press is applied now and the release is retried next frame.
        while (Pending.TryPeek(out var report) && TryApply(report))
        {
            Pending.Dequeue();
        }
    }

    private bool TryApply(InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.FingerDown:
                // A simulated finger leaves the flag as it was.
                UsesTouch |= report.Code != UserInput.SimulatedFingerId;
                return Fingers.TryBegin(report.Code, report.Position);
            case InputEventKind.FingerMove:
                return Fingers.TryMove(report.Code, report.Position);
            case InputEventKind.FingerUp:
                return Fingers.TryEnd(report.Code, TouchPhase.Ended);
            case InputEventKind.FingerCancel:
                return Fingers.TryEnd(report.Code, TouchPhase.Cancelled);
            case InputEventKind.MouseDown:
                UsesTouch = false;
                return Mouse.TryPress((MouseButton)report.Code);
            case InputEventKind.MouseMove:
                return Mouse.TryMove(report.Position, report.Delta);
            case InputEventKind.MouseUp:
                return Mouse.TryRelease((MouseButton)report.Code);
            case InputEventKind.MouseLeave:
                Mouse.IsInWindow = false;
                return true;
            case InputEventKind.Wheel:
                // Several wheel reports in one frame add up.
                Scroll += report.Delta;
                return true;
            case InputEventKind.KeyDown:
                UsesTouch = false;
                return Keys.TryPress((Key)report.Code);
            case InputEventKind.KeyUp:
                return Keys.TryRelease((Key)report.Code);
            default:
                LostFocus = true;
                Mouse.LetGo();
                // The single & makes both calls run even if the first is refused. When either must
                // wait, the whole report is repeated next frame, setting LostFocus again.
                return Fingers.TryCancelAll() & Keys.TryReleaseAll();
        }
    }
}
