using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>What turrets sound like, where no hand weapon's sound will do.</summary>
public static class TurretSounds
{
    public static SoundClip Rail { get; } = Clip("Rail", 0.8f, 0.7f,
        (Saw(2400, 60).Decay(0.16f) + Ring(1300, 0.12f) * 0.5f + Thump(130, 0.25f) + Crackle(900).HighPass(3000).Decay(0.15f))
        .Drive(2));

    /// <summary>A creak, the rush of the arm, and the knock as it stops half a second later.</summary>
    public static SoundClip Trebuchet { get; } = Clip("Trebuchet", 0.9f, 0.6f,
        Saw(28, 70).BandPass(620, 900, 9).For(0.4f) + Noise().BandPass(300, 1400).FadeIn(0.5f).For(0.55f)
        + (Thump(150, 0.2f) + Click(900, 0.03f)).At(0.5f) * 1.5f);
}
