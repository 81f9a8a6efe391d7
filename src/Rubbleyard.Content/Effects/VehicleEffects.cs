using Rubbleyard.Engine.Graphics.Effects;
using static Rubbleyard.Content.Effects.Particles;

namespace Rubbleyard.Content.Effects;

/// <summary>What machines leave behind them.</summary>
public static class VehicleEffects
{
    /// <summary>Forward is out of the pipe.</summary>
    public static Effect Exhaust { get; } = new(
        "Exhaust",
        Smoke with { Rate = 14, AimsUp = false, Radius = 0.03f, Speed = (1, 1.8f), Life = (0.6f, 1.1f), Size = (0.1f, 0.22f) });

    public static Effect TyreSmoke { get; } = new("Tyre smoke", Steam with { Rate = 30, Spread = (20, 80), Life = (0.4f, 0.9f) });

    /// <summary>Forward is out of the nozzle.</summary>
    public static Effect Thrust { get; } = new(
        "Thrust",
        Flames with
        {
            Rate = 110,
            FollowsEmitter = true,
            AimsUp = false,
            Spread = (0, 5),
            Radius = 0.14f,
            Speed = (7, 11),
            Gravity = 0,
            Life = (0.16f, 0.28f),
            Size = (0.22f, 0.4f),
            Growth = Fading,
        },
        Flash with { Rate = 25, FollowsEmitter = true, Lead = 0.2f, Size = (1.1f, 1.4f), Colors = [Firelight] });

    /// <summary>A bang, and then a long fire.</summary>
    public static Effect Destruction { get; } = BlastEffects.Medium.And(FireEffects.Wreck.Styles) with { Name = "Destruction" };

    /// <summary>
    /// Gives a child that lays a mark on level ground while it emits. Place it just above where the tyre touches.
    /// </summary>
    public static TrailView AddTyreMark(SceneObject parent, Vector3 position, float width) =>
        parent.AddChild("Tyre mark", position).Add(new TrailView
        {
            Look = RibbonLook.Mark,
            Width = width,
            Color = Color.Hex(0x24242C, 0.6f),
            EndColor = Color.Hex(0x24242C, 0),
            Lifetime = 5,
            Spacing = 0.3f,
            IsEmitting = false,
        });
}
