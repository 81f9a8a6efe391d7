using Rubbleyard.Engine.Hosting;

// The engine is one static world, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Rubbleyard.Tests;

/// <summary>Gives each test a fresh run, and fails it on a logged error that it didn't expect.</summary>
public abstract class EngineTest(RunOptions? options = null) : IDisposable
{
    protected HeadlessHost Host { get; } = new(options);

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
