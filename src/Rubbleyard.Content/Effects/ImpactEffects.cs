/*
 * Defines one burst per material and the pools that replay them for gun hits. ByMaterial fixes the
 * order, and Pools turns each entry into a child object with its own ComponentPoolFactory, so
 * gunImpacts has the same order as the list. The blood splash comes from BloodEffects and takes
 * the second place. ByMaterial must stay below the effects it lists, since static initialisers run
 * from top to bottom.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Pooling;
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>What flies off each material when it is hit. Forward is out of the surface.</summary>
public static class ImpactEffects
{
    /// <summary>
    /// Applies to each pool, so the seven entries of ByMaterial ask for 84 copies between them.
    /// </summary>
    private const int PooledCopies = 12;

    /// <summary>
    /// Gravity of 4 instead of the 11 of Chips, with added drag and longer life, lets the bits
    /// flutter down like leaves.
    /// </summary>
    public static Effect Plant { get; } = new(
        "Plant impact",
        Chips with
        {
            Burst = 12,
            Gravity = 4,
            Drag = 2.5f,
            Life = (0.7f, 1.3f),
            Colors = Hues(Palette.Lime, Palette.Green, Palette.Forest),
        },
        Dust with { Burst = 1, Colors = Hues(0xCDE8A0) });

    public static Effect Wood { get; } = new(
        "Wood impact",
        Chips with { Burst = 10, Colors = Hues(Palette.Pine, Palette.Wood, Palette.DarkWood) },
        Dust with { Burst = 2, Colors = Hues(Palette.Sand) });

    /// <summary>
    /// Four puffs, more dust than any other material here gives.
    /// </summary>
    public static Effect Plaster { get; } = new(
        "Plaster impact",
        Chips with { Burst = 9, Colors = Hues(Palette.White, Palette.Cream, Palette.Stone) },
        Dust with { Burst = 4, Colors = Hues(0xFFFFFF, 0xEDE8DC) });

    public static Effect Brick { get; } = new(
        "Brick impact",
        Chips with { Burst = 10, Colors = Hues(Palette.Brick, Palette.Stone, Palette.Slate) },
        Dust with { Burst = 3 },
        Sparks with { Burst = 2 });

    /// <summary>
    /// Flash can be used bare because its stock style already has a Burst of 1; Sparks and Chips
    /// have no count of their own and need one.
    /// </summary>
    public static Effect Metal { get; } = new(
        "Metal impact",
        Sparks with { Burst = 12 },
        Chips with { Burst = 3, Colors = Hues(Palette.Silver, Palette.Steel) },
        Flash);

    /// <summary>
    /// A Spread of 50 to 88 degrees from the surface's normal makes the sparks skim outwards, as if
    /// they glanced off.
    /// </summary>
    public static Effect Unbreakable { get; } = new(
        "Unbreakable impact",
        Sparks with { Burst = 9, Spread = (50, 88), Ramp = Cooling(Color.Hex(Palette.Cyan)) },
        Shockwave with { Lead = 0.03f, Size = 0.7f, Life = 0.22f, Colors = Hues(Palette.Glass) },
        Flash with { Colors = Hues(Palette.Glass) });

    /// <summary>In the order of the material levels.</summary>
    public static IReadOnlyList<Effect> ByMaterial { get; } =
        [Plant, BloodEffects.Splash, Wood, Plaster, Brick, Metal, Unbreakable];

    /// <summary>The scene's <see cref="EffectPoolManager"/> with its pools.</summary>
    public static Template Pools { get; } = new("Effect pools", root => root.Add(new EffectPoolManager
    {
        gunImpacts = [.. ByMaterial.Select(effect => AddPool(root.AddChild(effect.Name), effect))],
        bodyBloodDriping = BloodEffects.Drip.Template,
    }));

    private static ComponentPoolFactory AddPool(SceneObject holder, Effect effect) => holder.Add(new ComponentPoolFactory
    {
        _prefab = new(effect.Name, copy =>
        {
            copy.Add<GameObjectParticleSystemEmiter>();
            // Playing on enable restarts the burst each time a copy wakes. Unlike Effect.Template,
            // this leaves DestroysWhenDone unset, so a copy outlives its last particle and can be
            // used again.
            effect.PutOn(copy, playing: true);
        }),
        _count = PooledCopies,
        _content = holder.Transform,
    });
}
