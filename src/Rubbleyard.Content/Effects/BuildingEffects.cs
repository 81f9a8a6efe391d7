/*
 * Two one-off bursts for building, each a stock style cut down to small, short-lived pieces.
 */
using Rubbleyard.Content.Models;
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>Puffs the size of one building block.</summary>
public static class BuildingEffects
{
    /// <summary>
    /// Spread counts from straight up, so 85 to 115 sends the steam out almost level, from 5
    /// degrees above to 25 below.
    /// </summary>
    public static Effect Place { get; } = new("Block placed", Steam with
    {
        Burst = 8,
        AimsUp = true,
        Spread = (85, 115),
        Lead = 0.18f,
        Speed = (0.5f, 1),
        Drag = 5,
        Life = (0.2f, 0.35f),
        Size = (0.04f, 0.08f),
    });

    /// <summary>
    /// Flies all ways, so the object's facing does not matter.
    /// </summary>
    public static Effect Erase { get; } = new("Block erased", Chips with
    {
        Burst = 14,
        Spread = AllRound,
        Radius = 0.12f,
        Speed = (0.6f, 1.8f),
        Life = (0.3f, 0.55f),
        Size = (0.04f, 0.08f),
        Colors = Hues(Palette.White, Palette.Pink, Palette.Sand),
    });
}
