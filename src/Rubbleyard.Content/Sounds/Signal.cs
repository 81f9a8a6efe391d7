using Rubbleyard.Engine.Audio;

namespace Rubbleyard.Content.Sounds;

/// <summary>A recipe for a stretch of sound. Signals add and multiply; a sweep spans the whole stretch it is given.</summary>
public sealed class Signal(Signal.Filler fill)
{
    private const float SampleTime = 1f / SoundClip.SampleRate;

    /// <summary>Writes the signal over silence.</summary>
    public delegate void Filler(Span<float> samples);

    public static Signal operator +(Signal a, Signal b) => Combine(a, b, (x, y) => x + y);

    public static Signal operator *(Signal a, Signal b) => Combine(a, b, (x, y) => x * y);

    public static Signal operator *(Signal signal, float gain) => signal.Shape((sample, _) => sample * gain);

    public float[] Render(int length)
    {
        var samples = new float[length];
        Fill(samples);
        return samples;
    }

    /// <summary>Starts after a silence.</summary>
    public Signal At(float seconds) => new(samples => Fill(samples[Math.Min(Count(seconds), samples.Length)..]));

    /// <summary>Ends early, without a click.</summary>
    public Signal For(float seconds) =>
        new(samples => FadeOut(0.004f).Fill(samples[..Math.Min(Count(seconds), samples.Length)]));

    /// <summary>Sounds again and again; each repeat is cut off by the next.</summary>
    public Signal Every(float seconds) => new(samples =>
    {
        for (var start = 0; start < samples.Length; start += Count(seconds))
        {
            For(seconds).Fill(samples[start..]);
        }
    });

    /// <summary>Dies away, to about a third in the given time.</summary>
    public Signal Decay(float seconds) => Shape((sample, time) => sample * MathF.Exp(-time / seconds));

    public Signal FadeIn(float seconds) => Shape((sample, time) => sample * MathF.Min(1, time / seconds));

    public Signal FadeOut(float seconds) => new(samples =>
    {
        Fill(samples);
        var length = Math.Min(Count(seconds), samples.Length);
        for (var i = 0; i < length; i++)
        {
            samples[^(i + 1)] *= (float)i / length;
        }
    });

    /// <summary>Wobbles in loudness.</summary>
    public Signal Tremolo(float hertz, float depth = 1) =>
        Shape((sample, time) => sample * (1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>Saturates: 1 is warm, 10 is harsh.</summary>
    public Signal Drive(float amount) => Shape((sample, _) => MathF.Tanh(sample * amount));

    public Signal Echo(float seconds, float feedback) => new(samples =>
    {
        Fill(samples);
        var delay = Count(seconds);
        for (var i = delay; i < samples.Length; i++)
        {
            samples[i] += samples[i - delay] * feedback;
        }
    });

    public Signal LowPass(float hertz, float? to = null, float resonance = 0.7f) => Filter(hertz, to, resonance, Vector3.UnitX);

    public Signal BandPass(float hertz, float? to = null, float resonance = 2) => Filter(hertz, to, resonance, Vector3.UnitY);

    public Signal HighPass(float hertz, float? to = null, float resonance = 0.7f) => Filter(hertz, to, resonance, Vector3.UnitZ);

    /// <summary>Maps each sample, given its time in seconds.</summary>
    public Signal Shape(Func<float, float, float> map) => new(samples =>
    {
        Fill(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = map(samples[i], i * SampleTime);
        }
    });

    internal static int Count(float seconds) => Math.Max(0, (int)(seconds * SoundClip.SampleRate));

    /// <summary>The factor per sample that takes a frequency to its target; pitch is heard by ratio, not by difference.</summary>
    internal static double Glide(float from, float? to, int length) => Math.Pow((to ?? from) / from, 1.0 / Math.Max(1, length));

    private void Fill(Span<float> samples) => fill(samples);

    private static Signal Combine(Signal a, Signal b, Func<float, float, float> combine) => new(samples =>
    {
        a.Fill(samples);
        var other = b.Render(samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = combine(samples[i], other[i]);
        }
    });

    // A state-variable filter with trapezoidal integration, which stays stable however fast the cutoff moves.
    private Signal Filter(float hertz, float? to, float resonance, Vector3 lowBandHigh) => new(samples =>
    {
        Fill(samples);
        double cutoff = hertz;
        var glide = Glide(hertz, to, samples.Length);
        float damping = 1 / resonance, bandState = 0, lowState = 0;
        foreach (ref var sample in samples)
        {
            var g = MathF.Tan(MathF.PI * MathF.Min((float)cutoff * SampleTime, 0.45f));
            var band = (bandState + g * (sample - lowState)) / (1 + g * (g + damping));
            var low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = Vector3.Dot(lowBandHigh, new Vector3(low, band, sample - damping * band - low));
            cutoff *= glide;
        }
    });
}
