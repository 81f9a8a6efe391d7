namespace Rubbleyard.Engine.Physics;

/// <summary>The solver's worker threads, started when a pile first grows large enough to want them.</summary>
internal static class SolverThreads
{
    /// <summary>With fewer awake bodies, waking the workers costs more than they save.</summary>
    private const int BodiesWorthThreads = 250;

    // Workers spin while they wait, so half of the cores are left to the meshers, the audio and the rest of the machine. A
    // street that comes down keeps thousands of pieces awake, and a step of those still gains from a seventh or eighth worker.
    private static readonly Lazy<int> Count = new(() =>
    {
        var count = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        Jitter2.Parallelization.ThreadPool.Instance.ChangeThreadCount(count);
        return count;
    });

    /// <summary>
    /// A run that must repeat gets no threads. The solver's deterministic mode is not enough: once bodies sleep and wake,
    /// threaded runs of one pile still drift apart.
    /// </summary>
    public static bool ShouldHelp(int awakeBodies) => awakeBodies >= BodiesWorthThreads && CanHelp;

    /// <summary>Whether work that is known to be worth it may be split over the workers.</summary>
    public static bool CanHelp => !Runtime.Options.Lockstep && Count.Value > 1;
}
