/*
 * Lets an async method await a Wait by starting a routine that calls the method's continuation.
 */
using System.Runtime.CompilerServices;

namespace Rubbleyard.Engine.Timing;

/// <summary>Resumes an async method on the frame loop.</summary>
public readonly struct WaitAwaiter(Wait wait, IDestructible owner) : INotifyCompletion
{
    public bool IsCompleted => owner.IsDestroyed;

    public WaitAwaiter GetAwaiter() => this;

    /// <summary>
    /// The routine has no owner, so it outlasts the awaiter's: the continuation still runs, and
    /// GetResult can cancel the method.
    /// </summary>
    public void OnCompleted(Action continuation) => new Routine(null, Then(wait, continuation)).Begin();

    public void GetResult()
    {
        if (owner.IsDestroyed)
        {
            throw new OperationCanceledException();
        }
    }

    private static IEnumerator<Wait> Then(Wait wait, Action continuation)
    {
        yield return wait;
        continuation();
    }
}
