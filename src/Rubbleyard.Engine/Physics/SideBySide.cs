namespace Rubbleyard.Engine.Physics;

/// <summary>Work over a run of items, any range of which one thread may do while others do the rest.</summary>
internal interface IRangeWork
{
    void Do(int first, int end);
}

/// <summary>
/// Splits work over the solver's threads when there is enough of it. Its tasks are made once, so a step allocates nothing.
/// </summary>
internal sealed class SideBySide(int itemsWorthThreads, int itemsPerTask)
{
    private readonly List<Share> shares = [];

    public void Run(IRangeWork work, int count)
    {
        if (count < itemsWorthThreads || !SolverThreads.CanHelp)
        {
            work.Do(0, count);
            return;
        }

        var pool = Jitter2.Parallelization.ThreadPool.Instance;
        var tasks = (count + itemsPerTask - 1) / itemsPerTask;
        while (shares.Count < tasks)
        {
            shares.Add(new Share());
        }

        for (var i = 0; i < tasks; i++)
        {
            var first = i * itemsPerTask;
            shares[i].Set(work, first, Math.Min(count, first + itemsPerTask));
            pool.AddTask(static share => share.Run(), shares[i]);
        }

        pool.Execute();
    }

    private sealed class Share
    {
        private IRangeWork work = null!;
        private int first;
        private int end;

        public void Set(IRangeWork task, int from, int to) => (work, first, end) = (task, from, to);

        public void Run() => work.Do(first, end);
    }
}
