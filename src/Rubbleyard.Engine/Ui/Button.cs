namespace Rubbleyard.Engine.Ui;

/// <summary>A control that swells under the mouse, sinks while pressed and pales when it can't be used.</summary>
public class Button : Control
{
    private const float Quickness = 25;

    private float emphasis;

    internal override void Decorate(ref PlacedWidget placed)
    {
        base.Decorate(ref placed);
        var wanted = IsPressed ? -1.6f : IsHovered ? 1 : 0;
        emphasis = float.Lerp(emphasis, wanted, MathF.Min(1, Quickness * Clock.RealDelta));
        emphasis = MathF.Abs(emphasis - wanted) < 0.01f ? wanted : emphasis;

        // Wide buttons swell by as many units as small ones. Only the picture changes, so the rim stays clickable.
        var swell = MathF.Min(0.04f, 5 / MathF.Max(1, placed.Area.Width));
        placed.ToScreen = Matrix3x2.CreateScale(1 + swell * emphasis, placed.Area.Centre) * placed.ToScreen;
        placed.Tint *= new Vector4(new Vector3(1 + 0.06f * emphasis), IsInteractive ? 1 : 0.45f);
    }

    protected override void OnDisable()
    {
        emphasis = 0;
        base.OnDisable();
    }
}
