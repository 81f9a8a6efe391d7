/*
 * Makes the flashes, spent cases and charging glow of guns. The private Burst method builds the
 * basic flash for both Small and Energy, and Large and Cannon are scaled from Small, so a change
 * in Burst reaches all four. Small must stay above those two, which read it during static
 * initialisation. Casing has neither Burst nor Rate, so nothing appears until Emit is called. In
 * Charge, the negative speed pulls specks inwards: 1.5 × 0.28 = 0.42 of the 0.45 they start out
 * at, so they vanish just short of the centre.
 */
using Rubbleyard.Content.Models;
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>What comes out of a gun besides the shot. Forward is along the barrel.</summary>
public static class MuzzleEffects
{
    /// <summary>For pistols and rifles.</summary>
    public static Effect Small { get; } = Burst("Muzzle flash", Firelight, Hues(0xFFF7C8, 0xFFD23C, 0xFF8A24));

    /// <summary>For shotguns, launchers and turrets.</summary>
    public static Effect Large { get; } =
        Small.Scaled(1.7f).And(Dust with { Burst = 3, Spread = (0, 25), Speed = (1.5f, 4), Size = (0.2f, 0.4f) });

    /// <summary>For tanks and artillery.</summary>
    public static Effect Cannon { get; } = Small.Scaled(7).And(
        Steam.Scaled(2) with { Burst = 18, AimsUp = false, Spread = (0, 40), Speed = (2, 11), Drag = 4, Life = (0.5f, 1.2f) },
        Shockwave with { Lead = 0.5f, Size = 3 });

    /// <summary>A spent case, thrown along forward by each <c>Emit(1)</c>.</summary>
    public static Effect Casing { get; } = new("Casing", Chips with
    {
        Spread = (0, 14),
        Speed = (1.6f, 2.4f),
        Life = 1.1f,
        Size = 0.018f,
        Colors = Hues(Palette.Gold),
        Glow = 0.4f,
        Hits = LayerSet.Of(Layers.Ground, Layers.Building),
        Bounce = 0.35f,
    });

    /// <summary>
    /// Cooling puts the given colour in the middle of its three steps, which is the entry Burst
    /// uses for the flash, so the flash shows the pure colour.
    /// </summary>
    public static Effect Energy(Color color) =>
        Burst("Energy flash", color, Cooling(color))
            .And(Shockwave with { FollowsEmitter = true, Speed = 1, Life = 0.14f, Size = 0.3f, Colors = [color] });

    /// <summary>Specks that are drawn in while a weapon charges.</summary>
    public static Effect Charge(Color color) => new(
        "Charge",
        Sparks with
        {
            Rate = 50,
            FollowsEmitter = true,
            Spread = AllRound,
            Lead = 0.45f,
            Speed = -1.5f,
            Gravity = 0,
            Drag = 0,
            Life = 0.28f,
            Size = 0.015f,
            Ramp = [color, Color.White],
        },
        Flash with { Rate = 25, FollowsEmitter = true, Size = (0.25f, 0.35f), Colors = [color] })
    {
        // With Seconds left at 0 the light shines as long as the specks stream, which is until the
        // effect is stopped.
        Light = new(color, Range: 3),
    };

    /// <summary>
    /// The ramp needs at least two entries, because the second one colours the flash; for Small
    /// that is 0xFFD23C. All three styles follow the emitter, so the flash stays at the muzzle
    /// while the gun moves.
    /// </summary>
    private static Effect Burst(string name, Color light, Color[] ramp) => new(
        name,
        Flash with { FollowsEmitter = true, Lead = 0.04f, Life = 0.06f, Size = (0.26f, 0.34f), Colors = [ramp[1]] },
        Flames with
        {
            Burst = 7,
            FollowsEmitter = true,
            AimsUp = false,
            Spread = (0, 14),
            Radius = 0.02f,
            Lead = 0.03f,
            Speed = (0.5f, 5),
            Gravity = 0,
            Life = (0.05f, 0.08f),
            Size = (0.03f, 0.06f),
            Growth = Vanishing,
            Ramp = ramp,
        },
        Sparks with
        {
            Burst = 5,
            FollowsEmitter = true,
            Spread = (35, 75),
            Lead = 0.06f,
            Speed = (1, 2),
            Gravity = 0,
            Life = 0.06f,
            Size = 0.022f,
            Ramp = ramp,
        })
    {
        // Lasts slightly longer than the longest-lived flame, 0.08 seconds. Scaling changes only
        // the range: 6.8 for Large and 28 for Cannon.
        Light = new(light, Range: 4, Seconds: 0.09f),
    };
}
