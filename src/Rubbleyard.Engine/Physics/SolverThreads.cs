namespace Rubbleyard.Engine.Physics;

/// <summary>The solver's worker threads, started when a pile first grows large enough to want them.</summary>
internal static class SolverThreads
{
    // Workers spin while they wait, so half of the cores are left to the meshers, the audio and the rest of the machine.
    private static readonly Lazy<int> Count = new(() =>
    {
        var count = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        Jitter2.Parallelization.ThreadPool.Instance.ChangeThreadCount(count);
        return count;
    });

    public static bool Ready => Count.Value > 1;
}
