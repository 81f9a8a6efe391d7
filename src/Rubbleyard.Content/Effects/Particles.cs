using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Content.Effects;

/// <summary>
/// The stock kinds of particle, sized for a bullet's impact. Give one a <c>Burst</c> or a <c>Rate</c> and whatever else differs
/// through <c>with</c>, and enlarge it with <see cref="ParticleStyle.Scaled"/>.
/// </summary>
public static class Particles
{
    public static Interval AllRound => (0, 180);

    public static Color Firelight => Color.Hex(0xFFA640);

    /// <summary>Keeps its size, and is gone quickly at the end.</summary>
    public static Curve Vanishing { get; } = new((0.7f, 1), (1, 0));

    /// <summary>Swells quickly and dwindles slowly.</summary>
    public static Curve Billowing { get; } = new((0, 0.3f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    public static Curve Spreading { get; } = new((0, 0.2f), (0.25f, 0.65f), (1, 1));

    public static Curve Fading { get; } = new((0.15f, 1), (1, 0));

    /// <summary>Bits that are thrown out and fall.</summary>
    public static ParticleStyle Chips { get; } = new()
    {
        Spread = (0, 65),
        Speed = (1.5f, 4.5f),
        Gravity = 11,
        Life = (0.45f, 0.9f),
        Size = (0.045f, 0.1f),
        Growth = Vanishing,
    };

    /// <summary>A thin cloud that spreads and fades.</summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Spread = (0, 80),
        Speed = (0.6f, 2),
        Drag = 3.5f,
        Gravity = -0.3f,
        Life = (0.5f, 0.95f),
        Size = (0.55f, 0.9f),
        Growth = Spreading,
        Fade = new((0, 0.75f), (1, 0)),
        Colors = Hues(0xEFE6D6, 0xDDD2BE),
    };

    /// <summary>Grey blocks that rise.</summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        AimsUp = true,
        Spread = (0, 25),
        Radius = 0.1f,
        Speed = (0.4f, 1),
        Gravity = -1,
        Drag = 0.8f,
        Life = (1, 1.8f),
        Size = (0.14f, 0.3f),
        Growth = new((0, 0), (0.3f, 0.9f), (0.6f, 1), (1, 0)),
        Ramp = Hues(0x4E4A54, 0x85838E, 0xC4C4CC),
    };

    /// <summary>White blocks, for exhausts and friendly puffs.</summary>
    public static ParticleStyle Steam { get; } = Smoke with { Growth = Billowing, Glow = 0.3f, Ramp = Hues(0xFFFFFF, 0xE4E9F2) };

    /// <summary>Blocks that rise and cool from yellow to red.</summary>
    public static ParticleStyle Flames { get; } = new()
    {
        AimsUp = true,
        Spread = (0, 25),
        Radius = 0.18f,
        Speed = (0.3f, 1),
        Gravity = -3.5f,
        Life = (0.4f, 0.7f),
        Size = (0.11f, 0.24f),
        Growth = Billowing,
        Glow = 1,
        Ramp = Hues(0xFFF2A8, 0xFFC82E, 0xFA7E1E, 0xD93A20, 0x7A2A22),
    };

    public static ParticleStyle Sparks { get; } = new()
    {
        Shape = ParticleShape.Spark,
        Spread = (0, 75),
        Speed = (3, 8),
        Gravity = 9,
        Drag = 1.5f,
        Life = (0.18f, 0.45f),
        Size = (0.03f, 0.055f),
        Growth = Vanishing,
        Ramp = Hues(0xFFFBD8, 0xFFC83C, 0xFF7A1E),
    };

    /// <summary>Shining specks that hang in the air.</summary>
    public static ParticleStyle Glitter { get; } = new()
    {
        Spread = AllRound,
        Speed = (1, 3.5f),
        Drag = 3,
        Gravity = -0.6f,
        Life = (0.4f, 0.9f),
        Size = (0.03f, 0.07f),
        Growth = Vanishing,
        Glow = 1,
    };

    /// <summary>One brief ball of light.</summary>
    public static ParticleStyle Flash { get; } = new()
    {
        Shape = ParticleShape.Glow,
        Burst = 1,
        Life = 0.09f,
        Size = 0.6f,
        Fade = Fading,
        Colors = Hues(0xFFE9A0),
    };

    /// <summary>One widening hoop.</summary>
    public static ParticleStyle Shockwave { get; } = new()
    {
        Shape = ParticleShape.Ring,
        Burst = 1,
        Life = 0.35f,
        Size = 1,
        Growth = Spreading,
        Fade = Fading,
    };

    /// <summary>Colours written as 0xRRGGBB.</summary>
    public static Color[] Hues(params uint[] colors) => [.. colors.Select(color => Color.Hex(color))];

    /// <summary>A ramp from nearly white through a colour to a darker shade of it, for light that cools.</summary>
    public static Color[] Cooling(Color color) => [Color.Mix(color, Color.White, 0.8f), color, color.Shaded(0.7f)];
}
