namespace Rubbleyard.Engine.Timing;

/// <summary>A <see cref="Job"/> with a result.</summary>
public sealed class Job<T> : Job
{
    private readonly Task<T> task;

    internal Job(Task<T> task)
        : base(task) => this.task = task;

    /// <summary>Waits for the work, and returns its result or throws what it threw.</summary>
    public new T Complete() => task.GetAwaiter().GetResult();
}
