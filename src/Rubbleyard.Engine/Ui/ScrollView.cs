namespace Rubbleyard.Engine.Ui;

/// <summary>Scrolls one child freely, with momentum, and springs back at its ends.</summary>
public sealed class ScrollView : Scroller
{
    private const float Friction = 5;
    private const float WheelStep = 90;

    /// <summary>The child that moves. It is tied to the top of a vertical view, or to the left of a horizontal one.</summary>
    public Widget? Content { get; set; }

    /// <summary>A child that marks the part in view along the right or bottom edge. It hides while everything fits.</summary>
    public Widget? Thumb { get; set; }

    protected override float Reach => MathF.Max(0, Length(Content) - Length(Widget));

    internal override void Wheel(float notches) => Speed += notches * WheelStep * Friction;

    protected override void Coast(float seconds)
    {
        var inside = Math.Clamp(Offset, 0, Reach);
        if (inside == Offset)
        {
            Offset = Math.Clamp(Offset + Speed * seconds, 0, Reach);
            Speed = Offset > 0 && Offset < Reach ? Speed * MathF.Exp(-Friction * seconds) : 0;
            return;
        }

        Speed = 0;
        EaseTowards(inside, seconds);
    }

    protected override void ShowOffset()
    {
        Content?.Position = IsVertical ? new Vector2(0, Offset) : new Vector2(-Offset, 0);
        if (Thumb is null)
        {
            return;
        }

        var total = MathF.Max(1, Length(Content));
        var (from, to) = (Math.Clamp(Offset / total, 0, 1), Math.Clamp((Offset + Length(Widget)) / total, 0, 1));
        Thumb.Opacity = Reach > 0 ? 1 : 0;
        Thumb.AnchorMin = IsVertical ? new Vector2(1, 1 - to) : new Vector2(from, 0);
        Thumb.AnchorMax = IsVertical ? new Vector2(1, 1 - from) : new Vector2(to, 0);
    }

    private float Length(Widget? widget) => widget is null ? 0 : IsVertical ? widget.Area.Height : widget.Area.Width;
}
