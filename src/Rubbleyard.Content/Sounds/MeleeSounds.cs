/*
 * Builds the sounds of hand weapons as recipes, held in static properties and turned into samples
 * only when a clip is rendered. The swings layer tones over Whoosh, a swept band of noise. Clip
 * and Loop scale the finished mix to its peak, so a layer's gain sets its balance against the
 * others, not the clip's loudness.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>Swings, saws, sabers and thunder.</summary>
public static class MeleeSounds
{
    public static SoundClip HeavySwing { get; } = Clip("HeavySwing", 0.35f, 0.5f, Whoosh(700, 160, 0.08f));

    public static SoundClip Punch { get; } =
        Clip("Punch", 0.4f, 0.6f, Whoosh(1100, 250, 0.06f) + Sine(130, 520).Tremolo(28, 0.5f).Decay(0.1f) * 0.3f);

    public static SoundClip WaveSwing { get; } =
        Clip("WaveSwing", 0.9f, 0.5f, Whoosh(2600, 500, 0.22f) + Ring(1320, 0.25f) * 0.12f);

    /// <summary>
    /// Synth.Saw needs its qualifier because this property hides the imported method. All rates are
    /// whole hertz, so they meet in phase at the seam of the one-second loop.
    /// </summary>
    public static SoundClip Saw { get; } = Loop("Chainsaw", 1, 0.35f,
        (Synth.Saw(52) + Square(104) * 0.4f + Noise().BandPass(1900).Tremolo(52) * 0.8f).Drive(3).LowPass(2400)
            .Tremolo(13, 0.35f));

    public static SoundClip SaberHum { get; } =
        Loop("SaberHum", 1, 0.16f, (Triangle(147) + Triangle(221) * 0.6f + Crackle(90).HighPass(3500)).Tremolo(7, 0.3f));

    public static SoundClip SaberSwing { get; } = Clip("SaberSwing", 0.4f, 0.4f,
        (Synth.Saw(420, 150).LowPass(2400, 500, 3) * 0.4f).FadeIn(0.04f).Decay(0.11f) + Whoosh(3000, 800, 0.08f));

    public static SoundClip SaberHit { get; } = Clip("SaberHit", 0.45f, 0.5f,
        (Crackle(900).BandPass(3200) + Square(880, 240) * 0.3f).Decay(0.1f));

    public static SoundClip SaberSwitch { get; } = Clip("SaberSwitch", 0.4f, 0.35f,
        (Triangle(220, 1320).Tremolo(40, 0.6f) + Noise().HighPass(4000) * 0.2f).FadeOut(0.25f));

    public static SoundClip Squelch { get; } =
        Clip("Squelch", 0.35f, 0.5f, (Crackle(400).BandPass(1500, 400, 5) + Sine(420, 120) * 0.5f).Decay(0.09f));

    public static SoundClip Thunder { get; } = Clip("Thunder", 2, 0.85f,
        Crackle(2500).HighPass(1500).Decay(0.09f) + Thump(95, 0.4f) + Noise().LowPass(520, 70).Tremolo(9, 0.5f).Decay(0.55f) * 4);

    /// <summary>
    /// Seeding with the starting pitch gives swings that start apart different noise. The sweep
    /// spans the whole clip, not the decay: HeavySwing goes from 700 to 160 Hz in 0.35 s and is
    /// still near 500 Hz after its 0.08 s decay.
    /// </summary>
    private static Signal Whoosh(float from, float to, float decay) =>
        Noise((uint)from).BandPass(from, to).FadeIn(0.05f).Decay(decay) * 2;
}
