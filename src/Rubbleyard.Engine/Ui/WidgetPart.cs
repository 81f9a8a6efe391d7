namespace Rubbleyard.Engine.Ui;

/// <summary>A component that sits beside a <see cref="Ui.Widget"/>.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Object.Require<Widget>();
}
