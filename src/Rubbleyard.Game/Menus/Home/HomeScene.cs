/*
 * Switches between pages, starts a scene by its index and opens the settings. Every enabling goes
 * through SelectTab(0), so the first page shows again rather than the one last chosen.
 */
using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Menus.Home;

/// <summary>What the home scene's own buttons do, and a set of tabs with a page each.</summary>
public sealed class HomeScene : Component
{
    public List<UISelectedButtton> tabButtons = [];
    public List<SceneObject> tabObjects = [];

    public void SelectTab(int index)
    {
        UISelectedButtton.SelectOnly(tabButtons, index);
        // Buttons and pages match by position alone; an index outside the list hides every page.
        for (var page = 0; page < tabObjects.Count; page++)
        {
            tabObjects[page].SetActive(page == index);
        }
    }

    public void Play(int index)
    {
        GoogleFirebase.instance.StartMode(index);
        Loading.Instance.LoadScene(index);
    }

    public void ShowSetting() => Setting.Instance.ShowSetting();

    public void LogNotAvaiable() => ToastMessage._ShowAndroidToastMessage("Not avaiable!");

    protected override void OnEnable() => SelectTab(0);
}
