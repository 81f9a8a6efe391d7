using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Menus.Buttons;

/// <summary>Lets a finger drag its widget, which snaps back when let go.</summary>
public sealed class UIDragger : WidgetPart
{
    public Vector2 startPosition;

    protected override void OnCreate()
    {
        startPosition = Widget.Position;
        var control = Object.GetOrAdd<Control>();
        control.Dragged += finger => Widget.Position += finger.Delta / Canvas.ScaleFactor;
        control.Released += () => Widget.Position = startPosition;
    }
}
