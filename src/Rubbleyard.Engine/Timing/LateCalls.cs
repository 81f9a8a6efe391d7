namespace Rubbleyard.Engine.Timing;

/// <summary>
/// Calls after a real time, for thousands of things at once such as the fragments of a fallen street. They wait in one queue in
/// order of their time, so that a frame looks only at those that are due, where a routine for each was asked every frame.
/// They run when the frame's routines have been resumed, in the order in which they were asked for.
/// </summary>
public sealed class LateCalls
{
    // As for a routine's wait: a sum of frames should meet a whole number of them despite rounding.
    private const double Slack = 1e-5;

    private readonly PriorityQueue<Entry, (double Due, long Order)> waiting = new();
    private readonly List<Entry> due = [];
    private long asked;

    /// <summary>Calls after a time that ignores the time scale, from the next frame on, unless its owner is gone.</summary>
    public static void AfterReal(IDestructible owner, float seconds, Action call)
    {
        var calls = PerRun<LateCalls>.Value;
        calls.waiting.Enqueue(new Entry(owner, call, calls.asked), (Clock.RealElapsed + seconds - Slack, calls.asked));
        calls.asked++;
    }

    internal static void RunDue() => PerRun<LateCalls>.Value.Run();

    private void Run()
    {
        // Everything waits until the next frame at least, as a routine does.
        while (waiting.TryPeek(out var entry, out var when) && when.Due <= Clock.RealElapsed && entry.Frame < Clock.Frame)
        {
            due.Add(waiting.Dequeue());
        }

        if (due.Count == 0)
        {
            return;
        }

        due.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var entry in due)
        {
            Call(entry);
        }

        due.Clear();
    }

    private static void Call(Entry entry)
    {
        if (entry.Owner.IsDestroyed)
        {
            return;
        }

        try
        {
            entry.Call();
        }
        catch (Exception error)
        {
            Log.Error($"A late call of {entry.Owner} failed", error);
        }
    }

    private readonly record struct Entry(IDestructible Owner, Action Call, long Order)
    {
        public int Frame { get; } = Clock.Frame;
    }
}
