using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>
/// The action menu as an activity of the window navigation. Unlike the HUD's, it has a sub-menu for vehicles too.
/// </summary>
public sealed class InteractiveMenuPanel : Window
{
    /// <summary>Holds the title and the sub-menus' templates.</summary>
    public required InteractiveMenuDirect menu;

    public void UpdateData(InteractionObject selectedObject)
    {
        menu.UpdateData(selectedObject);
        if (selectedObject.interact == Interaction.Car)
        {
            ShowInteractMenu(menu.Car);
        }
    }

    public void ShowInteractMenu(Template showObject) => menu.ShowInteractMenu(showObject);

    public void ClosePopup() => menu.ClosePopup();

    protected override void OnCreate() => menu.Dismiss = MainNavigationController.Instance.CloseActivities;
}
