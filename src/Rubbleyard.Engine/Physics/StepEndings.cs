using Jitter2;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// Notes where a step left the dynamic bodies, side by side: those that were awake before it and have fallen asleep, and
/// those that the solver holds awake now, which are kept in its order. After a blast thousands of chips are awake, and the
/// main thread then only takes the few that fell asleep and the list of the rest.
/// </summary>
internal sealed class StepEndings : IRangeWork
{
    private const int BodiesWorthThreads = 256;
    private const int BodiesPerTask = 128;

    private readonly SideBySide sideBySide = new(BodiesWorthThreads, BodiesPerTask);
    private World world = null!;
    private List<Carrier> before = null!;
    private bool[] fellAsleep = [];
    private Carrier?[] awake = [];
    private int activeCount;

    /// <summary>Notes every body, and finds those awake now. <paramref name="awakeBefore"/> is read, not changed.</summary>
    public void Note(World solver, List<Carrier> awakeBefore)
    {
        (world, before, activeCount) = (solver, awakeBefore, solver.RigidBodies.ActiveCount);
        if (fellAsleep.Length < before.Count)
        {
            fellAsleep = new bool[before.Count * 2];
        }

        if (awake.Length < activeCount)
        {
            awake = new Carrier?[activeCount * 2];
        }

        sideBySide.Run(this, before.Count + activeCount);
    }

    /// <summary>Whether the body at this place in the list of those awake before has fallen asleep in the step.</summary>
    public bool FellAsleep(int index) => fellAsleep[index];

    /// <summary>Fills the list with the dynamic bodies that are awake now.</summary>
    public void TakeAwake(List<Carrier> into)
    {
        into.Clear();
        for (var i = 0; i < activeCount; i++)
        {
            if (awake[i] is { } carrier)
            {
                into.Add(carrier);
            }
        }
    }

    /// <summary>
    /// Notes a range of both lists, the bodies awake before first. No body is in both ranges: one that fell asleep has left
    /// the solver's awake bodies.
    /// </summary>
    public void Do(int first, int end)
    {
        var active = world.RigidBodies.Active;
        for (var i = first; i < end; i++)
        {
            if (i < before.Count)
            {
                fellAsleep[i] = before[i] is { IsRemoved: false, IsDynamic: true, Rigid.IsActive: false };
                if (fellAsleep[i])
                {
                    before[i].EndStep();
                }
            }
            else
            {
                var index = i - before.Count;
                awake[index] = active[index].Tag is Carrier { IsDynamic: true } carrier ? carrier : null;
                awake[index]?.EndStep();
            }
        }
    }
}
