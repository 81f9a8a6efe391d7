/*
 * Follows each touch from its beginning to its end and tracks the control under the mouse. A touch
 * that begins grips the nearest control around the widget it hits; later phases go to that grip,
 * wherever the finger is. A drag can move the grip to a surrounding scroller, which releases the
 * first control without a click.
 */
using Rubbleyard.Engine.Input;

namespace Rubbleyard.Engine.Ui.Routing;

/// <summary>Hands each finger to the control it came down on, and keeps it there until it lifts.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in layout units, a finger may wander and still be a tap inside a scrolling view.</summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// Keyed by touch id. Start is where the grip began, from which the drag threshold is measured.
    /// </summary>
    private readonly Dictionary<int, (Control Control, Vector2 Start)> grips = [];
    private Control? hovered;

    public void Deliver()
    {
        foreach (var touch in UserInput.Touches)
        {
            try
            {
                Route(touch);
            }
            catch (Exception failure)
            {
                Log.Error($"A control failed at {touch.Position}", failure);
            }
        }

        Hover(UserInput.Hover is { } mouse && !UserInput.UsesTouch ? UiSystem.WidgetAt(mouse) : null);
    }

    /// <summary>
    /// Looks only at the nearest match: if that one doesn't respond, the result is null and not a
    /// control further out.
    /// </summary>
    private static T? Around<T>(Widget? widget)
        where T : Control =>
        widget.IsAlive() && widget.Object.GetInParents<T>() is { Responds: true } control ? control : null;

    private void Route(Touch touch)
    {
        var (finger, holder) = (new Finger(touch.Position, touch.Delta), (touch.Id, Key.None));
        if (touch.Phase == TouchPhase.Began)
        {
            Grip(Around<Control>(UiSystem.WidgetAt(touch.Position)), touch);
            return;
        }

        if (!grips.TryGetValue(touch.Id, out var grip))
        {
            return;
        }

        var control = grip.Control;
        if (control.Holder != holder)
        {
            // The control was let go by other means, such as being disabled, so this finger may no
            // longer release it.
            grips.Remove(touch.Id);
        }
        else if (touch.IsOver || !control.Responds)
        {
            grips.Remove(touch.Id);
            control.Release(touch.Phase == TouchPhase.Ended && Around<Control>(UiSystem.WidgetAt(touch.Position)) == control);
        }
        else if (touch.Delta != Vector2.Zero && !PassToScroller(control, grip.Start, touch))
        {
            control.Drag(finger);
        }
    }

    private void Grip(Control? control, Touch touch)
    {
        if (control is { IsPressed: false })
        {
            // Stored before the press, so that the finger can still release the control if a
            // handler throws.
            grips[touch.Id] = (control, touch.Position);
            control.Press((touch.Id, Key.None), new Finger(touch.Position));
        }
    }

    private bool PassToScroller(Control control, Vector2 start, Touch touch)
    {
        // The threshold is scaled to pixels: 15 of them at a scale of 1.5.
        if (control.KeepsDrags || Vector2.Distance(start, touch.Position) < DragThreshold * Canvas.ScaleFactor
            || Around<Scroller>(control.Widget) is not { IsPressed: false } scroller)
        {
            return false;
        }

        // Must precede the new grip, which overwrites this finger's entry and restarts its
        // distance from the present position.
        control.Release(clicks: false);
        Grip(scroller, touch);
        scroller.Drag(new Finger(touch.Position, touch.Delta));
        return true;
    }

    private void Hover(Widget? widget)
    {
        // Cleared first, so a control that stays under the mouse ends up hovered again.
        hovered?.IsHovered = false;
        hovered = Around<Control>(widget);
        hovered?.IsHovered = true;
        if (UserInput.Scroll != Vector2.Zero)
        {
            Around<Scroller>(widget)?.Wheel(UserInput.Scroll.X - UserInput.Scroll.Y);
        }
    }
}
