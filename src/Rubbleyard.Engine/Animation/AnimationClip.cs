using Rubbleyard.Engine.Animation.Clips;

namespace Rubbleyard.Engine.Animation;

/// <summary>A movement of named bones with its events, written by a <see cref="ClipBuilder"/>. Immutable.</summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float duration, bool loops, BoneTrack[] tracks, (float Time, string Name)[] events)
    {
        Name = name;
        Duration = duration;
        Loops = loops;
        Tracks = tracks;
        Events = events;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Duration { get; }

    public bool Loops { get; }

    public IEnumerable<string> Bones => Tracks.Select(track => track.Bone);

    internal BoneTrack[] Tracks { get; }

    internal (float Time, string Name)[] Events { get; }

    /// <summary>The same movement under another name, such as that of a slot which an override may fill.</summary>
    public AnimationClip Named(string name) => new(name, Duration, Loops, Tracks, Events);

    /// <summary>The movement of these bones alone.</summary>
    public AnimationClip LimitedTo(IEnumerable<string> bones) =>
        new(Name, Duration, Loops, [.. Tracks.IntersectBy(bones, track => track.Bone)], Events);

    /// <summary>The same movement and events, slower or faster.</summary>
    public AnimationClip Lasting(float seconds) =>
        new(Name, seconds, Loops, Tracks, [.. Events.Select(entry => (entry.Time / Duration * seconds, entry.Name))]);
}
