/*
 * Synthesises the explosions from one shared recipe, Blast, which takes a pitch and a decay: lower
 * and longer means bigger. Most clips add a layer of their own to it, while Implosion does without
 * it and lets noise and a sine fall instead.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>Explosions, from a shell's crack to the end of the village.</summary>
public static class BlastSounds
{
    public static SoundClip Small { get; } = Clip("SmallBlast", 1.3f, 0.8f, Blast(120, 0.22f));

    public static SoundClip Medium { get; } = Clip("MediumBlast", 2.2f, 0.9f, Blast(90, 0.4f));

    public static SoundClip Large { get; } = Clip("LargeBlast", 3.4f, 0.95f, Blast(70, 0.7f).Echo(0.23f, 0.25f));

    public static SoundClip Atomic { get; } = Clip("AtomicBlast", 9, 1,
        Blast(55, 1.1f) + (Noise(2).LowPass(300, 45) * 6).Tremolo(5.3f, 0.35f).FadeIn(0.8f).Decay(3.2f));

    /// <summary>
    /// Multiplying the two waves gives sums and differences of their pitches, which sounds electric
    /// rather than like a chord.
    /// </summary>
    public static SoundClip Energy { get; } = Clip("EnergyBlast", 1.4f, 0.75f,
        Blast(130, 0.2f) * 0.7f + (Saw(900, 40) * Sine(310, 70)).LowPass(4000, 300).Decay(0.3f));

    public static SoundClip Firework { get; } = Clip("FireworkBlast", 2.4f, 0.8f,
        Blast(170, 0.12f) + Crackle(70, 3).HighPass(1800).FadeIn(0.25f).Decay(0.6f).At(0.2f) * 1.6f
        + Sine(1300, 3200).Decay(0.2f).For(0.7f) * 0.15f);

    public static SoundClip Implosion { get; } = Clip("Implosion", 1.6f, 0.8f,
        Noise().BandPass(3500, 90, 4).Decay(0.5f) + Sine(420, 28).Decay(0.7f) * 1.4f);

    /// <summary>
    /// Thump, crack and rumble go through Drive together, and the debris is added after it,
    /// undistorted. For 70 and 0.7 the thump decays over 1.12, the crack over 0.14, and the
    /// rumble's filter falls from 490 to 70.
    /// </summary>
    private static Signal Blast(float hertz, float decay) =>
        (Thump(hertz, decay * 1.6f) * 1.3f + Noise().LowPass(5000, 200).Decay(decay / 5)
            + Noise(5).LowPass(hertz * 7, hertz).Decay(decay) * 3.5f).Drive(1.6f)
        + Crackle(90, 7).BandPass(1700, 600).FadeIn(decay).Decay(decay * 1.3f) * 0.5f;
}
