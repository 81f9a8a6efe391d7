using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Game.Menus.Home;

/// <summary>The panel that comes before a map when the remote values ask for it. It stores no answer.</summary>
public sealed class AskAgePanel : Component
{
    public int targetScene;

    public void NextClick()
    {
        // An impatient second click must not load the map twice.
        if (!IsCallPending(LoadScene))
        {
            CallAfter(1, LoadScene);
        }
    }

    public void LoadScene()
    {
        Loading.Instance.LoadScene(targetScene);
        MainNavigationController.Instance.CloseScreen();
        FirstTime.Only("HasLoadMap", () =>
            GoogleFirebase.instance.TrackingNormal("Behavior_first_loadinglevel_completed", "Map", $"{(Map)targetScene}"));
    }
}
