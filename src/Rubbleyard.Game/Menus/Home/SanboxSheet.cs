using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Game.Menus.Home;

/// <summary>The map list, which turns the choice of a card into a scene load.</summary>
public sealed class SanboxSheet : Window
{
    public AskAgePanel askAge_Panel = null!;

    public void SelectScene(int Index)
    {
        // A card whose index names no map, a negative one too, leads nowhere yet.
        if (Index < 0 || Index >= Stage.Scenes.Count)
        {
            ToastMessageLogger.Instance.LogMessage("Coming soon!");
        }
        else if (FirebaseRemoteConfigs.Instance.use_ask_age)
        {
            askAge_Panel.targetScene = Index;
            askAge_Panel.Object.SetActive(true);
        }
        else
        {
            MainNavigationController.Instance.CloseScreen();
            Loading.Instance.LoadScene(Index);
        }
    }
}
