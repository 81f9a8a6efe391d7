using Rubbleyard.Content.Models;
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>Harmless bursts: things appearing, landing and ringing off each other.</summary>
public static class PuffEffects
{
    /// <summary>A ring of cloud and confetti round something new.</summary>
    public static Effect Spawn { get; } = new(
        "Spawn puff",
        Steam with
        {
            Burst = 22,
            Spread = (65, 115),
            Lead = 0.35f,
            Speed = (2, 4.5f),
            Drag = 5,
            Life = (0.35f, 0.65f),
            Size = (0.12f, 0.26f),
        },
        Glitter with
        {
            Burst = 22,
            Speed = (2.5f, 5.5f),
            Gravity = 3,
            Colors = Hues(Palette.Yellow, Palette.Cyan, Palette.Pink, Palette.Lime),
        },
        Shockwave with { AimsUp = true, Size = 2.6f });

    /// <summary>Dust thrown out along the ground, about a metre each way. Scale it for titans and falling walls.</summary>
    public static Effect Landing { get; } = new(
        "Landing dust",
        Dust with { Burst = 10, AimsUp = true, Spread = (76, 88), Lead = 0.2f, Speed = (2, 3.5f) },
        Chips with
        {
            Burst = 10,
            AimsUp = true,
            Spread = (15, 60),
            Speed = (1.5f, 3.5f),
            Colors = Hues(Palette.Soil, Palette.Stone),
        });

    /// <summary>A heavy blow on the ground, about two metres each way.</summary>
    public static Effect Slam { get; } =
        Landing.Scaled(2).And(Shockwave with { AimsUp = true, Lead = 0.1f, Size = 6 }) with { Name = "Slam" };

    /// <summary>A blade stopped by something harder. Forward is out of the surface.</summary>
    public static Effect Clash { get; } = new("Clash", Sparks with { Burst = 18 }, Flash with { Size = 0.8f });

    /// <summary>Sparks that pour from where a saw or a beam bites, until stopped.</summary>
    public static Effect Grinding(Color color) => new(
        "Grinding",
        Sparks with { Rate = 70, Ramp = Cooling(color) },
        Flash with { Rate = 20, Colors = [color] },
        Smoke.Scaled(0.6f) with { Rate = 6 });
}
