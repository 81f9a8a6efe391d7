namespace Rubbleyard.Engine.Audio;

/// <summary>Plays clips from its object. Its own clip stops when it is disabled; one-shots ring out where it last was.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public SoundClip? Clip { get; set; }

    public string Group { get; set; } = SoundGroup.Effects;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether distance and direction are heard. Music and interface sounds turn it off.</summary>
    public bool IsPlaced { get; set; } = true;

    /// <summary>Metres within which it is at full volume.</summary>
    public float FullVolumeDistance { get; set; } = Mixer.UsualDistance;

    public bool IsPlaying => voice is { IsMain: true } && voice.Source == this;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        voice = Start(Clip, 1);
        voice?.IsMain = true;
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            voice!.Stop();
        }
    }

    /// <summary>Plays a clip on top of whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Start(clip, volume);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(SoundClip? clip, float volume)
    {
        if (clip is null || !Object.IsActive || !Enabled)
        {
            return null;
        }

        var started = Mixer.Current.Start(clip, IsPlaced ? Transform.Position : null, volume, 1, FullVolumeDistance);
        started.Source = this;
        return started;
    }
}
