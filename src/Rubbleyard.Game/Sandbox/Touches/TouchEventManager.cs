/*
 * Polls the touch list once a frame and raises events from the phases of its first two entries. A
 * press of the first finger starts a timer; a lift in time raises the click and then the up, while
 * a time-out or a cancelled touch raises SingleCancel. When a finger is missing from the list, its
 * position returns to zero and its flags to false.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Sandbox.Touches;

/// <summary>Turns the first two fingers into events, and a quick tap of the first into a click. Positions are pixels.</summary>
public sealed partial class TouchEventManager : Singleton<TouchEventManager>
{
    /// <summary>
    /// In seconds. With 0.15, a press lifted after 0.12 is a click, and one that reaches 0.16 has
    /// been cancelled.
    /// </summary>
    public float singleClickThreshold = 0.15f;

    public event Action<Vector2>? FirstPointDown;

    public event Action<Vector2>? FirstPointUp;

    /// <summary>The first finger was taken away instead of lifted. No up or click follows.</summary>
    public event Action<Vector2>? FirstPointCancelled;

    public event Action<Vector2>? SecondPointDown;

    public event Action<Vector2>? SecondPointUp;

    /// <summary>Comes just before the <see cref="FirstPointUp"/> of a quick tap.</summary>
    public event Action<Vector2>? FirstPointSingleClick;

    /// <summary>The first finger can no longer make a click.</summary>
    public event Action? SingleCancel;

    public Vector2 firstPointPosition { get; private set; }

    public Vector2 secondPointPosition { get; private set; }

    public bool firstPointIsTouchDown { get; private set; }

    public bool secondPointIsTouchDown { get; private set; }

    /// <summary>Whether the first finger last came down on the interface.</summary>
    public bool lastClickOnUI { get; private set; }

    /// <summary>
    /// Stays true until the second entry leaves the list, whereas secondPointIsTouchDown drops as
    /// soon as that touch is over.
    /// </summary>
    public bool secondHolding { get; private set; }

    public float singleClickDelta { get; private set; }

    public bool singleClickProcessing { get; private set; }

    /// <summary>
    /// Raises the click alone, without the timer or an up. Handlers that read lastClickOnUI still
    /// see the value from the last real press.
    /// </summary>
    public void ForceSingleClick(Vector2 position)
    {
        Log.Info($"ForceSingleClick{position}");
        FirstPointSingleClick?.Invoke(position);
    }

    protected override void OnFrame()
    {
        // The timer advances only while a click is pending, and before the touches are read: at
        // 0.14 a frame of 0.02 cancels the click even if the finger lifts in that same frame.
        if (singleClickProcessing && (singleClickDelta += Clock.Delta) > singleClickThreshold)
        {
            CancelClick();
        }

        ReadOnlySpan<Touch> touches = UserInput.Touches;
        // The first finger must be polled before the second, because it needs secondHolding as the
        // previous frame left it.
        PollFirst(touches);
        PollSecond(touches);
    }

    private void PollFirst(ReadOnlySpan<Touch> touches)
    {
        // A touch that vanishes without an end phase raises no up; only the state is cleared.
        if (touches is not [var touch, ..])
        {
            (firstPointPosition, firstPointIsTouchDown) = (Vector2.Zero, false);
            return;
        }

        firstPointPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            // Must be settled before FirstPointDown, whose handlers read it to ignore presses on
            // the interface.
            lastClickOnUI = IsPointerOverUIElement();
            OnFirstPointDown();
            FirstPointDown?.Invoke(touch.Position);
            // Set after the event, so handlers of FirstPointDown still see the old value.
            firstPointIsTouchDown = true;
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            // If a second finger was held last frame and one touch is left, the list has closed up
            // and the touch in front may be the former second. LiftFirst then raises SecondPointUp
            // as well as the up of the first.
            LiftFirst(touch.Position, wasSecond: secondHolding && touches.Length < 2);
        }
        else if (touch.Phase == TouchPhase.Cancelled)
        {
            CancelClick();
            FirstPointCancelled?.Invoke(touch.Position);
            firstPointIsTouchDown = false;
        }
    }

    private void LiftFirst(Vector2 position, bool wasSecond)
    {
        if (wasSecond)
        {
            SecondPointUp?.Invoke(position);
        }

        try
        {
            OnFirstPointUp(position);
        }
        finally
        {
            // A click that fails must not leave an object stuck to a finger that is gone.
            FirstPointUp?.Invoke(position);
            firstPointIsTouchDown = false;
        }
    }

    private void PollSecond(ReadOnlySpan<Touch> touches)
    {
        if (touches is not [_, var touch, ..])
        {
            (secondPointPosition, secondPointIsTouchDown, secondHolding) = (Vector2.Zero, false, false);
            return;
        }

        secondPointPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            SecondPointDown?.Invoke(touch.Position);
            secondPointIsTouchDown = secondHolding = true;
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            SecondPointUp?.Invoke(touch.Position);
        }

        // This can clear the flag but not set it, so a touch whose Began phase was not seen does
        // not count as down.
        secondPointIsTouchDown &= !touch.IsOver;
    }

    private void OnFirstPointDown() => (singleClickDelta, singleClickProcessing) = (0, true);

    private void OnFirstPointUp(Vector2 position)
    {
        bool isClick = singleClickProcessing && singleClickDelta < singleClickThreshold;
        // Cleared before the click is raised, so that a handler that throws leaves no click
        // pending to be cancelled later.
        singleClickProcessing = false;
        if (isClick)
        {
            FirstPointSingleClick?.Invoke(position);
        }
    }

    private void CancelClick()
    {
        // The guard limits SingleCancel to one for each press.
        if (singleClickProcessing)
        {
            (singleClickDelta, singleClickProcessing) = (0, false);
            SingleCancel?.Invoke();
        }
    }
}
