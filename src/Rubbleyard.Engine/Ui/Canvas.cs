using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Engine.Ui;

/// <summary>The root of a tree of widgets. It covers the window, and is never smaller than 1280 by 720 layout units.</summary>
public sealed class Canvas : WidgetPart
{
    public static Vector2 ReferenceSize { get; } = new(1280, 720);

    /// <summary>Pixels to a layout unit at the window's present size.</summary>
    public static float ScaleFactor => MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>Canvases of a higher order are drawn later and are touched first.</summary>
    public int Order { get; set; }

    protected override void OnEnable() => PerRun<Arrangement>.Value.Canvases.Add(this);

    protected override void OnDisable() => PerRun<Arrangement>.Value.Canvases.Remove(this);
}
