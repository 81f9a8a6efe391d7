/*
 * Synthesises the sounds of the beam guns by mixing saws, sines and filtered noise. Single events
 * are made with Clip and sustained ones with Loop. The clips are made once, when the class is
 * initialised, and then shared.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>The hums and roars of the beam guns.</summary>
public static class BeamSounds
{
    public static SoundClip Charge { get; } =
        Clip("Charge", 1.3f, 0.45f, (Saw(70, 620).LowPass(300, 3800, 4) + Sine(280, 2480) * 0.3f).FadeIn(0.5f));

    /// <summary>
    /// In the loops of length 1 the pitches and tremolo rates are whole numbers, so each wave ends
    /// where it began. A fraction would break the wave at the seam.
    /// </summary>
    public static SoundClip Beam { get; } = Loop("Beam", 1, 0.6f,
        (Saw(62) + Saw(93) * 0.7f + Noise().LowPass(900) * 2).Drive(1.5f).LowPass(1800).Tremolo(17, 0.3f) + Sine(1240) * 0.06f);

    public static SoundClip Laser { get; } = Loop("Laser", 1, 0.25f,
        (Saw(330) + Saw(334)).LowPass(1900, resonance: 3).Tremolo(30, 0.4f) + Crackle(200).HighPass(4000));

    /// <summary>
    /// Both saws keep the ratio 2 to 3 while they fall, 98 to 147 and then 62 to 93, so the
    /// interval holds.
    /// </summary>
    public static SoundClip Horn { get; } = Clip("ThunderHorn", 1.6f, 0.85f,
        (Saw(98, 62) + Saw(147, 93)).LowPass(2200, 160, 2).Decay(0.2f) + Thump(80, 0.4f) * 2
        + Noise().LowPass(1500, 90).Decay(0.4f) * 3);

    public static SoundClip Ignite { get; } =
        Clip("Ignite", 0.5f, 0.55f, Click(2600) + Noise().LowPass(2200, 250).FadeIn(0.05f).Decay(0.16f) * 3);

    public static SoundClip Flames { get; } =
        Loop("Flames", 1.5f, 0.45f, Noise().LowPass(620).Tremolo(12, 0.3f) * 3 + Crackle(70).BandPass(2200));

    public static SoundClip Pull { get; } =
        Loop("Pull", 1, 0.28f, (Sine(110) + Sine(114) + Triangle(440) * 0.25f).Tremolo(8, 0.4f));
}
