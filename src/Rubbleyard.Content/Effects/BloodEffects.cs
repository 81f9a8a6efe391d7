using Rubbleyard.Engine.Graphics.Effects;
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>Blood, as bright red cubes.</summary>
public static class BloodEffects
{
    private static readonly ParticleStyle Drops =
        Chips with { Size = (0.03f, 0.065f), Colors = Hues(0xE8262E, 0xC41824, 0xFF4A48) };

    public static Effect Splash { get; } = new("Blood splash", Drops with { Burst = 14, Speed = (1, 3.5f) });

    /// <summary>A wound that runs for a while.</summary>
    public static Effect Drip { get; } = new(
        "Blood drip", Drops with { Burst = 6, Rate = 12, Duration = 6, Spread = AllRound, Radius = 0.08f, Speed = (0.2f, 1) });

    /// <summary>For a limb that comes off.</summary>
    public static Effect Burst { get; } = new(
        "Blood burst", Drops with { Burst = 36, AimsUp = true, Spread = (0, 110), Radius = 0.12f, Size = (0.04f, 0.1f) });
}
