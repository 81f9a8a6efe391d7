/*
 * Enlarges the stock styles to titan size, mostly by Scaled followed by a with whose values are
 * final. SwordBlow is a single burst, while the rest stream until stopped. Flames, Smoke and Steam
 * aim upwards by default, so exhausts that must blow along forward set AimsUp to false. The
 * methods take the titan's colour and pass it on through Cooling. Downdraught also sets Burst to
 * 0, which removes the single hoop that Shockwave would otherwise add to its stream.
 */
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>What titans stir up and give off. Forward is the way that an exhaust blows.</summary>
public static class TitanEffects
{
    /// <summary>
    /// Copies the styles of Slam into a new effect instead of calling And, so it gets its own name.
    /// Slam is already Landing at twice its size, so the dust here is four times the stock landing.
    /// </summary>
    public static Effect SwordBlow { get; } = new("Titan sword blow",
    [
        .. PuffEffects.Slam.Scaled(2).Styles,
        Flash with { Size = 9, Life = 0.18f },
        Sparks.Scaled(3) with { Burst = 60, AimsUp = true, Spread = (0, 100), Life = (0.4f, 0.9f) },
        Flames.Scaled(3) with { Burst = 40, Spread = (20, 100), Speed = (5, 16), Drag = 5 },
    ])
    {
        // Stands outside the scaled styles, so 14 is the final range.
        Light = new(Firelight, Range: 14, Seconds: 0.5f),
    };

    /// <summary>
    /// The flames follow the emitter and stay attached to the nozzle, while the steam is left
    /// behind in the air. Flames get at most 16 × 0.36, about 5.8, from the nozzle, and steam
    /// starts at 4, so the two overlap near the tip.
    /// </summary>
    public static Effect Rocket { get; } = new(
        "Titan rocket",
        Flames.Scaled(4) with
        {
            Rate = 110,
            AimsUp = false,
            Spread = (0, 7),
            Radius = 0.25f,
            Speed = (10, 16),
            Gravity = 0,
            Life = (0.2f, 0.36f),
            FollowsEmitter = true,
        },
        Steam.Scaled(3.5f) with { Rate = 26, AimsUp = false, Lead = 4, Speed = (3, 7), Gravity = 0, Life = (0.6f, 1.2f) })
    {
        // No Seconds, so it burns for as long as the rocket does.
        Light = new(Firelight, Range: 10),
    };

    /// <summary>
    /// Blows along forward at first, but keeps the negative gravity of Smoke, so the steam still
    /// curls upwards.
    /// </summary>
    public static Effect Vent { get; } =
        new("Titan vent", Steam.Scaled(2) with { Rate = 5, AimsUp = false, Life = (0.7f, 1.2f) });

    /// <summary>
    /// Both styles keep AimsUp, so the plume rises however the titan leans. Lead starts the smoke
    /// above the flames.
    /// </summary>
    public static Effect Chimney { get; } = new(
        "Titan chimney",
        Flames.Scaled(2) with { Rate = 22, Life = (0.3f, 0.5f) },
        Smoke.Scaled(2) with { Rate = 4, Lead = 0.8f });

    /// <summary>Sparks that crawl over something charged.</summary>
    public static Effect Static(Color color) => new(
        "Titan static", Glitter.Scaled(2) with { Rate = 12, Radius = 0.5f, Speed = (0.3f, 1.5f), Ramp = Cooling(color) });

    /// <summary>The wash of beating wings.</summary>
    public static Effect Downdraught(Color color) => new(
        "Titan downdraught",
        Sparks.Scaled(4) with { Rate = 60, Spread = (0, 14), Radius = 0.5f, Speed = (8, 15), Gravity = 0, Ramp = Cooling(color) },
        Shockwave with { Burst = 0, Rate = 6, Speed = 6, Life = 0.5f, Size = 3.5f, Colors = [color] });

    /// <summary>What races along the first stretch of a beam. Seen from behind the titan, the beam itself is short.</summary>
    public static Effect BeamHoops(Color color) => new(
        "Beam hoops",
        Shockwave with { Rate = 14, FollowsEmitter = true, Speed = 26, Life = 0.4f, Size = 4, Colors = [color] },
        Glitter.Scaled(6) with
        {
            Rate = 120,
            FollowsEmitter = true,
            Spread = (0, 3),
            Radius = 0.6f,
            Speed = (28, 40),
            Drag = 0,
            Gravity = 0,
            Life = (0.2f, 0.4f),
            Ramp = Cooling(color),
        })
    {
        // Shines until the beam effect stops, in the beam's own colour.
        Light = new(color, Range: 12),
    };

    /// <summary>Where a beam bites.</summary>
    public static Effect Scorch(Color color) => PuffEffects.Grinding(color).Scaled(4)
        .And(Flames.Scaled(3) with { Rate = 50, Spread = (0, 100), Speed = (2, 7), Ramp = Cooling(color) });
}
