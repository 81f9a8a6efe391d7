/*
 * Synthesises footsteps, jumps, landings and a heavy tread from thumps, noise and crackle. Four
 * variants of the step come from one recipe, so that walking need not repeat a single sound.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>Feet on the ground.</summary>
public static class FootstepSounds
{
    public static IReadOnlyList<SoundClip> Steps { get; } = [Step(1, 110), Step(2, 124), Step(3, 98), Step(4, 117)];

    public static SoundClip Jump { get; } = Clip("Jump", 0.2f, 0.3f,
        Noise().BandPass(500, 1500).FadeIn(0.03f).Decay(0.05f) + Thump(130, 0.06f) * 0.3f);

    public static SoundClip Land { get; } = Clip("Land", 0.25f, 0.55f,
        Thump(105, 0.16f) + Noise().LowPass(1600, 400).Decay(0.04f) + Crackle(300).BandPass(2400).Decay(0.06f) * 0.3f);

    /// <summary>The tread of something very heavy.</summary>
    public static SoundClip Stomp { get; } = Clip("Stomp", 0.8f, 0.8f,
        Thump(75, 0.5f) + Noise().LowPass(400, 80).Decay(0.14f) * 2.5f + Crackle(80).BandPass(1100).Decay(0.2f) * 0.3f);

    /// <summary>
    /// The seed varies the noise and also names the clip, so it should differ for each step. The
    /// filters follow the pitch: 110 gives 1540 for the noise and 2640 for the grit, which starts
    /// 0.02 after the thump.
    /// </summary>
    private static SoundClip Step(uint seed, float hertz) => Clip($"Step{seed}", 0.16f, 0.35f,
        Thump(hertz, 0.07f) + Noise(seed).LowPass(hertz * 14).Decay(0.02f)
        + Crackle(420, seed).BandPass(hertz * 24).Decay(0.035f).At(0.02f) * 0.4f);
}
