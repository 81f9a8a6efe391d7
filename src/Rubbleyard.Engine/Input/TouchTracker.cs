/*
 * Tracks each finger from its first contact to the one frame in which it is shown as over.
 * BeginFrame must run before the frame's changes, since it drops finished fingers and resets the
 * others. The Try methods return true when a report is dealt with, even if it changed nothing, and
 * false when it has to be offered again.
 */
using System.Runtime.InteropServices;

namespace Rubbleyard.Engine.Input;

/// <summary>The fingers on the screen, oldest first. A change that returns false must wait for the next frame.</summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> touches = [];

    /// <summary>
    /// A view straight into the list's storage, so it should not be held across a call that adds or
    /// removes fingers.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public bool IsDown(int id) => IndexOf(id) is >= 0 and var index && !touches[index].IsOver;

    public void BeginFrame()
    {
        // Removal comes before the reset, which would overwrite the phase that marks a finger as
        // over.
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            touch = touch with { Delta = Vector2.Zero, Phase = TouchPhase.Resting };
        }
    }

    public bool TryBegin(int id, Vector2 position)
    {
        // Readers know the first finger by its place in the list, so a new one waits until the lifted ones have left it.
        if (touches.Exists(static touch => touch.IsOver))
        {
            return false;
        }

        if (IndexOf(id) < 0)
        {
            touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
        }

        return true;
    }

    public bool TryMove(int id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0 || touches[index].IsOver || touches[index].Position == position)
        {
            return true;
        }

        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began)
        {
            // Moving now would replace Began before any reader saw it.
            return false;
        }

        // Movement adds up within a frame: going from 10 to 14 and then to 20 leaves a delta of
        // 10.
        touches[index] = new Touch(id, position, touch.Delta + position - touch.Position, TouchPhase.Moved);
        return true;
    }

    public bool TryEnd(int id, TouchPhase phase)
    {
        var index = IndexOf(id);
        if (index < 0 || touches[index].IsOver)
        {
            return true;
        }

        if (touches[index].Phase == TouchPhase.Began)
        {
            return false;
        }

        touches[index] = touches[index] with { Phase = phase };
        return true;
    }

    public bool TryCancelAll()
    {
        var done = true;
        for (var index = 0; index < touches.Count; index++)
        {
            // Ended fingers stay in the list until the next frame, so the indices hold during the
            // loop.
            done &= TryEnd(touches[index].Id, TouchPhase.Cancelled);
        }

        return done;
    }

    private int IndexOf(int id)
    {
        for (var index = 0; index < touches.Count; index++)
        {
            if (touches[index].Id == id)
            {
                return index;
            }
        }

        return -1;
    }
}
