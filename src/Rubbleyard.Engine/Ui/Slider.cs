namespace Rubbleyard.Engine.Ui;

/// <summary>Picks a number by a finger's place along the widget.</summary>
public sealed class Slider : Control
{
    /// <summary>The player moved it. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value { get; set => field = Math.Clamp(value, Min, Max); }

    /// <summary>A child that is kept at the value.</summary>
    public Widget? Handle { get; set; }

    /// <summary>A picture that is filled up to the value.</summary>
    public Picture? Bar { get; set; }

    internal override bool KeepsDrags => true;

    internal override void Decorate(ref PlacedWidget placed)
    {
        base.Decorate(ref placed);
        var share = (Value - Min) / (Max - Min);
        Bar?.Fill = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    protected override void OnPressed(Finger finger) => OnDragged(finger);

    protected override void OnDragged(Finger finger)
    {
        var before = Value;
        Value = float.Lerp(Min, Max, (Widget.ToLocal(finger.Position).X - Widget.Area.Min.X) / Widget.Area.Width);
        if (Value != before)
        {
            Changed?.Invoke();
        }
    }
}
