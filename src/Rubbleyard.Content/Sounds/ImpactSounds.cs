/*
 * Synthesises the sounds of struck and collapsing materials. Two lists map a material level to a
 * clip, one for the impact and one for the falling pieces. Both have eight entries and share the
 * same index, so a new level needs an entry in each, at the same place. Some clips serve several
 * levels: Stone appears twice among the impacts, and Crumble three times among the falls.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>What each material sounds like when it is struck, and when it falls apart.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// The clips from here to Armour must stand above ByMaterial. Static initialisers run in
    /// textual order, and a clip declared below the list would go into it as null.
    /// </summary>
    public static SoundClip Leaves { get; } = Clip("Leaves", 0.25f, 0.3f,
        (Noise().HighPass(2500) * 0.4f + Crackle(500).BandPass(4200)).Decay(0.06f));

    public static SoundClip Flesh { get; } = Clip("Flesh", 0.2f, 0.45f,
        Thump(150, 0.12f) + Noise().BandPass(900, 250).Decay(0.035f) * 0.7f);

    public static SoundClip Wood { get; } = Clip("Wood", 0.22f, 0.45f,
        Sine(330).Decay(0.03f) + Sine(570).Decay(0.02f) * 0.6f + Click(1700) + Crackle(160).BandPass(2400).Decay(0.06f));

    public static SoundClip Plaster { get; } = Clip("Plaster", 0.3f, 0.4f,
        Thump(210, 0.08f) * 0.7f + Noise().LowPass(3200, 900).Decay(0.04f) + Crackle(260).BandPass(3000).Decay(0.1f) * 0.6f);

    public static SoundClip Stone { get; } = Clip("Stone", 0.32f, 0.45f,
        Thump(170, 0.09f) * 0.8f + Click(2300, 0.018f) + Crackle(180).BandPass(1900).Decay(0.1f));

    public static SoundClip Metal { get; } = Clip("Metal", 0.45f, 0.35f, Ring(840, 0.1f) + Click(4200) * 1.5f);

    /// <summary>
    /// Higher and shorter than Metal, with a ring at 1500 against 840 and half the decay, so hard
    /// plate pings where sheet metal rings on.
    /// </summary>
    public static SoundClip Armour { get; } = Clip("Armour", 0.4f, 0.3f,
        Ring(1500, 0.05f) + Sine(3400, 1300).Decay(0.1f) * 0.4f + Click(5000));

    /// <summary>One impact for each material level, softest first.</summary>
    public static IReadOnlyList<SoundClip> ByMaterial { get; } = [Leaves, Flesh, Wood, Plaster, Stone, Metal, Armour, Stone];

    /// <summary>
    /// The four clips from here on must likewise precede CrumbleByMaterial. From Rustle to Collapse
    /// each crackle has its own seed, 2 to 9, so layers do not click in step.
    /// </summary>
    public static SoundClip Rustle { get; } = Clip("Rustle", 0.8f, 0.35f,
        (Crackle(700, 2).BandPass(3600) + Noise().HighPass(3000) * 0.12f).FadeIn(0.03f).Decay(0.22f));

    public static SoundClip Splinter { get; } = Clip("Splinter", 0.9f, 0.55f,
        Crackle(110, 3).BandPass(1300, 600, 5).Decay(0.28f) + Click(1900, 0.03f) * 0.6f + Thump(140, 0.15f) * 0.5f);

    /// <summary>
    /// Dense crackle at a high pitch makes the grit, and sparse crackle around 320 the larger
    /// lumps.
    /// </summary>
    public static SoundClip Crumble { get; } = Clip("Crumble", 1.3f, 0.6f,
        Crackle(170, 4).BandPass(1500, 700).Decay(0.4f) + Crackle(40, 5).BandPass(320, resonance: 4).Decay(0.45f) * 2
        + Noise().LowPass(260).Decay(0.3f) * 2);

    /// <summary>
    /// The very high resonance makes each grain of the crackle ring briefly at the filter's pitch,
    /// like small pieces of metal.
    /// </summary>
    public static SoundClip Clatter { get; } = Clip("Clatter", 1.1f, 0.5f,
        (Crackle(30, 6).BandPass(1250, resonance: 30) + Crackle(24, 7).BandPass(2900, resonance: 40)).Decay(0.35f)
        + Ring(310, 0.16f) * 0.4f);

    /// <summary>One sound of falling pieces for each material level, softest first.</summary>
    public static IReadOnlyList<SoundClip> CrumbleByMaterial { get; } =
        [Rustle, Flesh, Splinter, Crumble, Crumble, Clatter, Clatter, Crumble];

    /// <summary>
    /// Belongs to neither list. It is a slow rumble whose filter sinks from 220 to 60, with fine
    /// rubble above it and a few heavy knocks at 170 that die away last.
    /// </summary>
    public static SoundClip Collapse { get; } = Clip("Collapse", 3, 0.8f,
        Noise().LowPass(220, 60).FadeIn(0.1f).Decay(0.9f) * 5 + Crackle(140, 8).BandPass(1100, 450).Decay(0.9f)
        + Crackle(16, 9).BandPass(170, resonance: 4).Decay(1.1f) * 5);
}
