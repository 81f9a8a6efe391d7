/*
 * Builds vehicle sounds, nearly all of them loops that can run for as long as a vehicle does.
 * Engines are either low waves with a tremolo or short knocks repeated by Every. Layers of noise
 * within one loop take different seeds where they should not move together.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>Engines at idle, which their controllers pitch up with the speed, and the other noises of vehicles.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// The tremolo runs at the square wave's 31 Hz, half the saw's pitch, so the throb stays locked
    /// to the tone.
    /// </summary>
    public static SoundClip CarEngine { get; } = Loop("CarEngine", 1, 0.32f,
        (Saw(62) + Square(31) * 0.6f).LowPass(520, resonance: 1.5f).Tremolo(31, 0.4f).Drive(1.5f) + Noise().LowPass(400) * 0.2f);

    public static SoundClip BikeEngine { get; } = Loop("BikeEngine", 1, 0.3f,
        (Saw(96) + Saw(48) * 0.7f).LowPass(1300, resonance: 2).Tremolo(24, 0.7f).Drive(2.5f));

    /// <summary>
    /// Fourteen knocks a second leave about 0.071 s for each, just enough for the 0.07 s thump; a
    /// faster rate would cut it off.
    /// </summary>
    public static SoundClip Diesel { get; } = Loop("Diesel", 1, 0.36f,
        (Thump(95, 0.07f) + Click(1300) * 0.5f).Every(1f / 14) + Saw(42).LowPass(260) * 0.6f);

    public static SoundClip Tracks { get; } = Loop("Tracks", 1, 0.4f,
        Saw(36).LowPass(300, resonance: 1.5f).Tremolo(18, 0.5f).Drive(2) + Ring(620, 0.03f).Every(1f / 9) * 0.12f
        + Noise(3).LowPass(240) * 0.6f);

    public static SoundClip Cart { get; } = Loop("Cart", 1, 0.16f, Noise(5).LowPass(160) + Click(420, 0.03f).Every(0.25f) * 0.5f);

    public static SoundClip Jet { get; } = Loop("Jet", 1.5f, 0.3f,
        Noise().BandPass(700, resonance: 0.8f) + Noise(2).LowPass(180) * 1.5f + Sine(1800) * 0.025f);

    /// <summary>
    /// Every renders its signal afresh for each beat, so the decay restarts and the noise is the
    /// same each time.
    /// </summary>
    public static SoundClip Rotor { get; } = Loop("Rotor", 1, 0.42f,
        (Noise().LowPass(520).Decay(0.025f) * 2 + Thump(80, 0.06f)).Every(1f / 12) + Sine(960) * 0.02f);

    /// <summary>
    /// The very high resonance narrows the noise to a wavering whistle, where a plain tone would
    /// sound steady.
    /// </summary>
    public static SoundClip Screech { get; } = Loop("Screech", 1, 0.22f,
        Noise().BandPass(1250, resonance: 30) + Noise(2).BandPass(1900, resonance: 22) * 0.5f + Noise(3).BandPass(700) * 0.15f);

    public static SoundClip GunShot { get; } = Clip("GunShot", 1.6f, 0.9f,
        (Thump(85, 0.4f) * 1.5f + Noise().LowPass(3500, 120).Decay(0.16f) * 2).Drive(2).Echo(0.19f, 0.2f)
        + Ring(310, 0.06f).At(0.9f) * 0.08f);
}
