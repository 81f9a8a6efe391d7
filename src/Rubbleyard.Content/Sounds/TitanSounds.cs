/*
 * Builds the titans' sounds from oscillators, filtered noise and crackle. Heavy impacts share
 * Quake, and the continuous engines and beams are loops. The loops' pitches and tremolo rates
 * complete whole cycles within their length, as 22 Hz does 33 times in 1.5 s, so a new rate or
 * length should keep to that.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>The titans' tread, engines and weapons.</summary>
public static class TitanSounds
{
    public static SoundClip Step { get; } = Clip("TitanStep", 0.9f, 0.7f, Quake(85, 0.16f) + Ring(190, 0.07f) * 0.15f);

    public static SoundClip Rockets { get; } = Loop("TitanRockets", 1.5f, 0.55f,
        Noise().LowPass(420).Tremolo(22, 0.3f) * 3 + Noise(3).BandPass(1900) * 0.3f + Crackle(140).LowPass(1500));

    public static SoundClip Wings { get; } = Loop("TitanWings", 1, 0.45f,
        (Saw(56) + Saw(85) * 0.6f).LowPass(650).Tremolo(14, 0.55f));

    /// <summary>
    /// The drive comes before the echo, so it distorts the blast but not the sum with its repeats,
    /// which return every 0.21 s at a quarter of the level before.
    /// </summary>
    public static SoundClip ShipsGun { get; } = Clip("ShipsGun", 1.8f, 0.95f,
        (Quake(110, 0.3f) + Noise().LowPass(6000, 300).Decay(0.07f)).Drive(2).Echo(0.21f, 0.25f));

    /// <summary>
    /// Multiplying the two falling tones yields their sum and difference frequencies, a clang that
    /// neither has alone.
    /// </summary>
    public static SoundClip CoilGun { get; } = Clip("CoilGun", 1, 0.8f,
        (Saw(1500, 45) * Sine(240, 60)).LowPass(5000, 400).Decay(0.22f) + Thump(130, 0.4f)
        + Crackle(300).HighPass(2500).Decay(0.2f));

    /// <summary>A foghorn that never draws breath.</summary>
    public static SoundClip LampBeam { get; } = Loop("LampBeam", 1, 0.5f,
        (Saw(73) + Saw(110) * 0.7f + Saw(147) * 0.4f).LowPass(800, resonance: 2) + Sine(1760).Tremolo(9) * 0.08f);

    public static SoundClip StormBeam { get; } = Loop("StormBeam", 1, 0.5f,
        (Square(100) * Sine(731)).LowPass(2600).Tremolo(31, 0.5f) * 0.6f + Saw(50).LowPass(400) + Crackle(260).HighPass(1500));

    public static SoundClip FireBeam { get; } = Loop("FireBeam", 1.5f, 0.55f,
        Noise().BandPass(330).Tremolo(12, 0.3f) * 3 + Saw(62).LowPass(300) * 0.6f + Crackle(110).BandPass(2200));

    /// <summary>
    /// In 0.55 s the noise rises until 0.16 s and starts to fall at 0.25 s, so the swing is at full
    /// strength only briefly.
    /// </summary>
    public static SoundClip Swing { get; } = Clip("TitanSwing", 0.55f, 0.8f,
        Noise().BandPass(900, 130, 3).FadeIn(0.16f).FadeOut(0.3f) + Sine(120, 50).FadeIn(0.15f).FadeOut(0.3f) * 0.25f);

    public static SoundClip SwordBlow { get; } = Clip("TitanSwordBlow", 2, 0.95f, Quake(95, 0.35f) + Ring(233, 0.55f) * 0.45f);

    /// <summary>
    /// The thump and noise saturate together, while the crackle is added after the drive and keeps
    /// its sharp ticks. The lengths follow the decay: 0.16 s gives a thump of 0.4 s and debris that
    /// decays over 0.21 s.
    /// </summary>
    private static Signal Quake(float hertz, float decay) =>
        (Thump(hertz, decay * 2.5f) * 1.5f + Noise(4).LowPass(hertz * 5, hertz).Decay(decay) * 3).Drive(1.4f)
        + Crackle(120, 5).BandPass(1300, 500).Decay(decay * 1.3f) * 0.4f;
}
