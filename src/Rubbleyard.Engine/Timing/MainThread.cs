using System.Collections.Concurrent;

namespace Rubbleyard.Engine.Timing;

/// <summary>Brings calls from other threads to the start of the next frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = [];

    /// <summary>The run's own queue. Take it on the main thread and hand it to the other: then a late call can't reach the next run.</summary>
    public static MainThread Context => PerRun<MainThread>.Value;

    /// <summary>Wraps a callback so that any thread may call it. It runs on the main thread, unless its owner is gone by then.</summary>
    public static Action<T> Relay<T>(IDestructible owner, Action<T> call)
    {
        MainThread main = Context;
        return value => main.Post(() =>
        {
            if (owner.IsAlive())
            {
                call(value);
            }
        });
    }

    /// <summary>Safe on any thread.</summary>
    public void Post(Action call) => posted.Enqueue(call);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    internal static void RunPosted()
    {
        for (int due = Context.posted.Count; due > 0 && Context.posted.TryDequeue(out Action? call); due--)
        {
            try
            {
                call();
            }
            catch (Exception error)
            {
                Log.Error("A call posted to the main thread failed", error);
            }
        }
    }
}
