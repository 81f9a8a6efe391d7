using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>The sounds of buttons and prizes.</summary>
public static class MenuSounds
{
    /// <summary>Two wooden blocks knocked together.</summary>
    public static SoundClip Click { get; } = Clip("Click", 0.1f, 0.3f,
        Sine(620, 880).Decay(0.022f) + Sine(1860).Decay(0.008f) * 0.3f + Synth.Click(2600, 0.004f) * 0.4f);

    public static SoundClip Prize { get; } = Clip("Prize", 0.9f, 0.4f,
        Tune(0.09f, hertz => Ring(hertz, 0.16f), 12, 16, 19, 24).Echo(0.14f, 0.3f));
}
