using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>What comes out of the beam guns, and what it does where it lands.</summary>
public static class BeamEffects
{
    public static Color Sun => Color.Hex(0xFFB020);

    public static Color Laser => Color.Hex(0xFF2A2A);

    public static Color Magnet => Color.Hex(0x6CFF4A);

    public static Effect SunBurst { get; } = WeaponEffects.Corona(Sun).Scaled(0.8f).And(
        Flames.Scaled(1.8f) with { Rate = 60, AimsUp = false, Spread = AllRound, Speed = (3, 6), Drag = 2 },
        Shockwave with { Rate = 7, Size = 4.5f, Colors = [Sun] });

    /// <summary>Hoops of air that widen down the thunder gun's line of fire.</summary>
    public static Effect Boom { get; } = new(
        "Boom",
        Shockwave with
        {
            Rate = 30,
            Duration = 0.14f,
            Speed = 26,
            Drag = 2,
            Life = 0.55f,
            Size = 4.6f,
            Growth = new((0, 0.06f), (1, 1))
        },
        Dust with { Burst = 14, Spread = (4, 18), Lead = 1.2f, Speed = (8, 26), Fade = new((0, 0.4f), (1, 0)) })
    {
        Light = new(MeleeEffects.Storm, Range: 9, Seconds: 0.25f),
    };

    /// <summary>A ripple that leaves the grab gun whenever it reaches for something.</summary>
    public static Effect Ripple { get; } =
        new("Ripple",
            Shockwave with { Burst = 0, FollowsEmitter = true, Speed = 4, Life = 0.3f, Size = 0.5f, Colors = [Magnet] });

    public static Effect Grip { get; } = new(
        "Grip",
        Glitter with
        {
            Rate = 40,
            Lead = 0.9f,
            Speed = (-1.6f, -1),
            Drag = 0,
            Life = 0.5f,
            Size = (0.04f, 0.08f),
            Ramp = Cooling(Magnet)
        },
        Flash with { Rate = 14, FollowsEmitter = true, Life = 0.15f, Size = 1, Colors = [Magnet] })
    {
        Light = new(Magnet, Range: 4),
    };

    public static Effect PilotLight { get; } = new(
        "Pilot light",
        Flames.Scaled(0.11f) with { Rate = 30, FollowsEmitter = true, Life = 0.35f, Ramp = Hues(0x6FC8FF, 0xFFE9A0, 0xFA7E1E) });

    /// <summary>Sparks that end on the first thing that they strike.</summary>
    public static Effect Shrapnel(LayerSet hits) => new(
        "Shrapnel",
        Sparks with
        {
            Burst = 9,
            Spread = (0, 14),
            Speed = (26, 34),
            Gravity = 0,
            Drag = 0,
            Life = 0.36f,
            Size = 0.05f,
            Ramp = Cooling(MeleeEffects.Storm),
            Hits = hits,
        });

    /// <summary>A jet whose flames lick along what they strike.</summary>
    public static Effect Jet(LayerSet hits) => FireEffects.Jet with
    {
        Styles = [FireEffects.Jet.Styles[0] with { Hits = hits, Bounce = 0.2f }, .. FireEffects.Jet.Styles[1..]],
    };
}
