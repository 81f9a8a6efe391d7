using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Menus;

/// <summary>Sways a widget gently around the place where it started.</summary>
public sealed class Bobbing : WidgetPart
{
    private Vector2 home;

    public Vector2 Reach { get; init; }

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 2;

    /// <summary>The share of a swing by which it trails its neighbours.</summary>
    public float Lag { get; init; }

    protected override void OnCreate() => home = Widget.Position;

    protected override void OnLateFrame() =>
        Widget.Position = home + Reach * MathF.Sin((Clock.RealNow / Period - Lag) * MathF.Tau);
}
