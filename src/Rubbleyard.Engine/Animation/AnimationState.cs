using Rubbleyard.Engine.Animation.States;

namespace Rubbleyard.Engine.Animation;

/// <summary>A state of an <see cref="AnimatorGraph"/>: what it plays and when it hands over. Fades are in seconds.</summary>
public sealed class AnimationState
{
    internal const float UsualFade = 0.15f;

    /// <param name="name">What the state is played by.</param>
    /// <param name="clip">None for a state that leaves every bone to the layers below.</param>
    public AnimationState(string name, AnimationClip? clip = null)
    {
        Name = name;
        Clips = clip is null ? [] : [(0, clip)];
    }

    /// <summary>A state that mixes the two clips whose values lie around a parameter's, keeping them in step.</summary>
    public AnimationState(string name, string parameter, params (float Value, AnimationClip Clip)[] clips)
    {
        Name = name;
        BlendParameter = parameter;
        Clips = clips;
    }

    public string Name { get; }

    internal string? BlendParameter { get; }

    internal (float Value, AnimationClip Clip)[] Clips { get; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Transition> Interruptions { get; } = [];

    internal IStateHook? Hook { get; private set; }

    internal float EntryFade { get; private set; }

    /// <summary>Goes on to another state when the clip has ended.</summary>
    public AnimationState Then(string next, float fade = UsualFade) => Add(new(next, fade, AtEnd: true));

    /// <summary>Goes on at the end of a round of the clip, unless the flag is set.</summary>
    public AnimationState ThenUnless(string flag, string next, float fade = UsualFade) => Add(new(next, fade, true, flag, false));

    /// <summary>Goes on as soon as the flag or trigger is set.</summary>
    public AnimationState When(string flag, string next, float fade = UsualFade) => Add(new(next, fade, false, flag));

    /// <summary>Goes on as soon as the flag is clear.</summary>
    public AnimationState Unless(string flag, string next, float fade = UsualFade) => Add(new(next, fade, false, flag, false));

    /// <summary>Takes over from whichever state of its layer is playing when the flag or trigger is set.</summary>
    public AnimationState FromAny(string flag, float fade = UsualFade)
    {
        Interruptions.Add(new(Name, fade, false, flag));
        return this;
    }

    /// <summary>Softens <see cref="Animator.Play"/>: the state starts at once, but its pose is faded in.</summary>
    public AnimationState EasedIn(float fade = UsualFade)
    {
        EntryFade = fade;
        return this;
    }

    public AnimationState OnEntry(IStateHook hook)
    {
        Hook = hook;
        return this;
    }

    private AnimationState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
