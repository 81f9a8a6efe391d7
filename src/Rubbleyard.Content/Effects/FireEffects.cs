using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>Things that burn or smoke until they are stopped.</summary>
public static class FireEffects
{
    /// <summary>About a metre high.</summary>
    public static Effect Fire { get; } = new(
        "Fire",
        Flames with { Rate = 50, Radius = 0.28f },
        Smoke with { Rate = 6, Lead = 0.7f },
        Glitter with { Rate = 6, AimsUp = true, Spread = (0, 50), Gravity = -3, Colors = Hues(0xFFC83C) })
    {
        Light = new(Firelight, Range: 4, Intensity: 1),
    };

    /// <summary>For one part of a burning body. There are many of them at once, so it is thin and gives no light.</summary>
    public static Effect Burning { get; } = new(
        "Burning", Flames.Scaled(0.9f) with { Rate = 10, Radius = 0.15f }, Smoke.Scaled(0.6f) with { Rate = 0.8f, Lead = 0.5f });

    public static Effect SmokeColumn { get; } = new("Smoke", Smoke.Scaled(2) with { Rate = 12, Life = (1.6f, 2.6f) });

    /// <summary>What is left of a vehicle or a turret.</summary>
    public static Effect Wreck { get; } = Fire.Scaled(2).Lasting(20) with { Name = "Burning wreck" };

    /// <summary>A flamethrower's jet, about seven metres long, whose flames report what they strike.</summary>
    public static Effect Jet { get; } = new(
        "Flame jet",
        Flames with
        {
            Rate = 130,
            AimsUp = false,
            Spread = (0, 6),
            Radius = 0.02f,
            Speed = (12, 16),
            Drag = 1.3f,
            Life = (0.55f, 0.8f),
            Size = (0.25f, 0.5f),
            Growth = new((0, 0.06f), (0.55f, 1), (0.8f, 0.9f), (1, 0)),
            Hits = LayerSet.All.Without(Layers.IgnoreRays, Layers.Player, Layers.HeldWeapon, Layers.Weapon, Layers.Character),
        },
        Sparks with { Rate = 25, Spread = (0, 14), Speed = (8, 14), Gravity = 0 })
    {
        Light = new(Firelight, Range: 6, Intensity: 1.2f),
    };

    /// <summary>A lit fuse.</summary>
    public static Effect Fuse { get; } = new(
        "Fuse", Sparks.Scaled(0.4f) with { Rate = 50, AimsUp = true }, Flash.Scaled(0.3f) with { Rate = 20 });

    /// <summary>Follows a rocket, and stays in the air behind it.</summary>
    public static Effect RocketTrail { get; } = new(
        "Rocket trail",
        Flames with { Rate = 120, Radius = 0.04f, Gravity = 0, Life = (0.1f, 0.2f) },
        Steam with { Rate = 90, Spread = AllRound, Speed = (0.1f, 0.5f), Gravity = -0.4f, Life = (0.6f, 1.2f) });

    /// <summary>Follows a ball of energy.</summary>
    public static Effect EnergyTrail(Color color) => new(
        "Energy trail",
        Glitter with { Rate = 90, Radius = 0.08f, Speed = (0.2f, 1), Size = (0.05f, 0.12f), Ramp = Cooling(color) },
        Flash with { Rate = 30, FollowsEmitter = true, Size = (0.7f, 0.9f), Colors = [color] })
    {
        Light = new(color, Range: 4),
    };
}
