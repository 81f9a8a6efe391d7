/*
 * Opens the dialog as a popup and fills it in from the Loaded callback.
 */
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Menus.Navigation;

/// <summary>Asks the player a yes-or-no question.</summary>
public sealed class ConfirmDialogManager : Singleton<ConfirmDialogManager>
{
    /// <summary>
    /// The cast needs the template named UIName.Dialog to hold a DialogPopup.
    /// </summary>
    public void ShowDialog(string title, string context, Action<bool>? success) => MainNavigationController.Instance.ShowPopup(
        new ModalOptions(UIName.Dialog, Loaded: window => ((DialogPopup)window).ShowSetupPopup(title, context, success)));
}
