namespace Rubbleyard.Engine.Animation;

/// <summary>
/// The states of an animator, layer by layer; each layer starts in its first state. A higher layer overrides only the bones that
/// its clip keys. Shared between animators.
/// </summary>
public sealed class AnimatorGraph
{
    public AnimatorGraph(params AnimationState[] states)
        : this([states])
    {
    }

    private AnimatorGraph(AnimationState[][] layers)
    {
        Layers = layers;
        foreach (var states in layers)
        {
            var targets = states.SelectMany(state => state.Transitions).Select(transition => transition.Next);
            if (targets.Except(states.Select(state => state.Name)).FirstOrDefault() is { } missing)
            {
                throw new ArgumentException($"A transition leads to \"{missing}\", which is not a state of its layer.");
            }
        }
    }

    public IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(states => states).SelectMany(state => state.Clips).Select(entry => entry.Clip).Distinct();

    internal AnimationState[][] Layers { get; }

    /// <summary>This graph with one more layer on top, whose weight starts at 0.</summary>
    public AnimatorGraph WithLayer(params AnimationState[] states) => new([.. Layers, states]);
}
