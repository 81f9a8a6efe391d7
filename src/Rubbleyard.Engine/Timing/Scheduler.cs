/*
 * Lists the current run's routines by the moment they wait for; Routine moves and removes its own
 * entry, and Resume goes through one list.
 */
namespace Rubbleyard.Engine.Timing;

/// <summary>Holds every waiting <see cref="Routine"/> and resumes them at their moment of the frame.</summary>
public sealed class Scheduler
{
    /// <summary>
    /// One list for each Moment, indexed by its value.
    /// </summary>
    private readonly Roster<Routine>[] waiting = [new(), new(), new()];

    public static int Count => PerRun<Scheduler>.Value.waiting.Sum(routines => routines.Count);

    internal static void Move(Routine routine, Moment from, Moment to)
    {
        if (from != to)
        {
            At(from).Remove(routine);
        }

        // A routine that waits for the same moment again is added without being removed first.
        At(to).Add(routine);
    }

    internal static void Remove(Routine routine, Moment moment) => At(moment).Remove(routine);

    internal static void Resume(Moment moment)
    {
        foreach (Routine routine in At(moment))
        {
            routine.Resume();
        }

        if (moment == Moment.Frame)
        {
            LateCalls.RunDue();
        }
    }

    private static Roster<Routine> At(Moment moment) => PerRun<Scheduler>.Value.waiting[(int)moment];
}
