/*
 * Synthesises the sounds of monsters and animals. Two helpers carry the vocal ones: Voice gives a
 * clear, gliding tone, and Growl roughens it with breath, rattle and distortion. Blows, steps and
 * kicks are built from thumps, clicks and crackles instead, and the moo and buzz from plain pairs
 * of saws.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>The voices and footfalls of monsters and animals.</summary>
public static class CreatureSounds
{
    /// <summary>
    /// The pitch falls from 95 to 62 with 28 rattles a second. The groan below uses a similar pitch
    /// but falls further and rattles more slowly, at 17.
    /// </summary>
    public static SoundClip TrollRoar { get; } = Clip("TrollRoar", 1.1f, 0.8f, Growl(95, 62, 620, 28).FadeIn(0.1f).FadeOut(0.5f));

    public static SoundClip TrollGroan { get; } = Clip("TrollGroan", 1.6f, 0.7f, Growl(90, 36, 420, 17).FadeIn(0.05f).FadeOut(1));

    public static SoundClip Slam { get; } = Clip("Slam", 0.9f, 0.85f,
        Thump(85, 0.5f) * 2 + Noise().LowPass(900, 120).Decay(0.12f) * 2 + Crackle(120).BandPass(1100).Decay(0.25f));

    /// <summary>
    /// FootstepSounds has a Stomp of its own, which is longer: 0.8 against 0.3 here.
    /// </summary>
    public static SoundClip Stomp { get; } = Clip("Stomp", 0.3f, 0.4f, Thump(80, 0.22f) + Noise().LowPass(320).Decay(0.05f));

    /// <summary>
    /// Two growls at once, one high and one deep, with rattles of 41 and 23, so the beast sounds
    /// larger than a single throat.
    /// </summary>
    public static SoundClip ChomperRoar { get; } = Clip("ChomperRoar", 1.1f, 0.75f,
        (Growl(260, 130, 1150, 41) + Growl(88, 70, 500, 23) * 0.6f).FadeIn(0.06f).FadeOut(0.5f));

    public static SoundClip ChomperWail { get; } = Clip("ChomperWail", 1.3f, 0.65f, Growl(340, 70, 950, 13).FadeOut(0.8f));

    public static SoundClip Bite { get; } = Clip("Bite", 0.35f, 0.7f,
        Click(2100, 0.02f) * 2 + Thump(190, 0.12f) + Crackle(420).BandPass(1500).Decay(0.08f));

    public static SoundClip Cackle { get; } = Clip("Cackle", 0.85f, 0.55f, Voice(560, 330, 1300).Tremolo(9).FadeOut(0.2f));

    public static SoundClip Deflate { get; } = Clip("Deflate", 1.1f, 0.5f, Voice(620, 90, 1000).Tremolo(24, 0.7f).FadeOut(0.5f));

    /// <summary>
    /// The pitch rises from 150 to 620 where most of the other glides fall, which gives the spring
    /// its upward twang.
    /// </summary>
    public static SoundClip Boing { get; } = Clip("Boing", 0.35f, 0.35f, Triangle(150, 620).Tremolo(26, 0.6f).Decay(0.14f));

    public static SoundClip Kick { get; } =
        Clip("Kick", 0.3f, 0.65f, Thump(220, 0.16f) + Click(1200, 0.03f) + Sine(700, 200).Decay(0.06f));

    /// <summary>
    /// A grunt of 0.16 repeated every 0.25 in a clip of 0.5 makes two grunts, at 0 and at 0.25.
    /// </summary>
    public static SoundClip Oink { get; } =
        Clip("Oink", 0.5f, 0.45f, Growl(150, 250, 1050, 45).FadeIn(0.02f).For(0.16f).Every(0.25f));

    public static SoundClip Squeal { get; } = Clip("Squeal", 0.6f, 0.45f, Voice(1050, 620, 1900).Tremolo(30, 0.4f).FadeOut(0.3f));

    /// <summary>
    /// The saws start one hertz apart, cross, and end one hertz apart, so they drift slowly against
    /// each other. The first one's filter opens from 260 to 800 like a mouth.
    /// </summary>
    public static SoundClip Moo { get; } = Clip("Moo", 1.2f, 0.5f,
        (Saw(128, 104).LowPass(260, 800, 4) + Saw(129, 103).LowPass(500) * 0.5f).FadeIn(0.2f).FadeOut(0.35f));

    public static SoundClip Bleat { get; } =
        Clip("Bleat", 0.7f, 0.35f, Voice(210, 240, 600).Tremolo(11, 0.5f).FadeIn(0.1f).FadeOut(0.3f));

    /// <summary>
    /// Saws at 164 and 167 beat three times a second, and both complete whole cycles in the loop.
    /// </summary>
    public static SoundClip Buzz { get; } = Loop("Buzz", 1, 0.14f, (Saw(164) + Saw(167)).BandPass(700, resonance: 1));

    public static SoundClip Fizzle { get; } =
        Clip("Fizzle", 0.9f, 0.35f, Saw(210, 50).BandPass(700, resonance: 1).Tremolo(12).FadeOut(0.4f));

    /// <summary>Vocal cords whose pitch glides, heard through the two resonances of a mouth.</summary>
    private static Signal Voice(float hertz, float to, float mouth) =>
        Saw(hertz, to).BandPass(mouth, mouth * 0.7f, 3) + Saw(hertz, to).BandPass(mouth * 2.2f, resonance: 4) * 0.5f;

    /// <summary>
    /// Adds a low body and breath to the voice. For a mouth of 620 the breath glides down to 372.
    /// The rattle comes before Drive, so the distortion swells and sinks with it, and HighPass
    /// comes last to take out what lies under 30 hertz after that.
    /// </summary>
    private static Signal Growl(float hertz, float to, float mouth, float rattle) =>
        (Voice(hertz, to, mouth) + Saw(hertz, to).LowPass(300) * 0.5f + Noise().BandPass(mouth, mouth * 0.6f) * 0.8f)
        .Tremolo(rattle, 0.6f).Drive(3).HighPass(30);
}
