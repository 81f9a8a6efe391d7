using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui.Text;

namespace Rubbleyard.Engine.Ui;

/// <summary>A key cap that names keys as the player's keyboard prints them, and hides from players who use touch.</summary>
public sealed class KeyHint : WidgetPart
{
    public Key[] Keys { get; set; } = [];

    public Label? Caption { get; set; }

    protected override void OnEnable()
    {
        if (Caption is not null)
        {
            Caption.Text = string.Join(' ', Keys.Select(key => key.Label()));
            var width = Font.Default.Measure(Caption.Text, Caption.FontSize) + Widget.Size.Y / 2;
            Widget.Size = Widget.Size with { X = MathF.Max(Widget.Size.Y, width) };
        }
    }

    // The mouse buttons are keys only while the pointer is captured.
    protected override void OnLateFrame() =>
        Widget.Opacity = UserInput.UsesTouch || (Keys is [>= Key.MouseLeft] && !UserInput.PointerCaptured) ? 0 : 1;
}
