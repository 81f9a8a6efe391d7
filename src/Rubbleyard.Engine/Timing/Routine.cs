/*
 * Drives an iterator of waits as a routine that can be resumed. Begin runs the first steps at
 * once; after that Scheduler calls Resume, which checks the owner and the current wait, then lets
 * Advance run to the next wait. Nested steps keep their callers on a stack, and a routine that
 * ends, fails or is stopped leaves the scheduler and disposes its iterators.
 */
namespace Rubbleyard.Engine.Timing;

/// <summary>A running timed routine, delayed call or tween.</summary>
public sealed class Routine
{
    private readonly IDestructible? owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private bool advancing;

    internal Routine(IDestructible? owner, IEnumerator<Wait> steps, Action? key = null)
    {
        this.owner = owner;
        this.steps = steps;
        Key = key;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>What a delayed call is cancelled by.</summary>
    internal Action? Key { get; }

    /// <summary>Ends it and runs its <c>finally</c> blocks. A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Scheduler.Remove(this, wait.Moment);
        // A step that stops its own routine is still inside MoveNext, where its iterator can't be
        // disposed, so Resume unwinds after it returns.
        if (!advancing)
        {
            Unwind();
        }
    }

    internal Routine Begin()
    {
        Resume(first: true);
        return this;
    }

    internal void Resume(bool first = false)
    {
        advancing = true;
        try
        {
            if (owner is { IsDestroyed: true } || ((first || wait.IsOver) && !Advance()))
            {
                Stop();
            }
        }
        catch (Exception error)
        {
            Log.Error($"A routine of {owner} failed", error);
            Stop();
        }

        advancing = false;
        if (!IsRunning)
        {
            Unwind();
        }
    }

    /// <summary>Runs to the next wait, and tells whether there is one.</summary>
    private bool Advance()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                {
                    return false;
                }

                // The inner steps have ended, so their caller goes on in the same Resume, with no
                // frame between.
                steps = callers.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else if (IsRunning)
            {
                // On the first wait the old one is still the default, whose moment is Frame,
                // though the routine is in no list yet.
                Scheduler.Move(this, wait.Moment, steps.Current.Moment);
                wait = steps.Current;
                return true;
            }
        }

        return false;
    }

    private void Unwind()
    {
        try
        {
            steps.Dispose();
            // Innermost first, as nested finally blocks would run.
            while (callers is { Count: > 0 })
            {
                callers.Pop().Dispose();
            }
        }
        catch (Exception error)
        {
            Log.Error($"Stopping a routine of {owner} failed", error);
        }
    }
}
