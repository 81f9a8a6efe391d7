using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Lab.Harness;

// Reaching widgets by their objects' names.
public sealed partial class Driver
{
    /// <summary>Whether a named widget shows and, if it is a control, is uncovered and answers.</summary>
    public static bool CanPress(string widget) => UiSystem.FindVisible(widget) is { } found
        && (found.Object.GetInParents<Control>() is not { } control
            || (control.Responds && UiSystem.WidgetAt(found.ScreenArea.Centre)?.Object.GetInParents<Control>() == control));

    /// <summary>The middle of a named widget, as soon as a finger could press it there.</summary>
    public Vector2 Find(string widget)
    {
        Until(() => CanPress(widget), 5, $"a widget \"{widget}\" that can be pressed");
        return UiSystem.FindVisible(widget)!.ScreenArea.Centre;
    }

    public void Tap(string widget) => Tap(Find(widget));

    public Held Hold(string widget) => Hold(Find(widget));

    public void Hold(string widget, float seconds) => For(seconds, Hold(widget));

    /// <summary>Turns the mouse wheel over a widget; negative notches scroll down.</summary>
    public void Scroll(string widget, float notches)
    {
        MoveMouse(UiSystem.FindVisible(widget)!.ScreenArea.Centre);
        Send(InputEvent.Wheel(new Vector2(0, notches)));
    }
}
