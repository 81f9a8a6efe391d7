namespace Rubbleyard.Game.Voxels;

/// <summary>
/// Owns one job on a worker. Its job reads a copy of the grid and holds only managed memory, so disposing needn't wait for it.
/// </summary>
internal abstract class JobHolder<TResult> : IDisposable
{
    private Job<TResult>? job;

    private Job<TResult> Scheduled => job ?? throw new InvalidOperationException($"{GetType().Name} holds no job.");

    public bool IsCompleted() => Scheduled.IsDone;

    public void Dispose() => job = null;

    protected void Schedule(Func<TResult> work) => job = Job.Start(work);

    /// <summary>Waits for the job, and returns its result or throws what it threw.</summary>
    protected TResult Complete() => Scheduled.Complete();
}
