/*
 * Wraps delayed calls and gradual changes in iterators and starts each as a Routine, which the
 * caller can stop. The transform methods capture their start value and pass a setter to Over,
 * whose Progress steps feed it eased time once a frame. Begin runs the first step before the
 * method returns, so a tween applies its start at once.
 */
namespace Rubbleyard.Engine.Timing;

/// <summary>Changes over time and delayed calls. They go on while their target is inactive, and end quietly when it is gone.</summary>
public static class Tween
{
    /// <summary>Calls after a time. Without an owner it outlives scenes.</summary>
    public static Routine After(IDestructible? owner, float seconds, Action call, bool realTime = false) =>
        new Routine(owner, Delay(realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), call)).Begin();

    /// <summary>Hands <paramref name="apply"/> the eased progress, from 0 to 1, once a frame.</summary>
    public static Routine Over(
        IDestructible owner, float seconds, Action<float> apply, Ease ease = Ease.OutQuad, Action? then = null, bool realTime = false) =>
        new Routine(owner, Progress(seconds, apply, ease, then, realTime)).Begin();

    public static Routine Move(Transform target, Vector3 to, float seconds, Ease ease = Ease.OutQuad, Action? then = null)
    {
        // Read once: each frame is computed from this start, so other changes to the position are
        // overwritten while the tween runs.
        Vector3 from = target.Position;
        return Over(target, seconds, t => target.Position = Vector3.Lerp(from, to, t), ease, then);
    }

    public static Routine MoveLocal(Transform target, Vector3 to, float seconds, Ease ease = Ease.OutQuad, Action? then = null)
    {
        Vector3 from = target.LocalPosition;
        return Over(target, seconds, t => target.LocalPosition = Vector3.Lerp(from, to, t), ease, then);
    }

    public static Routine TurnLocal(Transform target, Quaternion to, float seconds, Ease ease = Ease.OutQuad, Action? then = null)
    {
        Quaternion from = target.LocalRotation;
        return Over(target, seconds, t => target.LocalRotation = Quaternion.Mix(from, to, t), ease, then);
    }

    public static Routine Scale(Transform target, Vector3 to, float seconds, Ease ease = Ease.OutQuad, Action? then = null)
    {
        Vector3 from = target.LocalScale;
        return Over(target, seconds, t => target.LocalScale = Vector3.Lerp(from, to, t), ease, then);
    }

    /// <summary>
    /// InBack and OutBack leave the range 0 to 1 on the way: at 0.5 InBack gives 0.25 * (1.35 -
    /// 1.7) = -0.0875, and OutBack, its mirror image, 1.0875.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };

    private static IEnumerator<Wait> Delay(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    private static IEnumerator<Wait> Progress(float seconds, Action<float> apply, Ease ease, Action? then, bool realTime)
    {
        // With 0.05 seconds and frames of 0.02, the progress before easing is 0, 0.4 and 0.8, then
        // elapsed is 0.06 and the loop ends. Zero seconds skip the loop, so nothing is divided by
        // zero.
        for (float elapsed = 0; elapsed < seconds; elapsed += realTime ? Clock.RealDelta : Clock.Delta)
        {
            apply(ease.At(elapsed / seconds));
            yield return Wait.Frame;
        }

        // Lands exactly on the end, however far the last frame overshot. A routine stopped while
        // it waits gets neither this nor the follow-up call.
        apply(1);
        then?.Invoke();
    }
}
