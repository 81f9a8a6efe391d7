/*
 * Holds the colours and effects for melee weapons, from sawdust to a lightning bolt. Most are
 * complete effects, but Thud and Sizzle give bare styles, to be joined to another effect through
 * And or a style list. Those with a Rate and no Duration, such as SawExhaust, Foam and
 * Thundercloud, stream until stopped; the others are single bursts. AddBolt alone builds no
 * Effect: it hangs a LightningView on an upright child of the object.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Game.Weapons.Hits;
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>What hammers, blades and fists leave in the air.</summary>
public static class MeleeEffects
{
    /// <summary>
    /// Worked out at each read, so BeamEffects can use it in its own static initialisers without
    /// depending on which class is set up first.
    /// </summary>
    public static Color Storm => Color.Hex(0x6FC8FF);

    public static Color Saber => Color.Hex(0xFF3DA8);

    public static Color Tide => Color.Hex(0x2FE0D0);

    /// <summary>Stars round a blow on a body. The blood is the body's own affair.</summary>
    public static Effect Wallop { get; } =
        new("Wallop", Glitter with { Burst = 8, Colors = Hues(Palette.Yellow, Palette.White) });

    /// <summary>
    /// A style without a name or light, so it cannot be put on an object until an Effect holds it.
    /// </summary>
    public static ParticleStyle Thud { get; } = Shockwave with { Lead = 0.05f, Size = 1.3f, Life = 0.2f };

    /// <summary>
    /// Starting the Spread at 30 degrees leaves the middle of the spark cone empty.
    /// </summary>
    public static Effect Sawdust { get; } = new(
        "Sawdust",
        Sparks with { Burst = 6, Spread = (30, 85) },
        Chips with { Burst = 2, Life = 0.5f, Size = (0.025f, 0.05f), Colors = Hues(Palette.Pine, Palette.Stone) });

    /// <summary>
    /// Speed and Life are set after Scaled, so they are final. At 14 a second, roughly 6 to 10
    /// blocks are in the air at once.
    /// </summary>
    public static Effect SawExhaust { get; } =
        new("Exhaust", Steam.Scaled(0.16f) with { Rate = 14, Speed = 0.3f, Life = (0.4f, 0.7f) });

    /// <summary>
    /// Spread reaches 100 degrees from straight up, so a few bits leave slightly downwards.
    /// </summary>
    public static Effect Juice { get; } = new(
        "Juice", Chips with
        {
            Burst = 30,
            AimsUp = true,
            Spread = (0, 100),
            Radius = 0.25f,
            Colors = Hues(0xF2525C, 0xFFE9A0),
            Glow = 0.3f
        });

    /// <summary>
    /// The stream holds back for 0.3 seconds after play starts.
    /// </summary>
    public static Effect Foam { get; } = new(
        "Foam", Glitter with
        {
            Delay = 0.3f,
            Rate = 35,
            Radius = 0.6f,
            Speed = (0.1f, 0.6f),
            Size = (0.04f, 0.1f),
            Ramp = Cooling(Tide)
        });

    /// <summary>A cloud the size of a hat, with sparks of rain.</summary>
    public static Effect Thundercloud { get; } = new(
        "Thundercloud",
        Smoke with
        {
            Burst = 8,
            Rate = 34,
            FollowsEmitter = true,
            Spread = (80, 100),
            Radius = 0.04f,
            Speed = (0.05f, 0.2f),
            Gravity = 0,
            Life = (0.7f, 1),
            Size = (0.05f, 0.09f),
            Ramp = Hues(0x4A4F78, 0x6A7098, 0x9AA2C4),
        });

    /// <summary>
    /// The last with applies to the whole result of And, so the light's range stays 12 and is not
    /// multiplied by 1.7. And keeps the name, so this effect is still called "Slam".
    /// </summary>
    public static Effect StormSlam { get; } =
        PuffEffects.Slam.Scaled(1.7f).And(
            Sparks.Scaled(2) with { Burst = 50, AimsUp = true, Ramp = Cooling(Storm) },
            Flash with { Size = 5, Colors = [Storm] }) with
        { Light = new(Storm, Range: 12, Seconds: 0.4f) };

    /// <summary>
    /// Gives an array that And accepts directly, with sparks and flash in the same colour.
    /// </summary>
    public static ParticleStyle[] Sizzle(Color color) =>
        [Sparks with { Burst = 22, Ramp = Cooling(color) }, Flash with { Size = 1.2f, Life = 0.14f, Colors = [color] }];

    /// <summary>Strikes from the sky when its object wakes.</summary>
    public static void AddBolt(this SceneObject parent) => parent.AddChild("Bolt").Add(new Upright()).Object
        .Add(new LightningView { Length = 14, Wander = 0.6f, Width = 0.16f, EndWidth = 0.4f, FadeTime = 0.45f, Color = Storm });
}
