using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Content.Screens.Kit;

/// <summary>Builds what only shows: pictures, panels, text and bars.</summary>
public static class Surfaces
{
    public static Picture AddPicture(this Component parent, string name, Sprite? sprite, Color? color = null) =>
        parent.AddGroup(name).Object.Add(new Picture { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A picture that keeps its proportions.</summary>
    public static Picture AddIcon(this Component parent, Sprite? icon, Color? color = null) =>
        parent.AddGroup("Icon").Object.Add(new Picture { Sprite = icon, Color = color ?? Color.White, KeepsShape = true });

    /// <summary>A flat box with round corners.</summary>
    public static Picture AddBox(this Component parent, string name, Color color, float radius = 14) =>
        parent.AddPicture(name, Skins.Rounded(radius), color);

    /// <summary>A cream card, or another skin, that stops fingers.</summary>
    public static Picture AddPanel(this Component parent, string name, Sprite? skin = null)
    {
        var panel = parent.AddPicture(name, skin ?? Skins.Panel);
        panel.Widget.BlocksPointer = true;
        return panel;
    }

    /// <summary>Dims and blocks everything behind.</summary>
    public static Picture AddBackdrop(this Component parent, Color? color = null) =>
        parent.AddPicture("Backdrop", Picture.Solid, color ?? Theme.Ink.WithAlpha(0.6f)).Modal();

    /// <summary>Ink text, for cream.</summary>
    public static Label AddText(this Component parent, string text, float size = 22, Anchor alignment = Anchor.Centre) =>
        parent.AddGroup("Text").Object.Add(new Label { Text = text, FontSize = size, Alignment = alignment, Color = Theme.Ink });

    /// <summary>Softer text that breaks into lines.</summary>
    public static Label AddParagraph(this Component parent, string text, float size = 22, Anchor alignment = Anchor.Centre)
    {
        var label = parent.AddText(text, size, alignment);
        (label.Wraps, label.Color) = (true, Theme.SoftInk.Darker(0.4f));
        return label;
    }

    /// <summary>White text with an ink rim, for colours and for the game itself.</summary>
    public static Label AddCaption(this Component parent, string text, float size = 24, Anchor alignment = Anchor.Centre)
    {
        var label = parent.AddText(text, size, alignment);
        (label.Color, label.OutlineColor, label.OutlineWidth) = (Color.White, Theme.Ink, 0.8f + size * 0.075f);
        return label;
    }

    /// <summary>A coloured name plate astride the top edge of a panel.</summary>
    public static Label AddTitle(this Component panel, string text, Color color, float width = 300) =>
        panel.AddPicture("Title", Skins.Block(color)).At(Anchor.Top, 0, 30, width, 68).AddCaption(text, 32).Inset(18, 0, 18, 6);

    /// <summary>Turns an empty widget into a bar's track. Returns the bar: set its Fill and Color.</summary>
    public static Picture AsBar(this Widget track, Color color)
    {
        var radius = track.Size.Y / 2;
        track.Object.Add(new Picture { Sprite = Skins.Rounded(radius), Color = Theme.Ink });
        return track.AddBox("Fill", color, radius - 4).Inset(4);
    }
}
