using System.Runtime.InteropServices;

namespace Rubbleyard.Engine.Audio;

/// <summary>Sums the playing voices into the output once a frame. Without an output it only keeps their time.</summary>
public sealed class Mixer
{
    public const int VoiceLimit = 64;
    public const float SilentDecibels = -80;

    /// <summary>Metres within which an ordinary sound is at full volume.</summary>
    public const float UsualDistance = 6;

    private const float Inaudible = 0.002f;
    private const float Knee = 0.6f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceLimit).Select(_ => new Voice())];
    private readonly Dictionary<string, float> decibels = new() { [SoundGroup.Effects] = 0, [SoundGroup.Music] = 0 };
    private Vector2[] pairs = [];

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public event Action<SoundClip>? Started;

    public static Mixer Current => PerRun<Mixer>.Value;

    /// <summary>Set by the host once the run has started.</summary>
    public ISoundOutput? Output { get; set; }

    public int VoiceCount => voices.Count(voice => voice.Clip is not null);

    internal SoundListener? Listener { get; set; }

    /// <summary>Plays an effect once, at a place in the world or, without one, straight into both ears.</summary>
    public static void Play(
        SoundClip clip, Vector3? position = null, float volume = 1, float pitch = 1, float fullVolumeDistance = UsualDistance) =>
        Current.Start(clip, position, volume, pitch, fullVolumeDistance);

    /// <summary>A <see cref="SoundGroup"/>'s volume in decibels: 0 is full, <see cref="SilentDecibels"/> is off.</summary>
    public float GetVolume(string group) => decibels[group];

    public void SetVolume(string group, float value) => decibels[group] = value;

    internal Voice Start(SoundClip clip, Vector3? position, float volume, float pitch, float fullVolumeDistance)
    {
        var voice = LeastMissedVoice();
        voice.Start(clip);
        (voice.Position, voice.Volume, voice.Pitch, voice.FullVolumeDistance) = (position, volume, pitch, fullVolumeDistance);
        if (Output is { IsLive: true })
        {
            clip.RenderAhead();
        }

        Started?.Invoke(clip);
        return voice;
    }

    internal void Advance(float seconds)
    {
        var count = Output?.PairsWanted(seconds) ?? 0;
        if (pairs.Length < count)
        {
            pairs = new Vector2[count];
        }

        var block = pairs.AsSpan(0, count);
        block.Clear();
        foreach (var voice in voices)
        {
            if (voice.Clip is not null)
            {
                Advance(voice, block, seconds);
            }
        }

        var samples = MemoryMarshal.Cast<Vector2, float>(block);
        Soften(samples);
        Output?.Write(samples);
    }

    /// <summary>Bends loud sums toward full scale, where they would otherwise be cut off harshly.</summary>
    private static void Soften(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            if (MathF.Abs(sample) is > Knee and var level)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((level - Knee) / (1 - Knee)), sample);
            }
        }
    }

    private void Advance(Voice voice, Span<Vector2> block, float seconds)
    {
        if (Output is null)
        {
            voice.Skip(seconds * SoundClip.SampleRate);
        }
        else if (GainOf(voice) is var gain && !(gain.Length() > Inaudible))
        {
            voice.Skip(block.Length);
        }
        else if (Output.IsLive && !voice.Clip!.IsRendered)
        {
            voice.Clip.RenderAhead();
        }
        else if (!block.IsEmpty)
        {
            voice.MixInto(block, gain);
        }
    }

    private Vector2 GainOf(Voice voice)
    {
        if (voice.Position is not null && voice.Source.IsAlive())
        {
            voice.Position = voice.Source.Transform.Position;
        }

        var group = decibels[voice.Source?.Group ?? SoundGroup.Effects];
        var volume = voice.Volume * (voice.Source?.Volume ?? 1) * (group <= SilentDecibels ? 0 : MathF.Pow(10, group / 20));
        return volume * (voice.Position is { } position && Listener is { } ears
            ? ears.GainOf(position, voice.FullVolumeDistance)
            : Vector2.One);
    }

    /// <summary>A free voice, or else the one-shot that has least left to say. A source's own clip goes last.</summary>
    private Voice LeastMissedVoice()
    {
        var (least, leastWorth) = (voices[0], float.MaxValue);
        foreach (var voice in voices)
        {
            if (voice.Clip is null)
            {
                return voice;
            }

            var worth = GainOf(voice).Length() * voice.Remaining + (voice.IsMain ? 100 : 0);
            if (worth < leastWorth)
            {
                (least, leastWorth) = (voice, worth);
            }
        }

        return least;
    }
}
