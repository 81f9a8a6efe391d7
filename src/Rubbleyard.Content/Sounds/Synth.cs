using Rubbleyard.Engine.Audio;

namespace Rubbleyard.Content.Sounds;

/// <summary>The sources that sounds are made of, and the two ways to turn a <see cref="Signal"/> into a clip.</summary>
public static class Synth
{
    private const float LoopOverlap = 0.05f;

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>. It is rendered when it is first heard.</summary>
    public static SoundClip Clip(string name, float seconds, float peak, Signal signal) => new(name, seconds,
        length => Normalise(signal.FadeIn(0.0005f).FadeOut(MathF.Min(0.05f, seconds / 4)).Render(length), peak));

    /// <summary>A clip whose end runs into its start without a seam.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Signal signal) => new(name, seconds, length =>
    {
        var overlap = Math.Min(Signal.Count(LoopOverlap), length);
        var samples = signal.Render(length + overlap);
        for (var i = 0; i < overlap; i++)
        {
            samples[i] = float.Lerp(samples[length + i], samples[i], (float)i / overlap);
        }

        return Normalise(samples[..length], peak);
    });

    public static Signal Sine(float hertz, float? to = null) => Wave(hertz, to, phase => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float hertz, float? to = null) => Wave(hertz, to, phase => 4 * MathF.Abs(phase - 0.5f) - 1);

    public static Signal Saw(float hertz, float? to = null) => Wave(hertz, to, phase => 2 * phase - 1);

    public static Signal Square(float hertz, float? to = null) => Wave(hertz, to, phase => phase < 0.5f ? 1 : -1);

    public static Signal Noise(uint seed = 1) => new(samples =>
    {
        var state = seed;
        foreach (ref var sample in samples)
        {
            sample = NextRandom(ref state);
        }
    });

    /// <summary>Sparse random ticks: rung through a band-pass they become gravel, splinters or fire.</summary>
    public static Signal Crackle(float perSecond, uint seed = 1) => new(samples =>
    {
        var state = seed;
        float level = 0;
        foreach (ref var sample in samples)
        {
            var isTick = MathF.Abs(NextRandom(ref state)) < perSecond / SoundClip.SampleRate;
            level = isTick ? NextRandom(ref state) : level * 0.99f;
            sample = level * NextRandom(ref state);
        }
    });

    /// <summary>A drum-like knock whose pitch drops as it dies.</summary>
    public static Signal Thump(float hertz, float seconds) => Sine(hertz, hertz / 3).Decay(seconds / 3).For(seconds);

    /// <summary>A tick of noise around one pitch.</summary>
    public static Signal Click(float hertz, float seconds = 0.012f) => Noise((uint)hertz).BandPass(hertz).Decay(seconds);

    /// <summary>Struck metal: partials that are no multiples of each other.</summary>
    public static Signal Ring(float hertz, float seconds) =>
        Sine(hertz).Decay(seconds) + Sine(hertz * 2.76f).Decay(seconds / 2) * 0.6f + Sine(hertz * 5.4f).Decay(seconds / 4) * 0.3f;

    /// <summary>The frequency of the note that lies so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>Notes in semitones, one to a beat and null for a rest. A note may ring on for four beats.</summary>
    public static Signal Tune(float beat, Func<float, Signal> instrument, params int?[] notes) => new(samples =>
    {
        for (var i = 0; i < notes.Length && Signal.Count(i * beat) < samples.Length; i++)
        {
            if (notes[i] is not { } note)
            {
                continue;
            }

            var rest = samples[Signal.Count(i * beat)..];
            var played = instrument(Note(note)).FadeOut(0.01f).Render(Math.Min(Signal.Count(4 * beat), rest.Length));
            for (var j = 0; j < played.Length; j++)
            {
                rest[j] += played[j];
            }
        }
    });

    private static Signal Wave(float hertz, float? to, Func<float, float> shape) => new(samples =>
    {
        double phase = 0, step = (double)hertz / SoundClip.SampleRate;
        var glide = Signal.Glide(hertz, to, samples.Length);
        foreach (ref var sample in samples)
        {
            sample = shape((float)phase);
            phase += step - Math.Floor(phase + step);
            step *= glide;
        }
    });

    // Clips are rendered on any thread and at any moment, so they must not draw from the game's dice.
    private static float NextRandom(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var mixed = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return (int)(mixed ^ (mixed >> 22)) / (float)int.MaxValue;
    }

    private static float[] Normalise(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
