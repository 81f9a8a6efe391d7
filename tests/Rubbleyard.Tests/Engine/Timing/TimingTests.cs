/*
 * These tests drive routines, delayed calls, tweens and async waits through simulated time and
 * check the frame in which each resumes and what happens when its owner is deactivated or
 * destroyed. An empty component serves as the owner throughout. Played time is turned into frames
 * by the host, so the expected frame numbers are exact: half a second comes to 30 frames. Most
 * tests play on well past the last due time, so that a call which should have been dropped would
 * still show up.
 */
namespace Rubbleyard.Tests.Engine.Timing;

public class TimingTests : EngineTest
{
    private readonly Blank owner = new SceneObject("Owner").Add<Blank>();

    [Fact]
    public void EachWaitResumesInItsOwnFrame()
    {
        List<int> frames = [];
        owner.Run(Steps());
        Host.Play(2);
        // The routine starts in frame 0. One frame leads to 1, half a second adds 30 for 31, the
        // end of the frame stays in 31, the physics step comes in 32 and three frames lead to 35.
        // The real-time half second then adds 30 for 65.
        Assert.Equal([0, 1, 31, 31, 32, 35, 65], frames);

        IEnumerator<Wait> Steps()
        {
            // Stored as functions so that each wait is made only when its turn comes, and its time
            // counts from there.
            Func<Wait>[] waits =
            [
                () => Wait.Frame, () => Wait.Seconds(0.5f), () => Wait.EndOfFrame, () => Wait.PhysicsStep, () => Wait.Frames(3),
            ];
            foreach (Func<Wait> wait in waits)
            {
                frames.Add(Clock.Frame);
                yield return wait();
            }

            frames.Add(Clock.Frame);
            // Stops game time, so the last wait can end only if it follows real time.
            Clock.Scale = 0;
            yield return Wait.RealSeconds(0.5f);
            frames.Add(Clock.Frame);
        }
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void AnInterruptedRoutineRunsEveryFinallyBlockAndNothingMore(string how)
    {
        List<string> seen = [];
        // The outer routine waits for the inner one, so the interruption has to reach through both
        // levels.
        Routine routine = owner.Run(Guarded("outer", () => Wait.For(Guarded("inner", () => Wait.Seconds(1)))));
        Action interrupt = how == "stop" ? routine.Stop : how == "destroy" ? owner.Object.Destroy : () => owner.Object.SetActive(false);
        interrupt();
        Host.Play(2);
        // The finally blocks run from the inside out. Playing 2 seconds outlasts the wait of 1, so
        // a routine that was still alive would have added "went on".
        Assert.Equal(["inner", "outer"], seen);

        IEnumerator<Wait> Guarded(string name, Func<Wait> wait)
        {
            try
            {
                yield return wait();
                seen.Add("went on");
            }
            finally
            {
                seen.Add(name);
            }
        }
    }

    [Fact]
    public void DelayedCallsOutlastDeactivationAndAreCancelledByTheirDelegate()
    {
        int once = 0, ticks = 0;
        void Tick() => ticks++;
        owner.CallAfter(1, () => once++);
        owner.CallEvery(0.5f, 0.25f, Tick);
        owner.Object.SetActive(false);
        Host.Play(1.1f);
        // This makes a new delegate object for the same local function, so the call must be found
        // by delegate equality and not by reference.
        owner.CancelCall(Tick);
        Host.Play(1);
        // Within 1.1 seconds the ticks fall at 0.5, 0.75 and 1.0. The fourth, due at 1.25, is
        // cancelled in time.
        Assert.Equal((1, 3), (once, ticks));
    }

    [Fact]
    public void LateCallsKeepRealTimeAndTheOrderAskedInAFrameAndSkipAGoneOwner()
    {
        List<(string Name, int Frame)> seen = [];
        var gone = new SceneObject("Gone").Add<Blank>();
        LateCalls.AfterReal(owner, 1, () => seen.Add(("last", Clock.Frame)));
        LateCalls.AfterReal(owner, 0.5f, () => seen.Add(("asked first", Clock.Frame)));
        // At 60 frames a second, frame 29 stands at about 0.483 and frame 30 at 0.5, so this call
        // and the one before it fall due in the same frame. They must then run in the order asked,
        // although this one was due earlier.
        LateCalls.AfterReal(owner, 0.49f, () => seen.Add(("due first", Clock.Frame)));
        LateCalls.AfterReal(gone, 0.2f, () => seen.Add(("gone", Clock.Frame)));
        // Game time stands still and the owner is inactive, and neither may hold the calls back.
        Clock.Scale = 0;
        owner.Object.SetActive(false);
        gone.Object.Destroy();
        Host.Play(0.45f);
        Assert.Empty(seen);

        Host.Play(1);
        Assert.Equal(["asked first", "due first", "last"], seen.Select(call => call.Name));
        Assert.Equal(seen[0].Frame, seen[1].Frame);
    }

    [Fact]
    public void TweensAndAsyncWaitsFinishOnTheLoopOrEndQuietlyWithTheirTarget()
    {
        int stage = 0;
        Tween.Move(owner.Transform, Vector3.Up, 0.5f);
        Tween.Scale(owner.Transform, Vector3.Zero, 5, then: () => stage = -1);
        Stages().Forget();
        Host.Play(1.5f);
        // After 1.5 seconds the move and the first async wait are over, while the scaling and the
        // second wait are still pending.
        Assert.Equal((1, Vector3.Up), (stage, owner.Transform.Position));

        owner.Object.Destroy();
        Host.Play(5);
        // Five more seconds would have completed both, so the unchanged stage shows that neither
        // the callback nor the rest of the async method ran, and the count of 0 that nothing stays
        // scheduled.
        Assert.Equal((1, 0), (stage, Scheduler.Count));

        async Task Stages()
        {
            await Wait.Seconds(1).Within(owner);
            stage = 1;
            await Wait.Seconds(1).Within(owner);
            stage = 2;
        }
    }

    private sealed class Blank : Component;
}
