namespace Rubbleyard.Engine.Ui;

/// <summary>A view whose contents follow a dragging finger along one axis, even one that began on a button inside it.</summary>
public abstract class Scroller : Control
{
    private float draggedThisFrame;

    public bool IsVertical { get; set; }

    /// <summary>How far the contents have moved left or up, in layout units.</summary>
    public float Offset { get; set; }

    internal override bool KeepsDrags => true;

    /// <summary>In layout units a second.</summary>
    protected float Speed { get; set; }

    /// <summary>The largest offset at rest.</summary>
    protected abstract float Reach { get; }

    /// <summary>The mouse wheel turned; positive notches move on towards the end.</summary>
    internal abstract void Wheel(float notches);

    protected override void OnDragged(Finger finger)
    {
        var moved = Widget.ToLocal(finger.Position) - Widget.ToLocal(finger.Position - finger.Delta);
        var step = (IsVertical ? moved.Y : -moved.X) * (Offset < 0 || Offset > Reach ? 0.3f : 1);
        Offset += step;
        draggedThisFrame += step;
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (!IsPressed)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            Speed = float.Lerp(Speed, draggedThisFrame / seconds, 0.4f);
        }

        draggedThisFrame = 0;
        ShowOffset();
    }

    protected void EaseTowards(float offset, float seconds) =>
        Offset = MathF.Abs(offset - Offset) < 0.5f ? offset : float.Lerp(offset, Offset, MathF.Exp(-14 * seconds));

    /// <summary>Moves on for a frame in which no finger holds the view.</summary>
    protected abstract void Coast(float seconds);

    protected abstract void ShowOffset();
}
