using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>The buttons of an action menu for one kind of object.</summary>
public abstract class SubMenu : Component
{
    protected InteractiveMenuDirect Menu => Object.GetInParents<InteractiveMenuDirect>()!;

    /// <summary>Makes a button act on the menu's object, for as long as that is there.</summary>
    protected void Wire(ButtonClick button, Action<InteractionObject> action) => button.SetupButton(() =>
    {
        if (Menu.HasSubject)
        {
            action(Menu.Subject!);
        }
    });

    protected void PickUp(InteractionObject weapon)
    {
        if (TakeOver.Weapon(weapon.Object))
        {
            Menu.ClosePopup();
        }
    }
}
