namespace Rubbleyard.Engine.Timing;

/// <summary>Work on a worker thread. It is started, polled and completed on the main thread, and touches no scene.</summary>
public class Job
{
    private readonly Task task;
    private readonly int startFrame = Clock.Frame;

    private protected Job(Task task) => this.task = task;

    /// <summary>Doesn't wait, except under <see cref="RunOptions.Lockstep"/>, where every job takes exactly one frame.</summary>
    public bool IsDone => Runtime.Options.Lockstep ? Clock.Frame > startFrame : task.IsCompleted;

    public static Job Start(Action work) => new(Task.Run(work));

    public static Job<T> Start<T>(Func<T> work) => new(Task.Run(work));

    /// <summary>Runs the indices from 0 up to <paramref name="count"/> side by side.</summary>
    public static Job ForEach(int count, Action<int> work) => new(Task.Run(() => Parallel.For(0, count, work)));

    /// <summary>Waits for the work, and throws what it threw.</summary>
    public void Complete() => task.GetAwaiter().GetResult();
}
