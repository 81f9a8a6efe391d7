/*
 * Moves one layer through its states and works out an offset for each bone. Advance moves the
 * clock, raises the clip events that were passed and then takes at most one transition; Sample
 * turns the resulting state and clock into the pose, so it shows whatever state Advance ended in.
 * Clips are timed in rounds rather than seconds, which keeps two blended clips of different
 * lengths in step.
 */
using Rubbleyard.Engine.Animation.Clips;

namespace Rubbleyard.Engine.Animation.States;

/// <summary>Plays one layer of one animator: its current state, that state's clock and the fade into it.</summary>
internal sealed class LayerPlayer(Animator animator, AnimationState[] states)
{
    /// <summary>A layer's weight is switched in one go, which would make the limbs jump.</summary>
    private const float WeightChangePerSecond = 8;

    private BoneOffset[] pose = [];
    /// <summary>
    /// The pose as last sampled when the state was entered, so a fade that is cut short carries on
    /// from its half-mixed pose.
    /// </summary>
    private BoneOffset[] fadingFrom = [];
    private BoneOffset[] partner = [];
    private float fadeSeconds;
    private float secondsInState;
    /// <summary>
    /// Tells a new entry from the old one even when a state is entered again, which comparing State
    /// would miss.
    /// </summary>
    private int entries;

    /// <summary>
    /// The first state is set without Enter, so its hook isn't called for this start.
    /// </summary>
    public AnimationState State { get; private set; } = states[0];

    /// <summary>Rounds of the state's clip played so far.</summary>
    public float Rounds { get; private set; }

    public float Weight { get; set; }

    /// <summary>
    /// Chases Weight by at most 8 a second, so going from 0 to 1 takes 0.125 seconds.
    /// </summary>
    public float ShownWeight { get; set; }

    public ReadOnlySpan<BoneOffset> Pose => pose;

    public AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    public void Enter(AnimationState state, float fade)
    {
        pose.CopyTo(fadingFrom, 0);
        State = state;
        fadeSeconds = fade;
        secondsInState = 0;
        Rounds = 0;
        entries++;
        state.Hook?.OnStateEntered(animator);
    }

    public void Advance(float seconds)
    {
        ShownWeight += Math.Clamp(Weight - ShownWeight, -WeightChangePerSecond * seconds, WeightChangePerSecond * seconds);
        secondsInState += seconds;
        float before = Rounds;
        int entry = entries;
        if (State.Clips.Length > 0)
        {
            var (first, second, share) = Mixture();
            Rounds += seconds / float.Lerp(first.Duration, second.Duration, share);
            RaiseEvents(share < 0.5f ? first : second, before, Rounds);
        }

        // An event handler may have entered a state; the time before this step then belongs to the
        // old one, so no transition is judged by it.
        if (entry == entries)
        {
            TakeTransition(HasEnded(before));
        }
    }

    public void Sample(BoneSet bones)
    {
        if (State.Clips.Length == 0)
        {
            Grow(bones.Count);
            Array.Fill(pose, BoneOffset.Unkeyed);
        }
        else
        {
            SampleMixture(bones);
        }

        // A fade of zero never gets in here, so nothing is divided by zero.
        if (secondsInState < fadeSeconds)
        {
            float t = secondsInState / fadeSeconds;
            Mix(fadingFrom, pose, t * t * (3 - 2 * t));
        }
    }

    private void SampleMixture(BoneSet bones)
    {
        var (first, second, share) = Mixture();
        var (firstSlots, secondSlots) = (bones.SlotsOf(first), bones.SlotsOf(second));
        Grow(bones.Count);
        Sample(first, firstSlots, pose);
        if (share > 0)
        {
            Sample(second, secondSlots, partner);
            Mix(pose, partner, share);
        }
    }

    private void Sample(AnimationClip clip, int[] slots, BoneOffset[] into)
    {
        Array.Fill(into, BoneOffset.Unkeyed);
        float progress = clip.Loops ? Rounds % 1 : Math.Min(Rounds, 1);
        for (int track = 0; track < slots.Length; track++)
        {
            if (slots[track] != BoneSet.Missing)
            {
                into[slots[track]] = clip.Tracks[track].At(progress);
            }
        }
    }

    private void Mix(BoneOffset[] from, BoneOffset[] to, float t)
    {
        for (int bone = 0; bone < pose.Length; bone++)
        {
            // One of the inputs may be pose itself, which works because each bone is read before
            // it is overwritten.
            pose[bone] = BoneOffset.Mix(from[bone], to[bone], t);
        }
    }

    private void Grow(int count)
    {
        Array.Resize(ref pose, count);
        Array.Resize(ref fadingFrom, count);
        Array.Resize(ref partner, count);
    }

    /// <summary>
    /// Needs at least one clip, in ascending order of Value. With clips at 0, 2 and 6, a value of 3
    /// gives the second and third with a share of 0.25. Beyond either end, the nearest clip plays
    /// alone.
    /// </summary>
    private (AnimationClip First, AnimationClip Second, float Share) Mixture()
    {
        var clips = State.Clips;
        float value = State.BlendParameter is null ? 0 : animator.GetNumber(State.BlendParameter);
        int low = 0;
        while (low < clips.Length - 1 && clips[low + 1].Value <= value)
        {
            low++;
        }

        int high = Math.Min(low + 1, clips.Length - 1);
        float share = high == low ? 0 : Math.Max(0, (value - clips[low].Value) / (clips[high].Value - clips[low].Value));
        return (animator.Resolve(clips[low].Clip), animator.Resolve(clips[high].Clip), share);
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        int entry = entries;
        foreach (var (time, name) in clip.Events)
        {
            float first = time / clip.Duration;
            // The first time at or after the start of the step: from 1.9, an event at 0.25 comes
            // next at 2.25.
            float next = clip.Loops ? first + MathF.Max(0, MathF.Ceiling(from - first)) : first;
            // The end of the step is left out, so an event on the border waits for the next step
            // and isn't raised twice. One at the end of a clip that doesn't loop is raised as the
            // rounds reach 1.
            bool isPassed = next >= 1 && !clip.Loops ? from < 1 && to >= 1 : from <= next && next < to;
            if (isPassed && entry == entries)
            {
                animator.Raise(name);
            }
        }
    }

    /// <summary>
    /// A looping clip ends only in the step that completes a round, while one that doesn't loop
    /// stays ended, so its transition can still wait for a flag.
    /// </summary>
    private bool HasEnded(float before) =>
        State.Clips.Length == 0 || (Mixture().First.Loops ? (int)Rounds > (int)before : Rounds >= 1);

    private void TakeTransition(bool hasEnded)
    {
        // Interruptions of every state are tried, whichever is playing, before the current state's
        // own transitions.
        foreach (var state in states)
        {
            if (TryTake(state.Interruptions, hasEnded))
            {
                return;
            }
        }

        TryTake(State.Transitions, hasEnded);
    }

    private bool TryTake(List<Transition> transitions, bool hasEnded)
    {
        foreach (var (next, fade, atEnd, flag, wantsFlagSet) in transitions)
        {
            if ((atEnd && !hasEnded) || (flag is not null && animator.GetFlag(flag) != wantsFlagSet))
            {
                continue;
            }

            // A trigger restarts the state that it leads to; a flag that merely stays set must not.
            bool wasTriggered = flag is not null && animator.TakeTrigger(flag);
            if (wasTriggered || atEnd || next != State.Name)
            {
                // Next has to name a state of this layer, as Enter can't take null.
                Enter(Find(next)!, fade);
                return true;
            }
        }

        return false;
    }
}
