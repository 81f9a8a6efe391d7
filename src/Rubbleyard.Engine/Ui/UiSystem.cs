using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui.Routing;

namespace Rubbleyard.Engine.Ui;

/// <summary>
/// Answers questions about the interface as it stood at the end of the last frame, which is what the player sees.
/// </summary>
public static class UiSystem
{
    /// <summary>Whether a panel, menu or popup that needs the mouse pointer is showing.</summary>
    public static bool WantsPointer => Arrangement.NeedsPointer;

    private static Arrangement Arrangement => PerRun<Arrangement>.Value;

    /// <summary>The topmost widget that stops a finger at a screen position.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        var placed = Arrangement.Placed;
        for (var index = placed.Length - 1; index >= 0; index--)
        {
            if (placed[index].Stops(pixel))
            {
                return placed[index].Widget;
            }
        }

        return null;
    }

    public static bool IsOverUi(Vector2 pixel) => WidgetAt(pixel) is not null;

    /// <summary>Replaces the list's contents by every widget that would stop a finger there, topmost first.</summary>
    public static void HitTest(Vector2 pixel, List<Widget> hits)
    {
        hits.Clear();
        foreach (ref readonly var placed in Arrangement.Placed)
        {
            if (placed.Stops(pixel))
            {
                hits.Insert(0, placed.Widget);
            }
        }
    }

    /// <summary>The control that a key would press now: the topmost one bound to it that responds.</summary>
    public static Control? ControlFor(Key key)
    {
        var placed = Arrangement.AboveKeyBarrier;
        for (var index = placed.Length - 1; index >= 0; index--)
        {
            if (placed[index].Control is { Responds: true } control && control.IsBoundTo(key))
            {
                return control;
            }
        }

        return null;
    }

    /// <summary>The widgets that show at least in part, in drawing order.</summary>
    public static List<Widget> VisibleWidgets()
    {
        List<Widget> visible = [];
        foreach (ref readonly var placed in Arrangement.Placed)
        {
            if (placed.Tint.W > 0 && placed.Widget.IsAlive() && !placed.Clip.Intersect(placed.Widget.ScreenArea).IsEmpty)
            {
                visible.Add(placed.Widget);
            }
        }

        return visible;
    }

    /// <summary>The topmost visible widget of that name. Its middle on the screen is <c>ScreenArea.Centre</c>.</summary>
    public static Widget? FindVisible(string name) => VisibleWidgets().FindLast(widget => widget.Object.Name == name);

    /// <summary>Whether a visible label reads exactly so.</summary>
    public static bool ShowsText(string text) => VisibleWidgets().Exists(widget => widget.Object.Get<Label>()?.Text == text);

    /// <summary>Replaces the list's contents by what is to be drawn, back to front.</summary>
    public static void Draw(List<UiQuad> quads)
    {
        quads.Clear();
        var scale = Canvas.ScaleFactor;
        foreach (ref readonly var placed in Arrangement.Placed)
        {
            if (placed.Graphic is not { } graphic || placed.Tint.W * graphic.Color.A <= 0 || placed.Clip.IsEmpty)
            {
                continue;
            }

            var quad = new UiQuad
            {
                Area = placed.Area,
                Source = Rect.Unit,
                ToScreen = placed.ToScreen,
                Clip = placed.Clip,
                Color = placed.Tint,
                Sweep = 1,
                PixelsPerUnit = scale,
            };
            graphic.Draw(quad, quads);
        }
    }

    /// <summary>Lays everything out anew. The frame loop does so at the end of each frame.</summary>
    public static void Arrange() => Arrangement.Rebuild();

    internal static void DeliverInput()
    {
        PerRun<PointerRouter>.Value.Deliver();
        PerRun<KeyRouter>.Value.Deliver();
    }

    internal static bool KeysReach(Control control)
    {
        foreach (ref readonly var placed in Arrangement.AboveKeyBarrier)
        {
            if (placed.Control == control)
            {
                return control.Responds;
            }
        }

        return false;
    }
}
