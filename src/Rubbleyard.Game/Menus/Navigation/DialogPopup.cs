/*
 * Shows a question and passes the choice to a single callback: ShowSetupPopup sets the texts and
 * the callback, then Ok or Cancel answers with true or false.
 */
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;

namespace Rubbleyard.Game.Menus.Navigation;

/// <summary>The confirm dialog. The answer is given before it starts to close.</summary>
public sealed class DialogPopup : Window
{
    public Label m_title = null!;
    public Label m_context = null!;

    private Action<bool>? m_success;

    public void ShowSetupPopup(string title, string conext, Action<bool>? success) =>
        (m_title.Text, m_context.Text, m_success) = (title, conext, success);

    public void Ok() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool confirmed)
    {
        // The callback may be null; the dialog then only closes.
        m_success?.Invoke(confirmed);
        MainNavigationController.Instance.ClosePopup();
    }
}
