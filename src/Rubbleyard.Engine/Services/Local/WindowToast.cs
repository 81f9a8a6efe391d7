/*
 * Show sets the text and restarts the countdown, which OnLateFrame runs down in real time while it
 * fades the widget in and out. OnCreate registers the toast with the hub, hidden until the first
 * message.
 */
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Text;

namespace Rubbleyard.Engine.Services.Local;

/// <summary>The system toast drawn in the game's own window. A new message replaces the one that shows.</summary>
public sealed class WindowToast : WidgetPart, ISystemToast
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.2f;

    private float remaining;

    public required Label Caption { get; init; }

    public void Show(string message)
    {
        Caption.Text = message;
        // The width is the text's plus the widget's height, so side room scales with height.
        Widget.Size = Widget.Size with { X = Font.Default.Measure(message, Caption.FontSize) + Widget.Size.Y };
        remaining = Seconds;
    }

    protected override void OnCreate()
    {
        ServiceHub.Current.Toast = this;
        Widget.Opacity = 0;
    }

    protected override void OnLateFrame()
    {
        remaining = MathF.Max(0, remaining - Clock.RealDelta);
        // Of the 2 seconds, the first 1.8 aim at full opacity and the last 0.2 at none.
        Widget.Opacity = Scalar.Approach(Widget.Opacity, remaining > FadeSeconds ? 1 : 0, Clock.RealDelta / FadeSeconds);
    }
}
