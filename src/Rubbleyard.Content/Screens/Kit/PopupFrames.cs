using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;

namespace Rubbleyard.Content.Screens.Kit;

/// <summary>Builds the frame that all popups share.</summary>
public static class PopupFrames
{
    /// <summary>A centred card on a backdrop that blocks everything behind it. Returns the card.</summary>
    public static Picture AddPopupCard(this Component parent, float width, float height, Color? backdrop = null) =>
        parent.AddBackdrop(backdrop).AddPanel("Card").At(Anchor.Centre, 0, -12, width, height);

    /// <summary>Makes a template's root a window whose card pops up. Returns the card.</summary>
    public static Picture AsPopup(this SceneObject root, Window window, float width, float height, Color? backdrop = null)
    {
        var card = root.AsWidget().AddPopupCard(width, height, backdrop);
        (window.Transition, window.Body) = (Transition.Pop, card.Widget);
        root.Add(window);
        return card;
    }

    /// <summary>A large icon on a coloured disc.</summary>
    public static Picture AddBadge(this Component parent, Sprite icon, Color color, float y, float size)
    {
        var disc = parent.AddPicture("Badge", Skins.Round(color)).At(Anchor.Top, 0, y, size);
        disc.AddIcon(icon).At(Anchor.Centre, 0, size * 0.02f, size * 0.58f);
        return disc;
    }
}
