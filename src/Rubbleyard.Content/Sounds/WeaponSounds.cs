/*
 * Builds gun and explosive sounds. Most firearms start from Report, whose pitch and decay set the
 * apparent size of the gun, and those worked by hand add Rack later in the clip. Energy weapons
 * use swept or beating saws instead. Each clip must be long enough for its delayed parts, since
 * whatever At pushes past the end is lost.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>The reports of the firearms, and the small noises of guns and explosives.</summary>
public static class WeaponSounds
{
    public static SoundClip Pistol { get; } = Clip("Pistol", 0.45f, 0.65f, Report(230, 0.045f));

    public static SoundClip Rifle { get; } = Clip("Rifle", 0.45f, 0.65f, Report(180, 0.05f) + Click(3400).At(0.05f) * 0.4f);

    /// <summary>
    /// Holds two rounds, the second 0.085 s later, slightly higher, shorter and quieter.
    /// </summary>
    public static SoundClip MachineGun { get; } = Clip("MachineGun", 0.5f, 0.7f,
        Report(135, 0.055f) + Report(145, 0.045f).At(0.085f) * 0.8f);

    // Effects are spaced out in time, so one play of a fast gun has to hold all the rounds until the next.
    public static SoundClip MiniGun { get; } = Clip("MiniGun", 0.24f, 0.65f,
        Report(160, 0.03f).Every(0.05f) + Saw(240).LowPass(1500) * 0.1f);

    /// <summary>
    /// The rack is added outside the echo, so only the shot rings back.
    /// </summary>
    public static SoundClip Sniper { get; } = Clip("Sniper", 1.5f, 0.85f,
        (Report(110, 0.09f) + Click(5200, 0.02f) * 2).Echo(0.21f, 0.25f) + Rack(1900).At(0.85f) * 0.5f);

    public static SoundClip Shotgun { get; } = Clip("Shotgun", 0.8f, 0.85f, Report(95, 0.1f) + Rack(1300).At(0.33f) * 0.8f);

    public static SoundClip Plasma { get; } = Clip("Plasma", 0.35f, 0.5f,
        (Saw(1900, 130).LowPass(6000, 700, 4) + Sine(950, 65)).Decay(0.07f));

    public static SoundClip Rocket { get; } = Clip("Rocket", 1.1f, 0.75f,
        Thump(110, 0.2f) + Noise().BandPass(2400, 350, 1).FadeIn(0.03f).Decay(0.3f) * 1.5f);

    public static SoundClip EnergyCannon { get; } = Clip("EnergyCannon", 1.2f, 0.8f,
        (Saw(260, 40) + Saw(267, 42)).LowPass(3600, 200, 5).Decay(0.35f) + Thump(90, 0.4f) * 2);

    /// <summary>
    /// The two saws lie 3 Hz apart and beat three times a second, which fits the one-second loop
    /// exactly.
    /// </summary>
    public static SoundClip EnergyHum { get; } = Loop("EnergyHum", 1, 0.4f,
        (Saw(55) + Saw(58)).LowPass(500, resonance: 3) + Crackle(60).HighPass(2500));

    /// <summary>
    /// Twelve notes of 0.08 s fill the 0.96 s loop exactly; change the notes, the beat and the
    /// length together.
    /// </summary>
    public static SoundClip Wand { get; } = Loop("Wand", 0.96f, 0.3f,
        Tune(0.08f, hertz => Ring(hertz, 0.1f), 24, 31, 28, 36, 33, 26, 31, 38, 28, 33, 36, 26));

    public static SoundClip Reload { get; } = Clip("Reload", 1.8f, 0.5f,
        Click(2100) + Noise().BandPass(1500, 700).FadeIn(0.05f).For(0.14f).At(0.3f) * 0.2f
        + (Click(1200, 0.02f) + Thump(240, 0.06f) * 0.5f).At(1) + Rack(1800).At(1.45f));

    public static SoundClip Beep { get; } = Clip("Beep", 0.12f, 0.35f, Square(1760).LowPass(4000));

    /// <summary>
    /// The slowest tremolo, at 0.5 Hz, takes two seconds for one cycle, so a shorter loop would
    /// jump in loudness at the seam.
    /// </summary>
    public static SoundClip BlackHoleDrone { get; } = Loop("BlackHoleDrone", 2, 0.7f,
        Sine(41) + Saw(62).LowPass(200).Tremolo(3, 0.6f) + Noise().BandPass(330, resonance: 6).Tremolo(0.5f, 0.7f) * 2);

    /// <summary>
    /// The filter closes in proportion to the pitch: at 230 Hz it falls from 10350 to 1150 Hz. The
    /// last layer is a duller tail that decays 3.5 times as slowly and stays outside the drive, so
    /// it is not distorted.
    /// </summary>
    private static Signal Report(float hertz, float decay) =>
        (Thump(hertz, decay * 2.5f) + Noise((uint)hertz).LowPass(hertz * 45, hertz * 5).Decay(decay) * 1.6f).Drive(2.2f)
        + Noise(3).LowPass(hertz * 6).Decay(decay * 3.5f) * 0.6f;

    /// <summary>
    /// Two clicks, the second 0.13 s later and higher, with a faint metallic ring. Callers need to
    /// leave room for that delay after their own At.
    /// </summary>
    private static Signal Rack(float hertz) =>
        Click(hertz) + (Click(hertz * 1.4f, 0.018f) + Ring(hertz, 0.02f) * 0.2f).At(0.13f);
}
