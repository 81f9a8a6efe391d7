/*
 * Keeps the selected tab button and the visible sheet in step. OnStart registers the three sheets
 * and keeps their ids, and only then selects tab 0, because SelectedTab shows a sheet by its id.
 */
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Game.Menus.Home;

/// <summary>The home screen: three tabs over three sheets.</summary>
public sealed class MainScreen : Window
{
    /// <summary>
    /// Equals no tab index, so the first SelectedTab(0) is not taken for a repeat and dropped.
    /// </summary>
    private const int NoTab = 10;

    public UISelectedButtonScaled sanbox = null!;
    public UISelectedButtonScaled minigame = null!;
    public UISelectedButtonScaled shop = null!;
    public WindowContainer sheetContainer = null!;
    public int currentIndex = NoTab;

    private int sanboxId;
    private int shopId;
    private int miniGameId;

    public void SelectedTab(int index)
    {
        if (index == currentIndex)
        {
            return;
        }

        currentIndex = index;
        // Ordered by tab index, not by registration: 0 sandbox, 1 mini-game, 2 shop, as in the
        // button list below.
        int[] sheets = [sanboxId, miniGameId, shopId];
        if (index >= 0 && index < sheets.Length)
        {
            UISelectedButtton.SelectOnly([sanbox, minigame, shop], index);
            sheetContainer.Show(sheets[index]);
        }
    }

    protected override void OnStart()
    {
        sanboxId = sheetContainer.Register(UIName.SandboxSheet);
        shopId = sheetContainer.Register(UIName.ShopSheet);
        miniGameId = sheetContainer.Register(UIName.MiniGameSheet);
        SelectedTab(0);
    }
}
