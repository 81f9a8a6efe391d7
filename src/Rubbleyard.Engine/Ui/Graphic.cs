namespace Rubbleyard.Engine.Ui;

/// <summary>What a widget shows. A widget has at most one.</summary>
public abstract class Graphic : WidgetPart
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds quads to the draw list, starting from one that covers the widget and carries its inherited tint.</summary>
    internal abstract void Draw(UiQuad quad, List<UiQuad> quads);
}
