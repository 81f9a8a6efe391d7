/*
 * One button takes over the menu's character; the menu closes even if TakeOver.Character finds no
 * living ragdoll.
 */
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>Offers to take a character over.</summary>
public sealed class CharacterInteractionMenu : SubMenu
{
    public ButtonClick control = null!;

    protected override void OnStart() => Wire(control, character =>
    {
        TakeOver.Character(character);
        Menu.ClosePopup();
    });
}
