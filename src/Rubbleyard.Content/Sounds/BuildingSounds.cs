using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>The sounds of stacking blocks.</summary>
public static class BuildingSounds
{
    /// <summary>The knock of one toy block on another.</summary>
    public static SoundClip Place { get; } = Clip("Place block", 0.16f, 0.45f,
        Thump(260, 0.1f) + Click(1500) * 0.8f + Triangle(620).Decay(0.025f) * 0.5f);

    public static SoundClip Erase { get; } = Clip("Erase block", 0.2f, 0.35f,
        Sine(760, 220).Decay(0.05f).For(0.14f) + Noise(11).BandPass(2600, 900).Decay(0.05f) * 0.6f);
}
