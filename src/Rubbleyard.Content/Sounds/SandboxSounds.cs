/*
 * Layers a rising chirp, a puff of noise and two quick notes into the clip for spawning.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>The sounds of spawning.</summary>
public static class SandboxSounds
{
    /// <summary>
    /// The leading rest delays the two notes to 0.05 and 0.1 s, after the chirp has begun.
    /// </summary>
    public static SoundClip Spawn { get; } = Clip("Spawn", 0.4f, 0.5f,
        Sine(240, 900).Decay(0.05f).For(0.14f) + Noise(7).BandPass(1800).Decay(0.05f) * 0.3f
        + Tune(0.05f, hertz => Triangle(hertz).Decay(0.05f), null, 19, 24) * 0.4f);
}
