using System.Diagnostics;

namespace Rubbleyard.Lab.Harness;

/// <summary>A benchmark. It prints one <c>name value</c> line for each figure.</summary>
public abstract class Bench : Playthrough
{
    private Samples? frameTimes;

    /// <param name="dataFolder">Where the run keeps its data, if not in a folder of its own that is then deleted.</param>
    public void Run(string? dataFolder = null) => InFreshRun(Measure, dataFolder);

    protected abstract void Measure();

    /// <summary>Prints a figure under its whole name, such as "idle.bytes_per_frame".</summary>
    protected static void Report(string figure, double value) => Console.WriteLine($"{figure} {value:0.###}");

    /// <summary>Milliseconds for each run of some work, after runs that only warm it up.</summary>
    protected static Samples Time(Action work, int runs = 30, int warmUps = 10)
    {
        var times = new Samples();
        for (int run = -warmUps; run < runs; run++)
        {
            long started = Stopwatch.GetTimestamp();
            work();
            if (run >= 0)
            {
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        }

        return times;
    }

    /// <summary>Milliseconds for each frame that the player plays during a script.</summary>
    protected Samples TimeFrames(Action script)
    {
        Samples times = frameTimes = new Samples();
        script();
        frameTimes = null;
        return times;
    }

    /// <summary>What the game allocates in an average frame, on all threads, while the player does nothing.</summary>
    protected double BytesPerFrame(int frames)
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        Player.Frames(frames);
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / frames;
    }

    protected override void PlayFrame()
    {
        long started = Stopwatch.GetTimestamp();
        base.PlayFrame();
        frameTimes?.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }
}
