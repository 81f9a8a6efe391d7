/*
 * Fills the widgets before switching the root on, so a hidden panel does not reappear with its
 * previous placard; PlacardBoard does the hiding.
 */
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Ads.Placards;

/// <summary>The widgets that show one <see cref="Placard"/>.</summary>
public sealed record PlacardView(SceneObject Root, Label Headline, Label Body, Picture Picture)
{
    public void Show(Placard placard)
    {
        (Headline.Text, Body.Text, Picture.Sprite) = (placard.Headline, placard.Body, placard.Picture);
        Root.SetActive(true);
    }
}
