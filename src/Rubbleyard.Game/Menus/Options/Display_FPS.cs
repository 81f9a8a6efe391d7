using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Text;

namespace Rubbleyard.Game.Menus.Options;

/// <summary>Shows the smoothed frame time along the top of the canvas that it is on.</summary>
public sealed class Display_FPS : Component
{
    private const float Smoothing = 0.1f;
    private const float BracketRise = 0.12f;

    public float deltaTime;
    public Color color = DefaultColor;
    public Anchor alignment = Anchor.TopLeft;
    public FontStyle fontStyle = FontStyle.Normal;

    private Label label = null!;

    public static Color DefaultColor => Color.Hex(0xFFEB04);

    protected override void OnCreate()
    {
        var line = Object.AddChild("FrameTime");
        line.Add(new Widget { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Anchor.Top.Fraction() });
        label = line.Add(new Label { OutlineWidth = 2 });
    }

    protected override void OnFrame()
    {
        deltaTime += (Display.PictureSeconds - deltaTime) * Smoothing;
        Span<char> text = stackalloc char[48];
        var length = Append(text, 0, deltaTime * 1000, "0.0", " ms (");
        label.SetText(text[..Append(text, length, 1 / deltaTime, "0.", " fps)")]);
        label.FontSize = 2 * Display.Height / 30 / Canvas.ScaleFactor;
        label.Widget.Size = new Vector2(0, label.FontSize);

        // A label sets its capitals against the top of its box; brackets reach higher, so the line starts a little lower.
        label.Widget.Position = new Vector2(0, -label.FontSize * BracketRise);
        (label.Color, label.Alignment, label.FontStyle) = (color, alignment, fontStyle);
    }

    protected override void OnDestroy() => label.Object.Destroy();

    private static int Append(Span<char> text, int length, float number, string format, string unit)
    {
        number.TryFormat(text[length..], out var written, format);
        unit.CopyTo(text[(length + written)..]);
        return length + written + unit.Length;
    }
}
