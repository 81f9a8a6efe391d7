/*
 * Builds explosions by changing the stock particle styles and scaling the result. OfRadius and
 * Energy describe a blast of radius one, and their closing Scaled call enlarges every style and
 * the light's range together. Small, Medium and Large are OfRadius results made once, while Atomic
 * and Firework are written out at full size, with values set after a style's own Scaled call and
 * so final. In Atomic the Cap streams start at 1.5 seconds and run for 8.5, which gives the ten
 * seconds and outlasts the nine-second column.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Graphics.Effects;
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>Explosions. They look the same however their object is turned.</summary>
public static class BlastEffects
{
    /// <summary>A ball about one metre in radius.</summary>
    private static readonly ParticleStyle Fireball = Flames with
    {
        Burst = 46,
        Spread = (0, 125),
        Radius = 0.2f,
        Speed = (2, 7),
        Drag = 7,
        Gravity = -2.5f,
        Life = (0.35f, 0.75f),
        Size = (0.22f, 0.5f),
    };

    /// <summary>
    /// The hoop that Atomic, OfRadius and Energy share. AimsUp keeps it level with the ground when
    /// the exploding object is tilted, and the size of 4.2 is for a blast of radius one.
    /// </summary>
    private static readonly ParticleStyle GroundRing =
        Shockwave with { AimsUp = true, Lead = 0.1f, Size = 4.2f, Colors = Hues(0xFFF4D0) };

    /// <summary>
    /// Static initialisers run from top to bottom, and OfRadius reads Fireball and GroundRing, so
    /// both must stay above this line or they would be used before they are set.
    /// </summary>
    public static Effect Small { get; } = OfRadius(1.3f);

    /// <summary>For grenades, barrels and rockets.</summary>
    public static Effect Medium { get; } = OfRadius(2.4f);

    /// <summary>
    /// The light reaches 4.5 × 4 = 18 here, yet fades in the same half second as that of Small.
    /// </summary>
    public static Effect Large { get; } = OfRadius(4);

    /// <summary>A mushroom cloud some thirty metres high, which boils for ten seconds or until it is stopped.</summary>
    public static Effect Atomic { get; } = new(
        "Atomic blast",
        Flash with { Life = 0.7f, Size = 45 },
        Fireball.Scaled(9) with { Burst = 90, Speed = (8, 34), Drag = 3, Gravity = -3, Life = (1, 2.2f) },
        GroundRing with { Lead = 1, Size = 110, Life = 1.6f },
        GroundRing with { Delay = 1.2f, Lead = 15, Size = 40, Life = 3 },
        Steam.Scaled(9) with
        {
            Burst = 110,
            Spread = (86, 90),
            Speed = (14, 30),
            Gravity = 0,
            Life = (2, 3.5f),
            Ramp = Hues(0xF2DDB6, 0xC9BCAE),
        },
        Flames.Scaled(10) with
        {
            Rate = 55,
            Duration = 9,
            Spread = (0, 3),
            Speed = (11, 13),
            Gravity = 0,
            Life = 2.1f,
            Growth = new((0, 1.4f), (0.3f, 0.9f), (0.9f, 1.1f), (1, 0)),
        },
        Cap(Flames.Scaled(17), speed: 6), Cap(Smoke.Scaled(15), speed: 10))
    {
        // Seconds makes this a flash that fades over five seconds, so it is dark well before the
        // column and cap stop pouring out fire.
        Light = new(Firelight, Range: 70, Seconds: 5, Intensity: 2.5f),
    };

    /// <summary>
    /// Sparks and glitter both leave in all directions, so the burst needs no AimsUp to look the
    /// same at any angle. The single white Ramp replaces the yellow-to-orange one that Sparks
    /// brings, which leaves the hue to Colors. Glitter normally drifts upwards; the positive
    /// Gravity makes it sink.
    /// </summary>
    public static Effect Firework { get; } = new(
        "Firework",
        Flash with { Size = 7, Life = 0.2f },
        Sparks with
        {
            Burst = 130,
            Spread = AllRound,
            Speed = (13, 16),
            Drag = 2.4f,
            Gravity = 3,
            Life = (0.9f, 1.4f),
            Size = (0.14f, 0.2f),
            Colors = Hues(0xFF3A5E, 0xFFD21E, 0x28E07A, 0x2EA8FF, 0xD04AFF),
            Ramp = [Color.White],
        },
        Glitter.Scaled(3) with
        {
            Burst = 60,
            Gravity = 2,
            Life = (1, 1.8f),
            Colors = Hues(Palette.Yellow, Palette.White, Palette.Pink),
        })
    {
        // Gone after 0.8 seconds, just before the shortest-lived spark at 0.9.
        Light = new(Color.Hex(Palette.Pink), Range: 16, Seconds: 0.8f),
    };

    /// <summary>A fiery explosion whose ball of flame has about the given radius.</summary>
    public static Effect OfRadius(float radius) => new Effect(
        "Explosion",
        Flash with { Size = 3.4f, Life = 0.16f },
        Fireball,
        GroundRing,
        Smoke with
        {
            Delay = 0.12f,
            Burst = 24,
            Spread = (0, 95),
            Radius = 0.4f,
            Speed = (1, 3.2f),
            Drag = 3,
            Gravity = -1.8f,
            Life = (0.8f, 1.7f),
            Size = (0.2f, 0.42f),
        },
        Dust with { Burst = 8, AimsUp = true, Spread = (78, 90), Speed = (4, 6), Size = (0.8f, 1.2f) },
        Sparks with { Burst = 26, AimsUp = true, Spread = (0, 100), Speed = (4, 9), Gravity = 5, Life = (0.3f, 0.7f) },
        Chips with
        {
            Burst = 14,
            AimsUp = true,
            Speed = (2, 5),
            Gravity = 6,
            Life = (0.8f, 1.3f),
            Colors = Hues(Palette.Charcoal, Palette.Soil),
        })
    {
        // Range is given for radius one, because Scaled works on the finished effect: Medium gets
        // 4.5 × 2.4 = 10.8. Seconds and Intensity pass through Scaled unchanged.
        Light = new(Firelight, Range: 4.5f, Seconds: 0.5f, Intensity: 2.5f),
    }.Scaled(radius);

    /// <summary>A burst of energy without smoke.</summary>
    public static Effect Energy(Color color, float radius) => new Effect(
        "Energy blast",
        Flash with { Size = 3.4f, Life = 0.22f, Colors = [color] },
        Fireball with
        {
            Burst = 32,
            Spread = AllRound,
            Gravity = 0,
            Life = (0.25f, 0.5f),
            Size = (0.16f, 0.36f),
            Ramp = Cooling(color),
        },
        GroundRing with { Colors = [color] },
        Sparks with { Burst = 24, Spread = AllRound, Gravity = 0, Ramp = Cooling(color) },
        Glitter with { Burst = 24, Speed = (2, 5), Ramp = Cooling(color) })
    {
        // Takes the blast's own colour instead of Firelight, and its range grows with the radius
        // too.
        Light = new(color, Range: 4.5f, Seconds: 0.4f, Intensity: 2.5f),
    }.Scaled(radius);

    /// <summary>Blocks that well out of the top of the atomic column.</summary>
    private static ParticleStyle Cap(ParticleStyle blocks, float speed) => blocks with
    {
        Delay = 1.5f,
        Rate = 45,
        Duration = 8.5f,
        Height = 24,
        Radius = 3,
        Spread = (55, 105),
        Speed = (speed * 0.6f, speed * 1.3f),
        Drag = 0.9f,
        Gravity = -0.6f,
        Life = (2, 3),
    };
}
