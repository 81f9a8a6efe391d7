using Rubbleyard.Engine.Animation.Clips;
using Rubbleyard.Engine.Animation.States;

namespace Rubbleyard.Engine.Animation;

/// <summary>Plays an <see cref="AnimatorGraph"/> on the transforms below its object, and leaves them be while disabled.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, AnimationClip> overrides = [];
    private LayerPlayer[] layers = [];
    private BoneSet? bones;

    /// <summary>A playing clip has reached the event of this name.</summary>
    public event Action<string>? EventRaised;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            layers = value is null ? [] : [.. value.Layers.Select(states => new LayerPlayer(this, states))];
            if (layers is [var lowest, ..])
            {
                lowest.Weight = lowest.ShownWeight = 1;
            }
        }
    }

    /// <summary>How fast it plays; 1 is as authored.</summary>
    public float Speed { get; set; } = 1;

    private BoneSet Bones => bones ??= BindGraph();

    public void SetNumber(string name, float value) => parameters[name] = value;

    public float GetNumber(string name) => parameters.GetValueOrDefault(name);

    public void SetFlag(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetFlag(string name) => GetNumber(name) != 0 || triggers.Contains(name);

    /// <summary>Sets a flag that the first transition to use it clears.</summary>
    public void Trigger(string name) => triggers.Add(name);

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public string StateName(int layer = 0) => layers[layer].State.Name;

    public bool HasState(string name) => Array.Exists(layers, layer => layer.Find(name) is not null);

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state, int layer = 0) => Enter(state, layer, null);

    /// <summary>Starts a state from its beginning and fades its pose in over some seconds.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, seconds);

    /// <summary>Plays another clip wherever the graph has the named one; none brings the graph's own back.</summary>
    public void Override(string clipName, AnimationClip? replacement)
    {
        if (replacement is null)
        {
            overrides.Remove(clipName);
        }
        else
        {
            overrides[clipName] = replacement;
        }
    }

    /// <summary>Plays on by some seconds and poses the bones. The frame loop does this once a frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers)
        {
            layer.Advance(seconds * Speed);
            layer.Sample(Bones);
        }

        for (int slot = 0; slot < Bones.Count; slot++)
        {
            var offset = BoneOffset.Unkeyed;
            foreach (var layer in layers)
            {
                offset = slot < layer.Pose.Length ? layer.Pose[slot].Over(offset, layer.ShownWeight) : offset;
            }

            Bones.Place(slot, offset);
        }
    }

    internal AnimationClip Resolve(AnimationClip clip) => overrides.GetValueOrDefault(clip.Name, clip);

    internal bool TakeTrigger(string name) => triggers.Remove(name);

    internal void Raise(string eventName)
    {
        try
        {
            EventRaised?.Invoke(eventName);
        }
        catch (Exception error)
        {
            Log.Error($"The event \"{eventName}\" failed in {this}", error);
        }
    }

    protected override void OnEnable() => Roster<Animator>.Shared.Add(this);

    protected override void OnDisable() => Roster<Animator>.Shared.Remove(this);

    private void Enter(string name, int layer, float? fade)
    {
        if (layer < layers.Length && layers[layer].Find(name) is { } state)
        {
            layers[layer].Enter(state, fade ?? state.EntryFade);
        }
        else
        {
            Log.Error($"The animator of \"{Object.Name}\" has no state \"{name}\" on layer {layer}.");
        }
    }

    /// <summary>Binds every clip at once, so that rest poses are taken before anything else has moved a bone.</summary>
    private BoneSet BindGraph()
    {
        var set = new BoneSet(Transform);
        foreach (var clip in Graph?.Clips ?? [])
        {
            set.SlotsOf(clip);
        }

        return set;
    }
}
