/*
 * Describes three looping glows as data, by copying shared particle styles and overriding a few
 * settings. Infall needs no input and is built once, while Corona and Twinkle build a new effect
 * around the caller's colour at each call. In Infall the negative speeds draw particles inward, so
 * lead, speed and life must be tuned together: a spark starts 8 m out and covers 11 × 0.6 = 6.6 m,
 * ending 1.4 m from the centre, just inside the core's 1.5 m radius.
 */
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>The lasting glows of the stranger weapons.</summary>
public static class WeaponEffects
{
    /// <summary>What spirals into a black hole whose core is three metres across.</summary>
    public static Effect Infall { get; } = new(
        "Infall",
        Sparks with
        {
            Rate = 90,
            Spread = AllRound,
            Lead = 8,
            Speed = -11,
            Gravity = 0,
            Drag = 0,
            Life = 0.6f,
            Size = (0.06f, 0.12f),
            Ramp = Hues(0x7A3CFF, 0xE070FF, 0xFFFFFF),
        },
        Glitter with
        {
            Rate = 160,
            AimsUp = true,
            Spread = (86, 94),
            Lead = 4.4f,
            Speed = (-3.5f, -2.5f),
            Gravity = 0,
            Drag = 0,
            Life = 1,
            Size = (0.12f, 0.26f),
            Ramp = Hues(0x6A2CE0, 0xFF5FC8, 0xFFE9A0),
        },
        Shockwave with
        {
            Rate = 3,
            AimsUp = true,
            Life = 1,
            Size = 11,
            Growth = new((0, 1), (1, 0.25f)),
            Fade = Billowing,
            Colors = Hues(0xB56BFF),
        })
    {
        // Reaches past the 8 m at which the sparks start.
        Light = new(Color.Hex(0x9B5CFF), Range: 14),
    };

    /// <summary>A crackling ball about two metres in radius.</summary>
    public static Effect Corona(Color color) => new(
        "Corona",
        Flash with { Rate = 20, FollowsEmitter = true, Life = 0.15f, Size = (3, 4), Colors = [color] },
        Sparks with { Rate = 120, Spread = AllRound, Speed = (6, 11), Gravity = 0, Size = (0.05f, 0.1f), Ramp = Cooling(color) })
    {
        // Shares the caller's colour with the flash and sparks, so all three match.
        Light = new(color, Range: 9),
    };

    /// <summary>
    /// The second colour is fixed, so it shows beside whatever colour the caller picks.
    /// </summary>
    public static Effect Twinkle(Color color) => new(
        "Twinkle", Glitter with { Rate = 9, FollowsEmitter = true, Speed = (0.2f, 0.7f), Colors = [color, Color.Hex(0xFFE45C)] });
}
